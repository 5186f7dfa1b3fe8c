/*
 * Checks how pasted numbers replace pointsForNextLevel in a track's JSON. Needs.Apply works on
 * text and returns the new JSON with a message, the JSON being null when the paste is refused.
 * Needs.Run wraps this for a command, reading the paste from a reader, rewriting the file in the
 * data folder and returning an exit code.
 */
using System.Text.Json.Nodes;
using Xunit;
using Needs = Sorvanta.Tools.TrackNeeds.TrackNeeds;

namespace Sorvanta.Tests.Tools.TrackNeeds;

/// <summary>The pasted needs of the tracks' editor commands: read strictly, applied whole or not at all.</summary>
public class TrackNeedsTests
{
    /// <summary>
    /// Three levels, so a paste needs exactly three numbers. unlockAt and rewardData are there to
    /// show that other values survive.
    /// </summary>
    private const string Asset = """{ "unlockAt": 5, "levels": [ { "pointsForNextLevel": 1, "rewardData": { "$type": "Coin", "coin": 5 } }, { "pointsForNextLevel": 2 }, { "pointsForNextLevel": 3 } ] }""";

    /// <summary>
    /// Windows line ends, one closing line end and spaces around a number are accepted.
    /// </summary>
    [Theory]
    [InlineData("10\n20\n30", new[] { 10, 20, 30 })]
    [InlineData("10\r\n20\r\n30\r\n", new[] { 10, 20, 30 })]
    [InlineData(" 7 \n8\n9", new[] { 7, 8, 9 })]
    public void Pasted_lines_set_each_levels_need_in_order_and_keep_the_rest_of_the_asset(string text, int[] expected)
    {
        var (json, _) = Needs.Apply(Asset, text);
        var levels = JsonNode.Parse(json!)!["levels"]!.AsArray();
        Assert.Equal(expected, levels.Select(l => (int)l!["pointsForNextLevel"]!));
        Assert.Equal(5, (int)JsonNode.Parse(json!)!["levels"]![0]!["rewardData"]!["coin"]!);
        Assert.Equal(5, (int)JsonNode.Parse(json!)!["unlockAt"]!);
    }

    /// <summary>
    /// Too few and too many lines both fail. A blank line in the middle counts as a line and is
    /// reported by its number, counted from 1.
    /// </summary>
    [Theory]
    [InlineData("10\n20", "Count missmatch!!!")]
    [InlineData("10\n20\n30\n40", "Count missmatch!!!")]
    [InlineData("10\ntwenty\n30", "Line 2")]
    [InlineData("10\n\n30", "Line 2")]
    [InlineData("10\n0\n30", "more than 0")]
    [InlineData("10\n-4\n30", "more than 0")]
    [InlineData("1.5\n2\n3", "Line 1")]
    public void Anything_else_changes_nothing_and_says_why(string text, string message)
    {
        var (json, said) = Needs.Apply(Asset, text);
        Assert.Null(json);
        Assert.Contains(message, said, StringComparison.Ordinal);
    }

    [Fact]
    public void The_command_rewrites_the_shipped_asset_only_when_the_paste_fits()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(dir, "RoyalPass"));
        string path = Path.Combine(dir, "RoyalPass", "RoyalPassData.json");
        File.WriteAllText(path, Asset);
        var error = new StringWriter();
        Assert.Equal(1, Needs.Run("pass-needs", dir, new StringReader("5\n6"), TextWriter.Null, error));
        // Equal text, not just equal numbers, shows that the refused paste did not even reformat
        // the file.
        Assert.Equal(Asset, File.ReadAllText(path));
        Assert.Contains("Count missmatch!!!", error.ToString(), StringComparison.Ordinal);
        // The same file then takes a fitting paste, and its closing line end does not count as a
        // fourth number.
        Assert.Equal(0, Needs.Run("pass-needs", dir, new StringReader("5\n6\n7\n"), TextWriter.Null, TextWriter.Null));
        Assert.Equal([5, 6, 7], JsonNode.Parse(File.ReadAllText(path))!["levels"]!.AsArray().Select(l => (int)l!["pointsForNextLevel"]!));
        Directory.Delete(dir, true);
    }
}
