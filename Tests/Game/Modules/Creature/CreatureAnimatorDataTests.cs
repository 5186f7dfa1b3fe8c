/*
 * Checks the animator data that the game loads against the creature catalogue that refers to it.
 * Load reads both from the Data folder beside the test binaries, so these tests fail when an edit
 * to either asset breaks the pairing. The first two tests check the timing and events of the real
 * clips; the last damages copies and expects the validator, and then the loader, to name what is
 * missing.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CreatureAnimatorDataTests
{
    private static (CreatureAnimatorData animators, CreatureManagerData catalogue) Load()
    {
        var store = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        return (store.Load<CreatureAnimatorData>(CreatureAnimatorData.AssetName), store.Load<CreatureManagerData>(CoreManagersScene.CatalogueName));
    }

    [Theory]
    [InlineData(CreatureCatagory.Melee, CreatureStateNames.AttackPawL, CreatureAnimationEvent.MeleeAttackEvent)]
    [InlineData(CreatureCatagory.Melee, CreatureStateNames.AttackPawR, CreatureAnimationEvent.MeleeAttackEvent)]
    [InlineData(CreatureCatagory.Range, CreatureStateNames.FlyAttackFireBall, CreatureAnimationEvent.FireAttackEvent)]
    public void Every_attack_clip_lands_its_hit_and_ends_before_the_shortest_interval_between_strikes(CreatureCatagory catagory, string state, string hit)
    {
        var (animators, catalogue) = Load();
        var v = new AssetValidator();
        // Problems are collected in the validator rather than thrown, so the failure message can
        // list them together.
        animators.ValidateAgainst(catalogue, v);
        Assert.False(v.HasProblems, string.Join("; ", v.Problems));

        var row = catalogue.GetCreatureCatagoryData(catagory)!;
        var clip = animators.Get(row.runtimeAnimatorController)!.GetState(state)!;
        // Event times are fractions of the clip: an event at 0.5 in a clip of 0.8 s lands 0.4 s
        // in.
        float hitAt = clip.events.Single(e => e.function == hit).time * clip.length;
        // A strike replays the clip from its start: a clip still running at the next strike would lose its hit.
        float shortest = catalogue.creatures.Where(c => c.catagory == catagory).Min(c => c.damageInterval + Math.Min(c.damageIntervalRandomnessPlayer.X, c.damageIntervalRandomnessEnemy.X));
        // The shortest gap is the base interval plus the lower of the two sides' minimum offsets.
        // An interval of 1 s with minimums of -0.3 and -0.2 gives 0.7 s, so the clip must be
        // shorter than that and its hit must land before 0.35 s.
        Assert.True(clip.length < shortest, $"{state} lasts {clip.length} s, strikes can come {shortest} s apart");
        Assert.True(hitAt < 0.5f * shortest, $"{state} hits {hitAt} s in");
        Assert.False(clip.loop);
    }

    [Fact]
    public void Death_clips_end_in_the_death_complete_event_and_every_death_trigger_of_the_creature_template_exists()
    {
        var (animators, catalogue) = Load();
        foreach (var (catagory, triggers) in new[] { (CreatureCatagory.Melee, CreatureSetup.DeathTriggersMelee), (CreatureCatagory.Range, CreatureSetup.DeathTriggersRange) })
        {
            var controller = animators.Get(catalogue.GetCreatureCatagoryData(catagory)!.runtimeAnimatorController)!;
            // The victory trigger joins the list because it needs the same lookup from trigger to
            // state, though its state must loop instead of reporting a finished death.
            foreach (var name in triggers.Append(CreatureSetup.VictoryTrigger))
            {
                var trigger = controller.GetTrigger(name);
                Assert.NotNull(trigger);
                var state = controller.GetState(trigger.state)!;
                if (name != CreatureSetup.VictoryTrigger) Assert.Contains(state.events, e => e.function == CreatureAnimationEvent.DeathCompleteEvent);
                else Assert.True(state.loop);
            }
        }
    }

    [Fact]
    public void A_controller_that_lacks_a_fight_state_or_its_hit_is_a_start_up_error_naming_it()
    {
        var (animators, catalogue) = Load();
        // The damage is done to a deep copy, which leaves the loaded animators whole.
        var broken = Json.DeepCopy(animators);
        var melee = broken.Get("Melee")!;
        melee.states.RemoveAll(s => s.name == CreatureStateNames.Run);
        // The state stays but loses its events, so the problem is reported under the state's own
        // name, while the removed Run is reported under the controller.
        melee.GetState(CreatureStateNames.AttackPawL)!.events.Clear();
        var v = new AssetValidator();
        broken.ValidateAgainst(catalogue, v);
        Assert.Contains(v.Problems, p => p.Field == "controllers[Melee]" && p.Problem.Contains("'Run'"));
        Assert.Contains(v.Problems, p => p.Field == "controllers[Melee].Attack Paw L" && p.Problem.Contains("MeleeAttack"));

        using var tw = new TestWorld();
        catalogue = Json.DeepCopy(catalogue);
        // The second category row now points to a controller that does not exist. LoadAnimators
        // must throw here, where ValidateAgainst would just record a problem.
        catalogue.listCreatureCatagory[1].runtimeAnimatorController = "Missing";
        var e = Assert.Throws<AssetLoadException>(() => CreatureSetup.LoadAnimators(catalogue));
        Assert.Contains("Missing", e.Message);
    }
}
