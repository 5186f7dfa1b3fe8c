namespace Sorvanta.Engine.Assets;

/// <summary>
/// A data asset could not be loaded. The message names the file and every problem:
/// the first in the headline, then all of them one per line when there are several.
/// </summary>
public sealed class AssetLoadException : Exception
{
    public AssetLoadException(string file, IReadOnlyList<AssetProblem> problems, Exception? innerException = null)
        : base(FormatMessage(file, problems), innerException)
    {
        File = file;
        Problems = problems.ToArray();
        Field = Problems[0].Field;
    }

    public AssetLoadException(string file, string field, string problem, Exception? innerException = null)
        : this(file, [new AssetProblem(field, problem)], innerException)
    {
    }

    /// <summary>The file as shown to people, e.g. "Data/LevelData 3.json".</summary>
    public string File { get; }

    /// <summary>The first problem's field; "" for problems with the file as a whole.</summary>
    public string Field { get; }

    public IReadOnlyList<AssetProblem> Problems { get; }

    private static string FormatMessage(string file, IReadOnlyList<AssetProblem> problems)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(problems);
        if (problems.Count == 0)
        {
            throw new ArgumentException("An asset load failure needs at least one problem.", nameof(problems));
        }

        string headline = $"Data asset '{file}': {problems[0]}";
        if (problems.Count == 1)
        {
            return headline;
        }
        var lines = problems.Select(p => "  " + p);
        return $"{headline}{Environment.NewLine}{problems.Count} problems:{Environment.NewLine}{string.Join(Environment.NewLine, lines)}";
    }
}
