namespace Sorvanta.Desktop;

/// <summary>The choice behind <see cref="Multisampling"/>, kept free of OpenGL so tests can link it.</summary>
public static class MultisamplingChoice
{
    /// <summary>Whether to keep multisampling, from the override or else the renderer's name.</summary>
    public static bool Keep(string? setting, string? renderer) => setting?.Trim().ToLowerInvariant() switch
    {
        "on" or "1" or "true" => true,
        "off" or "0" or "false" => false,
        _ => renderer is null || !IsSoftware(renderer),
    };

    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swiftshader", StringComparison.OrdinalIgnoreCase) || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
}
