/*
 * Checks the validator that assets report their problems to, without any file or store. A nested
 * validator adds its prefix to a field and writes into the list of the root, so the tests build a
 * chain, report through it and compare the root's problems. The check methods also return whether
 * the value passed, so result and list are compared together.
 */
using Sorvanta.Engine.Assets;
using Xunit;

namespace Sorvanta.Tests.Engine.Assets;

public class AssetValidatorTests
{
    /// <summary>
    /// An asset with one rule, size in 1..3, so a test picks a good or a bad part by the number it
    /// passes.
    /// </summary>
    private sealed class Part(int size) : IValidatedAsset
    {
        public void Validate(AssetValidator v) => v.InRange(size, 1, 3, "size");
    }

    [Theory]
    [InlineData("", "hp", "hp")]
    [InlineData("enemies[2]", "tileIndex", "enemies[2].tileIndex")]
    [InlineData("grid", "[3]", "grid[3]")]
    [InlineData("waves[0]/spawn", "", "waves[0].spawn")]
    [InlineData("waves[0]/spawn", "x", "waves[0].spawn.x")]
    public void Nested_validators_prefix_the_fields_they_report(string prefixes, string field, string expected)
    {
        var root = new AssetValidator();
        // Builds the chain from the outside in: "waves[0]/spawn" nests spawn within waves[0], and
        // a failure on x is then waves[0].spawn.x. Parts are joined by a dot, except before an
        // index, so grid and [3] give grid[3].
        var v = prefixes.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(root, (current, p) => current.Nested(p));

        v.Fail(field, "broken");

        Assert.Equal([new AssetProblem(expected, "broken")], root.Problems);
    }

    /// <summary>
    /// The lowest long guards against narrowing: cut down to an int it would be 0 and pass as
    /// valid.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(39, true)]
    [InlineData(-1, false)]
    [InlineData(40, false)]
    [InlineData(long.MinValue, false)]
    public void In_range_includes_both_ends(long value, bool ok)
    {
        var v = new AssetValidator();

        Assert.Equal(ok, v.InRange(value, 0, 39, "tileIndex"));
        Assert.Equal(ok ? [] : [new AssetProblem("tileIndex", $"must be in 0..39 (was {value})")], v.Problems);
    }

    /// <summary>
    /// Null and blank are told apart, and white space counts as blank. The result is true exactly
    /// when no problem was added.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("", "must not be empty")]
    [InlineData("  ", "must not be empty")]
    [InlineData("Goblin", null)]
    public void Not_empty_tells_missing_from_blank(string? value, string? problem)
    {
        var v = new AssetValidator();

        Assert.Equal(problem is null, v.NotEmpty(value, "name"));
        Assert.Equal(problem is null ? [] : [new AssetProblem("name", problem)], v.Problems);
    }

    [Fact]
    public void Problems_from_every_level_are_kept_in_order()
    {
        var v = new AssetValidator();
        v.Require(false, "first", "a");
        v.Require(true, "skipped", "b");
        v.NotNull(null, "second");
        v.Nested("child").Validate(new Part(9));
        v.Nested("absent").Validate(null);
        // The null element is reported and the walk goes on with the index still counting, so the
        // bad part after it is parts[2]. A list that is null itself gives one problem under its
        // own name.
        v.ValidateEach(new[] { new Part(2), null, new Part(0) }, "parts");
        v.ValidateEach<Part>(null, "noParts");

        Assert.Equal(
            [
                new("first", "a"),
                new("second", "is missing"),
                new("child.size", "must be in 1..3 (was 9)"),
                new("absent", "is missing"),
                new("parts[1]", "is missing"),
                new("parts[2].size", "must be in 1..3 (was 0)"),
                new AssetProblem("noParts", "is missing"),
            ],
            v.Problems);
        Assert.True(v.HasProblems);
    }
}
