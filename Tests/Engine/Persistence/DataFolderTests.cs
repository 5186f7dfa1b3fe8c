/*
 * Checks how the data folder is chosen: an explicit override first, then the environment variable,
 * then on Linux the XDG default, and that the chosen folder is created. The tests change
 * environment variables, which belong to the whole process, so the old values are taken when the
 * test instance is built and put back in Dispose.
 */
using Sorvanta.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Engine.Persistence;

public sealed class DataFolderTests : IDisposable
{
    private static readonly string[] Variables = [DataFolder.EnvironmentVariable, "XDG_DATA_HOME", "HOME"];

    private readonly TempFolder _folder = new();
    /// <summary>
    /// A variable that was unset is kept as null, and setting null on restore removes it again.
    /// </summary>
    private readonly Dictionary<string, string?> _saved = Variables.ToDictionary(v => v, Environment.GetEnvironmentVariable);

    public void Dispose()
    {
        foreach (var (name, value) in _saved)
        {
            Environment.SetEnvironmentVariable(name, value);
        }
        _folder.Dispose();
    }

    [Fact]
    public void Override_wins_and_is_created()
    {
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, _folder.Combine("from-env"));
        string wanted = _folder.Combine("override", "deep");

        Assert.Equal(wanted, DataFolder.Resolve(wanted));
        Assert.True(Directory.Exists(wanted));
        // The folder that lost must not be created as a side effect.
        Assert.False(Directory.Exists(_folder.Combine("from-env")));
    }

    [Fact]
    public void Environment_variable_is_used_without_an_override()
    {
        string wanted = _folder.Combine("from-env");
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, wanted);

        Assert.Equal(wanted, DataFolder.Resolve());
        Assert.True(Directory.Exists(wanted));
    }

    // null: unset; "": set but empty, which counts as unset; "relative/x": not absolute, so ignored.
    [Theory]
    [InlineData(null, null, "home/.local/share/Sorvanta")]
    [InlineData("", "", "home/.local/share/Sorvanta")]
    [InlineData("", "xdg", "xdg/Sorvanta")]
    [InlineData(null, "relative/x", "home/.local/share/Sorvanta")]
    public void On_linux_the_default_follows_xdg(string? envOverride, string? xdg, string expected)
    {
        // On other systems the cases return early and count as passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, envOverride);
        // Points the home folder into the temporary one, so the default is not created in the real
        // home.
        Environment.SetEnvironmentVariable("HOME", _folder.Combine("home"));
        // Null, empty and relative values go in unchanged because they are the cases under test; a
        // plain name becomes an absolute path.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg is null or "" or "relative/x" ? xdg : _folder.Combine(xdg));

        string resolved = DataFolder.Resolve();

        Assert.Equal(_folder.Combine(expected.Split('/')), resolved);
        Assert.True(Directory.Exists(resolved));
    }
}
