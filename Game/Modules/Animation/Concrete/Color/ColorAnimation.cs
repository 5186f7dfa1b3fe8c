using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Blends a colour per channel, white to green by default.</summary>
public abstract class ColorAnimation : LerpAnimation<Color>
{
    protected ColorAnimation()
    {
        start = Color.White;
        end = new Color(0f, 1f, 0f, 1f);
    }

    protected override Color Blend(Color a, Color b, float c) =>
        new(a.R + (b.R - a.R) * c, a.G + (b.G - a.G) * c, a.B + (b.B - a.B) * c, a.A + (b.A - a.A) * c);
}
