namespace Sorvanta.Tests.Support;

/// <summary>The checked-out source tree the tests were built from (the folder holding the solution file).</summary>
public static class SourceTree
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Sorvanta.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No Sorvanta.slnx above {AppContext.BaseDirectory}.");
    }
}
