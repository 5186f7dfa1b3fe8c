using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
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

    [Fact]
    public void A_level_condition_reads_the_level_managers_progress_and_passes_only_at_its_exact_level()
    {
        using var bw = new BoardWorld();
        var condition = new GameObject("level").AddComponent<LevelCondition>(c => c.level = 5);
        var seen = new List<(int, bool)>();
        foreach (int progress in new[] { 4, 5, 6, 5 })
        {
            bw.Levels.SetLevel(progress);
            seen.Add((bw.Levels.GetLevelProgress(), condition.IsConditionPassed()));
        }

        Assert.Equal([(4, false), (5, true), (6, false), (5, true)], seen);
        bw.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_level_condition_in_a_sequence_gates_its_step_on_the_current_level()
    {
        using var bw = new BoardWorld();
        new GameObject("AutomationSystem").AddComponent<AutomationSystem>();
        var ran = new List<string>();
        EventAutomation Step(string name, int level) => new GameObject(name).AddComponent<EventAutomation>(e =>
        {
            e.condition = new GameObject($"{name} condition").AddComponent<LevelCondition>(c => c.level = level);
            e.playEvent.AddListener(() => ran.Add(name));
        });
        var sequence = new GameObject("intro").AddComponent<SequenceAutomation>(s =>
        {
            s.conditionCheckType = SequenceAutomation.ConditionCheckType.Dont;
            s.listAutomation = [Step("at 1", 1), Step("at 2", 2)];
        });
        bw.Levels.SetLevel(2);

        sequence.Automate();

        Assert.Equal(["at 2"], ran);
    }

    [Fact]
    public void A_level_condition_without_a_level_manager_is_reported_and_fails()
    {
        using var f = new AutomationFixture();
        new GameObject("MainContext").AddComponent<MainContext>();
        var condition = new GameObject("level").AddComponent<LevelCondition>(c => c.level = 1);

        Assert.False(condition.IsConditionPassed());
        Assert.Contains(f.tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no level manager"));
    }

    private static IEnumerable<AutomationCondition> Parts(AutomationFixture f, string pattern) =>
        pattern.Select((c, i) => c == 'T' ? f.Passing($"c{i}") : f.Failing($"c{i}"));
}
