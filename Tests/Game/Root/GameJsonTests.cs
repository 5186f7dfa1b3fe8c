/*
 * Guards the generated JSON contracts in two ways. One test plays the game while Json.WatchRoots
 * collects the types it reads or writes, then fails on those that still fall back to reflection.
 * The other takes each root type of RecordJsonContext and requires generated and reflected
 * contracts to agree on a new instance.
 */
using System.Text.Json;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Game.Modules.Simulation;
using Xunit;

namespace Sorvanta.Tests.Game.Root;

public class GameJsonTests
{
    [Fact]
    public void Every_type_the_game_reads_or_writes_from_start_up_through_play_has_generated_contracts()
    {
        using var watch = Json.WatchRoots();
        // Start-up, then sessions of play over a day's end: buying, merging, real fights, rewards, daily resets, records saved.
        using (var run = new HarnessWorld(new GameSimulationSettings { StartHours = [8, 20], Sessions = 3, Interactions = 2, RealtimeFight = true }))
        {
            // Caps the run at 57,600 frames, or 900 s at 64 frames a second: 300 s for each of the
            // three sessions.
            run.Play(maxFrames: 64 * 300 * 3);
            run.Game.Tw.AssertNoErrors();
        }

        // Proves that the watch recorded something, since an empty list of roots would let the
        // reflection check below pass.
        Assert.Contains(typeof(LevelData), watch.Roots);
        Assert.Contains(typeof(CreatureManagerPlayerData), watch.Roots);
        var reflected = watch.Roots.SelectMany(Json.ReflectedTypes).Distinct().Select(t => t.ToString()).Order(StringComparer.Ordinal).ToList();
        Assert.True(reflected.Count == 0,
            $"Built through reflection, so slow to read the first time: {string.Join(", ", reflected)}. List the asset or record that holds it in AssetJsonContext or RecordJsonContext.");
    }

    public static TheoryData<Type> Records => new(Json.RootsOf(RecordJsonContext.Default));

    [Theory]
    [MemberData(nameof(Records))]
    public void A_new_record_writes_and_reads_back_the_same_through_generated_and_reflected_contracts(Type record)
    {
        var generated = Json.CreateFormat(RecordJsonContext.Default);
        var reflected = Json.CreateFormat();
        object value = Activator.CreateInstance(record)!;

        // The reflected text is the yardstick for both the generated output and the round trip.
        string text = JsonSerializer.Serialize(value, record, reflected.Options);

        Assert.Equal(text, JsonSerializer.Serialize(value, record, generated.Options));
        Assert.Equal(text, JsonSerializer.Serialize(JsonSerializer.Deserialize(text, record, generated.Options), record, generated.Options));
        Assert.Empty(generated.ReflectedTypes(record));
    }
}
