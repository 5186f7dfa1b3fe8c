/*
 * Plays short simulated games through HarnessRun and checks the log they write, the summary they
 * return and whether a seed repeats them. Smaller tests pin the log's line format and the progress
 * bar's output. Each run writes below a temporary folder that is deleted in finally.
 */
using Sorvanta.Tools.Simulation;
using Xunit;

namespace Sorvanta.Tests.Tools;

public sealed class SimulateCommandTests
{
    [Fact]
    public void A_run_on_a_given_folder_writes_its_log_there_and_sums_it_up()
    {
        // The run folder has a space in its name and does not exist yet; the cleanup deletes its
        // parent.
        var folder = Path.Combine(Directory.CreateTempSubdirectory("sorvanta-simulate-").FullName, "player copy");
        try
        {
            var warnings = new StringWriter();
            var settings = new GameSimulationSettings { StartHours = [8, 20], Sessions = 2, Interactions = 2 };
            var seen = new List<int>();
            var summary = HarnessRun.Run(folder, settings, (done, total) => seen.Add(done), warnings);

            Assert.Null(summary.dataError);
            var lines = HarnessLog.Read(Path.Combine(folder, GameSimulationLogger.FileName));
            Assert.Equal(lines.Count, summary.lines);
            // Two sessions of two interactions each make four fights, every one counted as won or
            // lost.
            Assert.Equal(4, summary.levelsWon + summary.levelsLost);
            Assert.Equal(lines[^1].coins, summary.coins);
            // Progress may report the same count more than once, so repeats are dropped before
            // comparing.
            Assert.Equal([0, 1, 2], seen.Distinct());
            Assert.InRange(summary.daysPlayed, 1.0, 1.01);
            Assert.Equal("", warnings.ToString());
            Assert.Contains("Levels won", summary.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }

    [Fact]
    public void A_run_without_a_seed_names_the_one_it_drew_and_that_seed_plays_it_again_byte_for_byte()
    {
        var root = Directory.CreateTempSubdirectory("sorvanta-seed-").FullName;
        try
        {
            // No seed is set, so the first run draws one. Starting at 22:00 with the next session
            // at 9 puts exactly one midnight inside the run.
            var settings = new GameSimulationSettings { StartHours = [22, 9], Sessions = 2, Interactions = 4, Start = new DateTime(2026, 5, 1, 22, 0, 0) };
            var first = HarnessRun.Run(Path.Combine(root, "a"), settings, warnings: TextWriter.Null);
            var again = HarnessRun.Run(Path.Combine(root, "b"), settings with { Seed = first.seed }, warnings: TextWriter.Null);
            var other = HarnessRun.Run(Path.Combine(root, "c"), settings with { Seed = first.seed + 1 }, warnings: TextWriter.Null);

            Assert.Contains($"--seed {first.seed} --start 2026-05-01T22:00", first.ToString(), StringComparison.Ordinal);
            byte[] Log(string run) => File.ReadAllBytes(Path.Combine(root, run, GameSimulationLogger.FileName));
            // Guards the comparison below, which two empty logs would also pass.
            Assert.True(Log("a").Length > 1000);
            Assert.Equal(Log("a"), Log("b"));
            // A neighbouring seed must give another log, or the equality above would say nothing
            // about the seed.
            Assert.NotEqual(Log("a"), Log("c"));
            // The sessions crossed midnight of the run's own calendar: the daily features reset once.
            Assert.Equal(1, first.dailyRewardResets);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The Merge row ends in a tab, so its ninth field is empty but present; the third row lacks
    /// that tab, has eight fields and is refused.
    /// </summary>
    [Theory]
    [InlineData("1\tCreate\tMelee1\t1\t300\t40\t5\t1\tMelee1", true)]
    [InlineData("1\tMerge\tMelee1&Melee1\t1\t300\t0\t0\t0\t", true)]
    [InlineData("1\tCreate\tMelee1\t1\t300\t40\t5\t1", false)]
    [InlineData("x\tCreate\tMelee1\t1\t300\t40\t5\t1\tMelee1", false)]
    [InlineData("1\tCreate\tMelee1\t1\t-3\t40\t5\t1\tMelee1", false)]
    public void A_log_line_is_nine_fields_with_plain_numbers(string line, bool parses) => Assert.Equal(parses, HarnessLog.Parse(line) is not null);

    [Fact]
    public void The_progress_bar_redraws_one_line()
    {
        var writer = new StringWriter();
        var bar = new ProgressBar(writer, width: 4);
        bar.Show(1, 2);
        bar.Show(2, 2);
        // With width 4, one of two sessions fills two cells. The carriage return without a line
        // feed makes each call overwrite the last.
        Assert.Equal("\r[##..] 1/2 sessions\r[####] 2/2 sessions", writer.ToString());
    }
}
