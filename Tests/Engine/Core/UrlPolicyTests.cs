/*
 * Checks which addresses Application.OpenURL passes to its opener. Web and mail addresses go
 * through whatever their letter case, while other schemes, paths, a missing host, a line break,
 * and empty or null text are refused.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Core;

public class UrlPolicyTests
{
    [Theory]
    [InlineData("https://sorvanta.example/privacy", true)]
    [InlineData("http://sorvanta.example", true)]
    [InlineData("mailto:support@sorvanta.example?subject=Hi%20there", true)]
    [InlineData("HTTPS://SORVANTA.EXAMPLE", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://sorvanta.example", false)]
    [InlineData("sorvanta.example/privacy", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("http:nohost", false)]
    [InlineData("https://sorvanta.example/\n--help", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_addresses_are_opened(string? url, bool opened)
    {
        using var tw = new TestWorld();
        var opener = new MemoryUrlOpener();
        // Must be in place before OpenURL is called, as its Opened list is what the test counts.
        tw.World.Application.UrlOpener = opener;

        Assert.Equal(opened, tw.World.Application.OpenURL(url));
        // The return value alone is not enough: a refused address must also never have reached the
        // opener.
        Assert.Equal(opened ? 1 : 0, opener.Opened.Count);
        if (!opened) Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("was not opened"));
    }
}
