/*
 * Checks how a link becomes the start info of a desktop opener process, without starting one. Web
 * and mail addresses must give a command whose single argument is the escaped address, and other
 * schemes must give null.
 */
using Sorvanta.Desktop;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class DesktopUrlOpenerTests
{
    /// <summary>
    /// Because no shell is involved, "&amp;" and "$(reboot)" must come through as literal text; the
    /// space in the third address becomes "%20".
    /// </summary>
    [SkippableTheory]
    [InlineData("https://sorvanta.example/privacy?x=1&y=$(reboot)", "https://sorvanta.example/privacy?x=1&y=$(reboot)")]
    [InlineData("mailto:support@sorvanta.example?subject=%5BPlease%5D%20Feedback", "mailto:support@sorvanta.example?subject=%5BPlease%5D%20Feedback")]
    [InlineData("http://sorvanta.example/a b", "http://sorvanta.example/a%20b")]
    public void The_opener_gets_the_address_as_its_one_argument_without_a_shell(string url, string argument)
    {
        Skip.IfNot(OperatingSystem.IsLinux());
        var start = DesktopUrlOpener.StartInfoFor(new Uri(url));
        Assert.NotNull(start);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([argument], start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    /// <summary>
    /// The null result comes before any platform check here, so these cases run on every system.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://sorvanta.example/")]
    [InlineData("ssh://sorvanta.example/")]
    public void Other_addresses_never_reach_the_opener(string url) =>
        Assert.Null(DesktopUrlOpener.StartInfoFor(new Uri(url)));
}
