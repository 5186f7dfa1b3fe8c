namespace Sorvanta.Engine.Diagnostics;

/// <summary>How outside text (a saved value, a settings entry) is copied into a log line.</summary>
public static class LogText
{
    /// <summary>The longest part of an outside value that a log line copies.</summary>
    public const int MaxCopied = 200;

    /// <summary><paramref name="value"/> itself, or its first <see cref="MaxCopied"/> characters, an ellipsis and its length.</summary>
    public static string Clip(string value) =>
        value.Length <= MaxCopied ? value : $"{value[..MaxCopied]}… ({value.Length} characters)";
}
