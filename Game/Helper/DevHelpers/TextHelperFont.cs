namespace Sorvanta;

/// <summary>A face the font helpers can put on a label: the game draws its text regular or bold.</summary>
public sealed record TextHelperFont(string name, bool bold)
{
    public void ApplyTo(Sorvanta.Engine.UI.TextLabel label) => label.Bold = bold;
}
