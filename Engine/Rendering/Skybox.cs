namespace Sorvanta.Engine.Rendering;

/// <summary>The sky drawn behind a camera that uses the sky: a vertical gradient, and the light of the place.</summary>
public sealed class Skybox
{
    public Color top = new(0.42f, 0.62f, 0.9f);
    public Color bottom = new(0.78f, 0.87f, 0.96f);
    public Color ambient = new(0.45f, 0.45f, 0.5f);
}
