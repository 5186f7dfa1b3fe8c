namespace Sorvanta;

/// <summary>A shared colour value for scene data.</summary>
public sealed class ColorSO
{
    public Engine.Color color = Engine.Color.White;
}
