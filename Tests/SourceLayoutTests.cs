/*
 * Guards the match between folders and namespaces by reading the source files as text. One test
 * derives the expected namespace from each file's folder for six projects; the other holds the
 * Game folder to its two fixed namespaces. Both walk the tree through SourceFiles, take the first
 * namespace line of a file, and gather every mismatch before failing, so a single run lists them
 * all.
 */
using System.Text.RegularExpressions;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests;

/// <summary>
/// Every source file sits in the folder its namespace names. The game's own code is the exception by
/// design: all of it shares the one namespace <c>Sorvanta</c>, but for the ZQ helpers in their own.
/// </summary>
public class SourceLayoutTests
{
    // A test namespace spelled like a game type would hide that type from every test beside it.
    private static readonly Dictionary<string, string> Renamed = new()
    {
        ["Tests/Game/Modules/AnimationPool"] = "Sorvanta.Tests.Game.Modules.AnimationPoolTests",
        ["Tests/Game/Modules/HUDFPS"] = "Sorvanta.Tests.Game.Modules.HUDFPSTests",
        ["Tests/Game/Modules/Camera"] = "Sorvanta.Tests.Game.Modules.CameraPoses",
    };

    /// <summary>
    /// The captured name is what gets compared. The optional ending accepts both the file-scoped
    /// form and a block, and the keyword must stand at the very start of a line.
    /// </summary>
    private static readonly Regex NamespaceLine = new(@"^namespace\s+([\w.]+)\s*[;{]?", RegexOptions.Multiline);

    /// <summary>
    /// Tells files that declare types from those that hold only usings or assembly attributes,
    /// which need no namespace. Leading attributes and modifiers are skipped to reach the keyword.
    /// </summary>
    private static readonly Regex TypeDeclaration = new(
        @"^\s*(\[.*\]\s*)?((public|internal|file|sealed|static|abstract|partial|readonly|ref)\s+)*(class|struct|interface|enum|record|delegate)\s",
        RegexOptions.Multiline);

    [Theory]
    [InlineData("Engine", "Sorvanta.Engine")]
    [InlineData("Platform", "Sorvanta.Platform")]
    [InlineData("Desktop", "Sorvanta.Desktop")]
    [InlineData("Tools", "Sorvanta.Tools")]
    [InlineData("Bench", "Sorvanta.Bench")]
    [InlineData("Tests", "Sorvanta.Tests")]
    public void Every_file_declares_the_namespace_of_its_folder(string project, string rootNamespace)
    {
        var projectDir = Path.Combine(SourceTree.Root, project);
        var wrong = new List<string>();
        foreach (var file in SourceFiles(projectDir))
        {
            // A file directly in the project folder gives "."; one in Tests/Platform/Settings
            // gives "Platform/Settings" and so Sorvanta.Tests.Platform.Settings. Backslashes are
            // turned so that the lookup in Renamed also works on Windows.
            var folder = Path.GetRelativePath(projectDir, Path.GetDirectoryName(file)!).Replace('\\', '/');
            var expected = folder == "." ? rootNamespace : rootNamespace + "." + folder.Replace('/', '.');
            // The lookup is exact, so a subfolder of a renamed folder is not covered and needs an
            // entry of its own.
            if (Renamed.TryGetValue($"{project}/{folder}", out var renamed)) expected = renamed;

            var text = File.ReadAllText(file);
            var declared = NamespaceLine.Match(text);
            var shown = Path.GetRelativePath(SourceTree.Root, file);
            if (!declared.Success)
            {
                if (TypeDeclaration.IsMatch(text)) wrong.Add($"{shown}: types outside any namespace (expected {expected})");
            }
            else if (declared.Groups[1].Value != expected)
            {
                wrong.Add($"{shown}: namespace {declared.Groups[1].Value}, expected {expected}");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_games_code_shares_one_namespace_and_the_ZQ_helpers_have_their_own()
    {
        var gameDir = Path.Combine(SourceTree.Root, "Game");
        // The closing separator keeps a sibling folder whose name merely begins with ZQ from
        // counting as the helpers' folder.
        var zq = Path.Combine(gameDir, "Helper", "ZQ") + Path.DirectorySeparatorChar;
        var wrong = new List<string>();
        foreach (var file in SourceFiles(gameDir))
        {
            var expected = file.StartsWith(zq, StringComparison.Ordinal) ? "Sorvanta.ZQ" : "Sorvanta";
            var declared = NamespaceLine.Match(File.ReadAllText(file));
            // A file without a namespace line passes here, whether or not it declares types.
            if (declared.Success && declared.Groups[1].Value != expected)
                wrong.Add($"{Path.GetRelativePath(SourceTree.Root, file)}: namespace {declared.Groups[1].Value}, expected {expected}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Walks down by hand so that build output in bin and obj, and folders starting with a dot, are
    /// skipped at every depth before anything in them is read.
    /// </summary>
    private static IEnumerable<string> SourceFiles(string dir)
    {
        foreach (var file in Directory.EnumerateFiles(dir, "*.cs")) yield return file;
        foreach (var sub in Directory.EnumerateDirectories(dir))
        {
            var name = Path.GetFileName(sub);
            if (name is "bin" or "obj" || name.StartsWith('.')) continue;
            foreach (var file in SourceFiles(sub)) yield return file;
        }
    }
}
