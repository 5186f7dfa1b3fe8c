/*
 * Pins the order in which the data folder is chosen: the option, the game's own variable, the XDG
 * folder, then the home folder. The environment is passed in as a lookup function, so the tests
 * neither read nor change the process's real variables.
 */
using Sorvanta.Desktop;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class HostDataTests
{
    /// <summary>
    /// A name that isn't listed yields the default tuple, whose value is null, just as an unset
    /// variable does.
    /// </summary>
    private static Func<string, string?> Env(params (string name, string value)[] vars) =>
        name => vars.FirstOrDefault(v => v.name == name).value;

    [Fact]
    public void TheOptionWinsOverEverything() =>
        Assert.Equal("/opt/x", HostData.ResolveDataDir("/opt/x", Env(("SORVANTA_DATA_DIR", "/a"), ("XDG_DATA_HOME", "/b"), ("HOME", "/h"))));

    /// <summary>
    /// Each step drops the previous winner. The game's variable is used as it stands, while the
    /// other two get a subfolder appended.
    /// </summary>
    [Fact]
    public void ThenTheGameVariableThenXdgThenHome()
    {
        Assert.Equal("/a", HostData.ResolveDataDir(null, Env(("SORVANTA_DATA_DIR", "/a"), ("XDG_DATA_HOME", "/b"), ("HOME", "/h"))));
        Assert.Equal("/b/Sorvanta", HostData.ResolveDataDir(null, Env(("XDG_DATA_HOME", "/b"), ("HOME", "/h"))));
        Assert.Equal("/h/.local/share/Sorvanta", HostData.ResolveDataDir(null, Env(("HOME", "/h"))));
    }

    [Fact]
    public void EmptyAndRelativeVariablesAreIgnored() =>
        Assert.Equal("/h/.local/share/Sorvanta", HostData.ResolveDataDir("", Env(("SORVANTA_DATA_DIR", ""), ("XDG_DATA_HOME", "rel/dir"), ("HOME", "/h"))));

    [Fact]
    public void ARelativeOptionIsMadeAbsolute() =>
        Assert.Equal(Path.GetFullPath("saves"), HostData.ResolveDataDir("saves", Env()));
}
