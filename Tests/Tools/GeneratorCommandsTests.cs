/*
 * Runs the tools' commands through Program.Main on temporary folders and compares what they leave
 * on disk with the committed data and picture atlas. RunTold redirects the console and returns the
 * exit code with the error text; Run keeps just the code. Tests of success compare bytes, while
 * tests of refusal look for exit code 1, a message naming the problem, and files left as they
 * were.
 */
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Sorvanta.Tools.DataGeneration;
using Sorvanta.Tools.Pictures;
using Xunit;

namespace Sorvanta.Tests.Tools;

/// <summary>
/// Console.Out and Console.Error belong to the whole process, so this class shares a collection
/// with ProgramTests; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(Sorvanta.Tests.Support.ConsoleCollection.Name)]
public class GeneratorCommandsTests
{
    private static readonly string Committed = Path.Combine(AppContext.BaseDirectory, "Data");
    /// <summary>
    /// The assets compared besides the levels. The first, the catalogue, is also used alone by the
    /// refusal test.
    /// </summary>
    private static readonly string[] Generated = ["Creature/CreatureManagerData.json", "Level/LevelManagerData.json"];

    private static int Run(params string[] args) => RunTold(args).exit;

    private static (int exit, string error) RunTold(params string[] args)
    {
        var (output, error) = (Console.Out, Console.Error);
        var told = new StringWriter();
        try
        {
            Console.SetOut(TextWriter.Null);
            Console.SetError(told);
            // The tuple is evaluated left to right, so Main has finished before the captured error
            // text is read.
            return (Sorvanta.Tools.Program.Main(args), told.ToString());
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }

    private static void AssertSameAsCommitted(string folder)
    {
        var levels = Directory.GetFiles(Path.Combine(Committed, LevelManagerData.Folder), "*.json").Select(f => LevelManagerData.Folder + "/" + Path.GetFileName(f)).ToList();
        Assert.Equal(500, levels.Count);
        // Compares the sorted names before the contents, so a missing level or a stray file of any
        // type in the folder fails here.
        Assert.Equal(levels.Order(), Directory.GetFiles(Path.Combine(folder, LevelManagerData.Folder)).Select(f => LevelManagerData.Folder + "/" + Path.GetFileName(f)).Order());
        foreach (var name in Generated.Concat(levels))
        {
            // Comparing bytes also catches a changed encoding mark or line ending, which a
            // comparison of decoded text could hide.
            Assert.True(File.ReadAllBytes(Path.Combine(Committed, name)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(folder, name))), $"{name} differs from the committed data; run the data tool.");
        }
    }

    [Fact]
    public void Generating_into_an_empty_folder_gives_the_committed_data_byte_for_byte()
    {
        using var folder = new TempFolder();
        Assert.Equal(0, Run("generate-data", "--data", folder.Path));
        AssertSameAsCommitted(folder.Path);
    }

    [Fact]
    public void Every_generator_run_one_at_a_time_on_the_committed_data_gives_it_back_byte_for_byte()
    {
        using var folder = new TempFolder();
        foreach (var name in Generated) Copy(Path.Combine(Committed, name), folder.Combine(name));
        // Levels beyond the level count are removed, missing ones made.
        Copy(Path.Combine(Committed, "Levels", "LevelData 3.json"), folder.Combine("Levels", "LevelData 3.json"));
        Copy(Path.Combine(Committed, "Levels", "LevelData 3.json"), folder.Combine("Levels", "LevelData 999.json"));

        // The commands run in turn on the same folder, each starting from what the ones before it
        // left.
        foreach (var command in new[] { "set-id", "set-level", "set-hp-dmg", "set-power", "set-scale", "set-level-stats", "set-level-no", "set-create-cost", "debug-create-count-cum" })
        {
            // The command's name is the failure message, since the loop would otherwise not show
            // which one failed.
            Assert.True(Run(command, "--data", folder.Path) == 0, command);
        }
        AssertSameAsCommitted(folder.Path);

        // The out folder is not made beforehand, so the command has to create it.
        Assert.Equal(0, Run("log-fight-data", "--data", folder.Path, "--out", folder.Combine("out")));
        var lines = File.ReadAllLines(folder.Combine("out", LevelManagerData.FightDataFileName));
        Assert.Equal(1140, lines.Length);
        Assert.Equal(["1\t1\t1\t40", "2\t2\t1\t88"], lines.Take(2));
    }

