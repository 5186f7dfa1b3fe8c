using System.Text.Json;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>
/// Writes a data asset as the data files are laid out, only after the checks the game runs when it
/// loads it; an asset that fails them is not written and the reason comes back instead.
/// </summary>
public static class CheckedAssetWriter
{
    /// <summary>Writes <paramref name="asset"/> to <paramref name="name"/>.json under <paramref name="dataDir"/>; null when written, else why not.</summary>
    public static string? Write(string dataDir, string name, object asset, Action<AssetValidator>? check = null)
    {
        var v = new AssetValidator();
        if (asset is IValidatedAsset validated) validated.Validate(v);
        check?.Invoke(v);
        if (v.HasProblems) return new AssetLoadException($"{name}.json", v.Problems).Message + Environment.NewLine + "Nothing was written.";
        var text = JsonSerializer.Serialize(asset, asset.GetType(), Json.FileOptions) + "\n";
        var path = Path.Combine(dataDir, name + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written beside and moved over, so a stopped run never leaves half a file.
        var temp = path + ".tmp";
        File.WriteAllText(temp, text);
        File.Move(temp, path, overwrite: true);
        return null;
    }
}
