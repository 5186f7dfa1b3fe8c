namespace Sorvanta;

/// <summary>A shared colour value for scene data.</summary>
public sealed class ColorSO
{
    public Engine.Core.Color color = Engine.Core.Color.White;
}
