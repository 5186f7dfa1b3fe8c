/*
 * Builds steps, conditions and listeners that all write to one journal, so a test can compare a
 * whole run, in order, with a single list. The constructor makes the world first and then the
 * AutomationSystem that keeps the list of running steps, so a fixture must exist before any step
 * is started. The alias for Automation is needed because the enclosing namespace ends in the same
 * word and would otherwise win.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Automation;

using Automation = Sorvanta.Automation;

/// <summary>A test world with the running-step registry, and steps and conditions that write to one journal.</summary>
internal sealed class AutomationFixture : IDisposable
{
    public readonly TestWorld tw;
    public readonly List<string> journal = [];

    public AutomationFixture(IPrefsStore? prefs = null)
    {
        tw = new TestWorld(prefs: prefs);
        new GameObject("AutomationSystem").AddComponent<AutomationSystem>();
    }

    public AutomationSystem System => AutomationSystem.Instance;

    /// <summary>A one-shot step that writes its name when it runs.</summary>
    public EventAutomation Event(string name, AutomationCondition? condition = null) =>
        new GameObject(name).AddComponent<EventAutomation>(e =>
        {
            e.condition = condition;
            e.playEvent.AddListener(() => journal.Add(name));
        });

    public WaitForFrameAutomation Frames(float frameCount, string name = "frames") =>
        new GameObject(name).AddComponent<WaitForFrameAutomation>(w => w.frameCount = frameCount);

    /// <summary>Writes "{name}?" when tested; passes for its first <paramref name="passes"/> tests.</summary>
    public Condition Passing(string name, int passes = int.MaxValue) =>
        new GameObject(name).AddComponent<Condition>(c =>
        {
            // Replaces the condition's own list with the shared one; otherwise its tests would be
            // missing from the order the journal shows.
            c.journal = journal;
            c.passesLeft = passes;
        });

    public Condition Failing(string name) => Passing(name, 0);

    /// <summary>
    /// The children run in the order they are passed. Being a copy in a new list, later changes to
    /// the caller's array do not reach the composite.
    /// </summary>
    public T Composite<T>(string name, AutomationCondition? condition, params Automation[] children) where T : CompositeAutomation, new() =>
        new GameObject(name).AddComponent<T>(c =>
        {
            c.condition = condition;
            c.listAutomation = [.. children];
        });

    public Listener Listen() => new(journal);

    public void Dispose() => tw.Dispose();

    internal sealed class Condition : AutomationCondition
    {
        public List<string> journal = [];
        public int passesLeft;

        public override bool IsConditionPassed()
        {
            journal.Add($"{Name}?");
            // Compares first and counts down afterwards: with 2 it answers true, true, then false.
            // Starting from 0 it fails at once.
            return passesLeft-- > 0;
        }
    }

    /// <summary>Writes "done {name}" for every end it hears.</summary>
    internal sealed class Listener(List<string> journal) : IAutomationListner
    {
        public int heard;

        public void OnAutomationAutomated(Automation sender)
        {
            heard++;
            journal.Add($"done {sender.Name}");
        }
    }
}
