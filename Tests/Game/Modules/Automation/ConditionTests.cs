using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Automation;

public class ConditionTests
{
    /// <summary>Each letter is one listed condition: T passes, F fails. "tested" is how many were asked.</summary>
    [Theory]
    [InlineData("", true, 0)]
    [InlineData("T", true, 1)]
    [InlineData("TTT", true, 3)]
    [InlineData("TFT", false, 2)]
    [InlineData("FTT", false, 1)]
    public void And_passes_when_all_pass_and_stops_at_the_first_failure(string pattern, bool passes, int tested)
    {
        using var f = new AutomationFixture();
        var and = new GameObject("and").AddComponent<AndAutomationCondition>(c => c.conditions = [.. Parts(f, pattern)]);

        Assert.Equal(passes, and.IsConditionPassed());
        Assert.Equal(tested, f.journal.Count);
    }

    [Theory]
    [InlineData("", false, 0)]
    [InlineData("F", false, 1)]
    [InlineData("FFF", false, 3)]
    [InlineData("FTF", true, 2)]
    [InlineData("TFF", true, 1)]
    public void Or_passes_when_one_passes_and_stops_at_the_first_success(string pattern, bool passes, int tested)
    {
        using var f = new AutomationFixture();
        var or = new GameObject("or").AddComponent<OrAutomationCondition>(c => c.conditions = [.. Parts(f, pattern)]);

        Assert.Equal(passes, or.IsConditionPassed());
        Assert.Equal(tested, f.journal.Count);
    }

    private sealed class Level : ILevelProgress
    {
        public int level;
        public int GetLevelProgress() => level;
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_level_condition_passes_only_at_its_exact_level(int progress, bool passes)
    {
        using var f = new AutomationFixture();
        var condition = new GameObject("level").AddComponent<LevelCondition>(c =>
        {
            c.level = 5;
            c.levelProgress = new Level { level = progress };
        });

        Assert.Equal(passes, condition.IsConditionPassed());
    }

    [Fact]
    public void A_level_condition_without_level_progress_is_reported_and_fails()
    {
        using var f = new AutomationFixture();
        var condition = new GameObject("level").AddComponent<LevelCondition>(c => c.level = 1);

        Assert.False(condition.IsConditionPassed());
        Assert.Contains(f.tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no level progress"));
    }

    private static IEnumerable<AutomationCondition> Parts(AutomationFixture f, string pattern) =>
        pattern.Select((c, i) => c == 'T' ? f.Passing($"c{i}") : f.Failing($"c{i}"));
}
