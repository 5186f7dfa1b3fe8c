namespace Sorvanta;

/// <summary>The name the language list shows for one locale.</summary>
public sealed class LocaleData
{
    public string code = "";
    public string display = "";
}
