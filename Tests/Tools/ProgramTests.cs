/*
 * Feeds argument lists to the tools' Main and compares exit codes: 0 when help is asked for, 1
 * when the arguments or the data folder are refused. The console is silenced during each call, so
 * these tests judge the code alone and not the messages.
 */
using Xunit;

namespace Sorvanta.Tests.Tools;

[Collection(Sorvanta.Tests.Support.ConsoleCollection.Name)]
public class ProgramTests
{
    /// <summary>
    /// Each row gives the exit code first, then the arguments. The refusals cover unknown commands
    /// and options, an option left without its value (a bare --data), options that exclude each
    /// other (--days with --sessions), and values out of range, such as 25 in a list of hours.
    /// </summary>
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(0, "generate-data", "--help")]
    [InlineData(0, "generate-data", "-h")]
    [InlineData(1, "generate-data", "--bogus")]
    [InlineData(0, "player-table", "--help")]
    [InlineData(1, "player-table", "--bogus")]
    [InlineData(1, "player-table", "--data", "/no/such/folder")]
    [InlineData(0, "track-needs", "--help")]
    [InlineData(1, "pass-needs", "--data", "/no/such/folder")]
    [InlineData(1, "nothing-of-that-name")]
    [InlineData(0, "set-hp-dmg", "--help")]
    [InlineData(0, "set-level-stats", "-h")]
    [InlineData(1, "set-power", "--bogus")]
    [InlineData(1, "set-scale", "--data")]
    [InlineData(1, "log-fight-data", "--out")]
    [InlineData(1, "set-level-no", "--data", "/no/such/folder")]
    [InlineData(0, "simulate", "--help")]
    [InlineData(1, "simulate")]
    [InlineData(1, "simulate", "--data-dir")]
    [InlineData(1, "simulate", "--data-dir", "x", "--hours", "")]
    [InlineData(1, "simulate", "--data-dir", "x", "--hours", "8,25")]
    [InlineData(1, "simulate", "--data-dir", "x", "--days", "2", "--sessions", "3")]
    [InlineData(1, "simulate", "--data-dir", "x", "--interactions", "many")]
    [InlineData(0, "simulate-growth", "--help")]
    [InlineData(1, "simulate-growth")]
    [InlineData(1, "simulate-growth", "sideways", "--data-dir", "x")]
    [InlineData(1, "simulate-growth", "enemy")]
    [InlineData(1, "simulate-growth", "enemy", "--data-dir", "x", "--till", "0")]
    [InlineData(0, "set-creature-no", "--help")]
    [InlineData(0, "generate-item-list", "--help")]
    [InlineData(1, "set-creature-no", "--column", "title")]
    [InlineData(1, "paste-creature-texts", "--column")]
    [InlineData(1, "generate-item-list", "--data", "Game/Data")]
    [InlineData(1, "board-paste", "--clipboard", "carrier-pigeon")]
    [InlineData(1, "board-copy", "--data", "/no/such/folder")]
    public void Every_command_answers_help_and_refuses_what_it_does_not_know(int exit, params string[] args)
    {
        // The real writers are kept and put back in finally, because a failed assertion would
        // otherwise leave later tests without console output.
        var (output, error) = (Console.Out, Console.Error);
        try
        {
            Console.SetOut(TextWriter.Null);
            Console.SetError(TextWriter.Null);
            Assert.Equal(exit, Sorvanta.Tools.Program.Main(args));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }
}
