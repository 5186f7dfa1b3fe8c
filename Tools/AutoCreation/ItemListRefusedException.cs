namespace Sorvanta.Tools.AutoCreation;

/// <summary>The generator refused its run and wrote nothing; one reason per line.</summary>
public sealed class ItemListRefusedException(IReadOnlyList<string> problems)
    : Exception("No files were written:" + Environment.NewLine + string.Join(Environment.NewLine, problems.Select(p => "  " + p)))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
