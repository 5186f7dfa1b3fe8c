/*
 * Plays three sessions of three interactions and checks the log left behind: nine fields a line,
 * serials that begin at 1, and interaction numbers that restart with each session. Afterwards the
 * clock must have left simulation.
 */
using Xunit;
using Sorvanta.Engine;

namespace Sorvanta.Tests.Game.Modules.Simulation;

public sealed class GameSimulationRunTests
{
    [Fact]
    public void A_short_run_plays_its_sessions_and_hands_the_game_back()
    {
        using var w = new HarnessWorld(new GameSimulationSettings { StartHours = [8, 13, 20], Sessions = 3, Interactions = 3 }).Play();
        // Overwriting is switched on because a copy from an earlier run would otherwise make
        // File.Copy throw.
        File.Copy(w.LogPath, "/tmp/harness.log", true);
        var lines = w.Lines;
        Assert.NotEmpty(lines);
        foreach (var l in lines) Assert.Equal(9, l.Length);
        Assert.Equal(["1", "2", "3"], lines.Select(l => l[0]).Take(3));
        var interactions = lines.Where(l => l[1] == "GameplayInteraction").Select(l => l[2]).ToList();
        Assert.Equal(Enumerable.Repeat(new[] { "Interaction 1 completed", "Interaction 2 completed", "Interaction 3 completed" }, 3).SelectMany(x => x), interactions);
        Assert.False(Clock.Instance.isSimulationEnabled);
        w.Game.Tw.AssertNoErrors();
    }
}
