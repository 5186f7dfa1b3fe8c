namespace Sorvanta.Tools.AutoCreation;

/// <summary>
/// Writes the source files of a new item list from the templates by find-and-replace. Everything is
/// checked before anything is written (every template there, every file name a C# identifier, the
/// folder inside the source folder, no two templates on one file), and a refused run writes nothing.
/// </summary>
public sealed class ItemListAutoCreation
{
    public const string Extension = ".cs";

    /// <summary>The folder, under the project folder, that generated files may go to.</summary>
    public const string SourceFolder = "Game";

    public List<TextAsset?> textAssetInitialScripts = [];
    public List<ItemListDataTypeScriptMapping> listDataTypeScriptMapping = [];
    public TextAsset? textAssetDataContainerScript;

    /// <summary>Relative to the project folder, inside <see cref="SourceFolder"/>.</summary>
    public string outputPath = "";
    public List<ItemListFindAndReplace> listFindAndReplace = [];
    public ItemListDataType dataType;
    public bool createDataContainerScript = true;
    public List<TextAsset?> textAssetScripts = [];

    /// <summary>The repository's root.</summary>
    public string projectFolder = ".";

    /// <summary>The files written, full paths in template order.</summary>
    public List<string> Create()
    {
        SetScripts();
        var problems = new List<string>();
        CheckPairs(problems);
        var folder = OutputFolder(problems);
        var files = new List<(string path, string text)>();
        for (int i = 0; i < textAssetScripts.Count; i++)
        {
            var template = textAssetScripts[i];
            if (template is null)
            {
                problems.Add(i == textAssetScripts.Count - 1 && createDataContainerScript ? "The data container template is missing." : $"Template {i + 1} of the run is missing.");
                continue;
            }
            if (template.text.Trim().Length == 0) problems.Add($"Template '{template.name}' is empty.");
            var name = Path.GetFileNameWithoutExtension(GetFileName(template));
            if (!CSharpName.IsIdentifier(name))
            {
                problems.Add($"Template '{template.name}' would be written as '{name}{Extension}', and '{name}' is not a C# type name.");
                continue;
            }
            if (folder is not null) files.Add((Path.Combine(folder, name + Extension), FindAndReplace(template.text)));
        }
        foreach (var twice in files.GroupBy(f => f.path).Where(g => g.Count() > 1))
            problems.Add($"Several templates would be written to '{Path.GetFileName(twice.Key)}'.");
        if (problems.Count > 0) throw new ItemListRefusedException(problems);

        Directory.CreateDirectory(folder!);
        // Each file is written beside its place first, so a failing disk leaves no half set behind.
        var temps = new List<string>();
        try
        {
            foreach (var (path, text) in files)
            {
                var temp = path + ".tmp";
                temps.Add(temp);
                File.WriteAllText(temp, text);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            foreach (var temp in temps) File.Delete(temp);
            throw new ItemListRefusedException([$"The files could not be written to '{folder}': {e.Message}"]);
        }
        foreach (var (path, _) in files) File.Move(path + ".tmp", path, overwrite: true);
        return files.ConvertAll(f => f.path);
    }

    /// <summary>The initial templates, the record template of <see cref="dataType"/>, and the data container when asked for.</summary>
    public void SetScripts()
    {
        textAssetScripts = [.. textAssetInitialScripts];
        var mapping = GetDataTypeScriptMapping(dataType);
        // A missing mapping stands as a missing template, reported with the others.
        textAssetScripts.Add(mapping?.textAssetDataScript);
        if (createDataContainerScript) textAssetScripts.Add(textAssetDataContainerScript);
    }

    public ItemListDataTypeScriptMapping? GetDataTypeScriptMapping(ItemListDataType type) =>
        listDataTypeScriptMapping.Find(m => m.dataType == type);

    /// <summary>The template's name up to its first "_", replaced, with the source extension.</summary>
    public string GetFileName(TextAsset template)
    {
        int cut = template.name.IndexOf('_');
        return FindAndReplace(cut < 0 ? template.name : template.name[..cut]) + Extension;
    }

    public string GetPath(TextAsset template) => Path.Combine(Path.GetFullPath(projectFolder), outputPath, GetFileName(template));

    /// <summary>Each pair in order over the result of the ones before.</summary>
    public string FindAndReplace(string input)
    {
        foreach (var pair in listFindAndReplace)
        {
            if (pair.find.Length > 0) input = input.Replace(pair.find, pair.replace, StringComparison.Ordinal);
        }
        return input;
    }

    private void CheckPairs(List<string> problems)
    {
        if (listFindAndReplace.Count == 0) problems.Add("There are no replacements: the templates would be written as they are.");
        foreach (var pair in listFindAndReplace)
        {
            if (pair.find.Length == 0) problems.Add("A replacement has nothing to find.");
            if (!CSharpName.IsIdentifierPart(pair.replace))
                problems.Add($"The replacement '{pair.replace}' for '{pair.find}' goes into type and file names; it may hold letters, digits and '_' only.");
        }
    }

    private string? OutputFolder(List<string> problems)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(projectFolder));
        var source = Path.Combine(root, SourceFolder);
        if (outputPath.Length == 0 || Path.IsPathRooted(outputPath) || outputPath.Split('/', '\\').Any(p => p is ".." or "."))
        {
            problems.Add($"The output folder '{outputPath}' must be a folder under {SourceFolder}/, relative to the repository (such as {SourceFolder}/Modules/Store).");
            return null;
        }
        var folder = Path.GetFullPath(Path.Combine(root, outputPath));
        if (!folder.StartsWith(source + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            problems.Add($"The output folder '{outputPath}' is not under {SourceFolder}/; generated sources go only there.");
            return null;
        }
        return folder;
    }
}
