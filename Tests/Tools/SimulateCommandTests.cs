using Sorvanta.Tools.Simulation;
using Xunit;

namespace Sorvanta.Tests.Tools;

public sealed class SimulateCommandTests
{
    [Fact]
    public void A_run_on_a_given_folder_writes_its_log_there_and_sums_it_up()
    {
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
            Assert.Equal(4, summary.levelsWon + summary.levelsLost);
            Assert.Equal(lines[^1].coins, summary.coins);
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
        Assert.Equal("\r[##..] 1/2 sessions\r[####] 2/2 sessions", writer.ToString());
    }
}