    [Fact]
    public void A_refused_action_or_a_broken_asset_writes_nothing_and_fails_the_command()
    {
        using var folder = new TempFolder();
        // Unequal counts on purpose: set-hp-dmg must refuse them and quote both numbers.
        var catalogue = SmallCatalogue.Make(melee: 2, range: 3);
        string text = GameDataGenerator.ToText(catalogue);
        Directory.CreateDirectory(folder.Combine("Creature"));
        File.WriteAllText(folder.Combine(Generated[0]), text);

        // The folder holds the catalogue and no levels at this point.
        Assert.Equal(1, Run("set-level-no", "--data", folder.Path));
        var (exit, error) = RunTold("set-hp-dmg", "--data", folder.Path);
        Assert.Equal(1, exit);
        Assert.Contains("3 range entries, 2 melee", error);
        Assert.Equal(text, File.ReadAllText(folder.Combine(Generated[0])));

        // Well-formed JSON with an empty creature list, so the refusal comes from checking the
        // asset and not from parsing it.
        File.WriteAllText(folder.Combine(Generated[0]), "{ \"creatures\": [] }");
        Assert.Contains("CreatureManagerData.json", RunTold("set-id", "--data", folder.Path).error);
        Assert.Equal(1, Run("set-create-cost", "--data", folder.Path));
        Assert.Equal("{ \"creatures\": [] }", File.ReadAllText(folder.Combine(Generated[0])));
        // The data folder is complete here, which leaves the absent --out as the thing to complain
        // about.
        Assert.Contains("--out DIR", RunTold("log-fight-data", "--data", Committed).error);
    }

    [Fact]
    public void Building_the_pictures_from_their_sources_gives_the_committed_atlas_byte_for_byte()
    {
        using var folder = new TempFolder();
        // The drawings come from the source tree, whereas the expected atlas is read from the
        // committed data beside the test binaries.
        var art = Path.Combine(SourceTree.Root, "Game", "Art", "Pictures");
        Assert.Equal(0, Run(PictureCommand.Name, "--art", art, "--data", folder.Path));
        foreach (var file in new[] { PictureAtlas.AssetName + ".json", PictureAtlas.ImageFile })
        {
            Assert.True(File.ReadAllBytes(Path.Combine(Committed, file)).AsSpan().SequenceEqual(File.ReadAllBytes(folder.Combine(file))),
                $"{file} differs from what its sources give; run the tools' {PictureCommand.Name}.");
        }
        // Every source is in the atlas under its file's name.
        var atlas = new AssetStore(folder.Path).Load<PictureAtlas>(PictureAtlas.AssetName);
        // Just the file names are sorted here, so the atlas itself must list its pictures in
        // ordinal order.
        Assert.Equal(Directory.GetFiles(art, "*.svg").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal), atlas.pictures.Select(p => p.name));
    }

    /// <summary>
    /// The rows fail at successive stages: no content at all, XML cut off inside a tag, and a valid
    /// SVG without shapes.
    /// </summary>
    [Theory]
    [InlineData("", "the file is empty")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 256 256\"><circle r=\"9\"", "not a readable SVG")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 256 256\"></svg>", "draws nothing")]
    public void A_broken_picture_source_is_named_and_nothing_is_written(string text, string problem)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("art"));
        // A sound picture beside the broken one shows that a single bad source holds back the
        // whole build.
        File.WriteAllText(folder.Combine("art", "Good.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 256 256\"><circle cx=\"128\" cy=\"128\" r=\"100\" fill=\"red\"/></svg>");
        File.WriteAllText(folder.Combine("art", "Broken.svg"), text);
        Directory.CreateDirectory(folder.Combine("data"));

        var (exit, error) = RunTold(PictureCommand.Name, "--art", folder.Combine("art"), "--data", folder.Combine("data"));
        Assert.Equal(1, exit);
        Assert.Contains("Broken.svg", error);
        Assert.Contains(problem, error);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Combine("data")));
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        // File.Copy creates no folders and throws if the target exists, so each target can be
        // copied to once per test folder.
        File.Copy(from, to);
    }
}
