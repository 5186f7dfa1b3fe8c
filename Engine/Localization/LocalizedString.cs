namespace Sorvanta.Engine.Localization;

/// <summary>
/// A reference to one text of the string tables, with optional arguments for its {0}, {1} ...;
/// resolved in the current world's selected locale each time it is read.
/// </summary>
public sealed class LocalizedString
{
    public string key = "";
    public object?[]? arguments;

    public LocalizedString() { }

    public LocalizedString(string key, params object?[] arguments)
    {
        this.key = key;
        this.arguments = arguments.Length == 0 ? null : arguments;
    }

    public bool IsEmpty => string.IsNullOrEmpty(key);

    /// <summary>The text with the stored arguments.</summary>
    public string GetLocalizedString() => Resolve(arguments);

    /// <summary>The text with these arguments in place of the stored ones.</summary>
    public string GetLocalizedString(params object?[] args) => Resolve(args);

    public override string ToString() => key;

    private string Resolve(object?[]? args)
    {
        var service = World.Current.Localization;
        return args is { Length: > 0 } ? service.Format(key, args) : service.GetString(key);
    }
}
