using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The snapshots of one growth run, in creation order; they can be written as a tab-separated file.</summary>
public abstract class DataAtCreateCount<TItem> where TItem : DataAtCreateCountItem
{
    public List<TItem> list = [];

    protected abstract string FileName { get; }

    /// <summary>Hands the asset to the developer tools' save hook; nothing in the game.</summary>
    public void Save() => EditorUtility.SaveObject(this);

    public string GetPath(string folder) => Path.Combine(folder, FileName);

    /// <summary>
    /// Replaces the file in <paramref name="folder"/> with one line per snapshot: createCount, mergeCount,
    /// totalHp, totalDmg, TAB-separated; no header, and no file for an empty list. False when it could not be written.
    /// </summary>
    public bool LogToFile(string folder)
    {
        string path = GetPath(folder);
        try
        {
            if (File.Exists(path)) File.Delete(path);
            var inv = CultureInfo.InvariantCulture;
            foreach (var s in list)
            {
                File.AppendAllText(path, string.Join('\t', s.createCount.ToString(inv), s.mergeCount.ToString(inv), s.totalHp.ToString(inv), s.totalDmg.ToString(inv)) + "\n");
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The growth statistics '{path}' could not be written ({e.Message}).");
            return false;
        }
    }
}
