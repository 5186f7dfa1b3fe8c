namespace Sorvanta;

/// <summary>Blends a number, 0 to 1 by default.</summary>
public abstract class FloatAnimation : LerpAnimation<float>
{
    protected FloatAnimation() => end = 1f;

    protected override float Blend(float a, float b, float c) => a + (b - a) * c;
}
