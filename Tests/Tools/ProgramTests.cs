using Xunit;

namespace Sorvanta.Tests.Tools;

public class ProgramTests
{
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
    public void Every_command_answers_help_and_refuses_what_it_does_not_know(int exit, params string[] args)
    {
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
