/*
 * Writes localization data as JSON files below a temporary folder and opens an AssetStore on its
 * Data directory, so that tests load locales from real files. The writing methods return the same
 * instance for chaining, and writing a table again replaces it.
 */
using Sorvanta.Engine.Assets;
using Sorvanta.Tests.Engine.Persistence;

namespace Sorvanta.Tests.Engine.Localization;

/// <summary>A data folder with a locale list and string tables written by the test.</summary>
public sealed class LocalizationFolder : IDisposable
{
    private readonly TempFolder folder = new();

    public LocalizationFolder()
    {
        // Needed up front, because File.WriteAllText does not create missing directories.
        Directory.CreateDirectory(folder.Combine("Data", "Localization", "Strings"));
        Store = new AssetStore(folder.Combine("Data"));
    }

    public AssetStore Store { get; }

    public LocalizationFolder Locales(params string[] codes)
    {
        File.WriteAllText(folder.Combine("Data", "Localization", "Locales.json"),
            "{ \"locales\": [" + string.Join(", ", codes.Select(c => $"\"{c}\"")) + "] }");
        return this;
    }

    /// <summary>
    /// Keys and texts go in unescaped, so they must already be valid inside a JSON string.
    /// </summary>
    public LocalizationFolder Table(string code, params (string key, string text)[] entries) =>
        RawTable(code, "{ \"locale\": \"" + code + "\", \"entries\": {" + string.Join(", ", entries.Select(e => $"\"{e.key}\": \"{e.text}\"")) + "} }");

    public LocalizationFolder RawTable(string code, string json)
    {
        File.WriteAllText(folder.Combine("Data", "Localization", "Strings", code + ".json"), json);
        return this;
    }

    public void Dispose() => folder.Dispose();
}
