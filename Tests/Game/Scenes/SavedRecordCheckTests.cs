using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>Saved records that read but make no sense are kept aside with one warning, and the game plays on.</summary>
public class SavedRecordCheckTests
{
    [Theory]
    [InlineData("CoinPlayerData", """{"coin":-50}""", "the balance -50 is below 0")]
    [InlineData("LevelPlayerData", """{"level":0}""", "level 0 is outside 1 to 500")]
    [InlineData("LevelPlayerData", """{"level":9999}""", "level 9999 is outside 1 to 500")]
    [InlineData("CoinPlayerData", """{"coin":12""", "could not be read")]
    [InlineData("LevelPlayerData", """{"lev""", "could not be read")]
    public void A_record_that_fails_its_check_is_kept_aside_and_a_sound_one_is_used(string key, string stored, string problem)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString(key, stored);
        using var game = new TestGame(prefs).StartToMerge();

        Assert.Equal(stored, prefs.GetString(key + ".corrupt"));
        var warning = Assert.Single(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(problem, warning.Message);
        Assert.DoesNotContain(game.Tw.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.True(CoinSystem.Instance.GetCoin() >= 0);
        Assert.InRange(MainContext.Instance.levelManager!.GetLevelProgress(), 1, 500);
        if (key == "LevelPlayerData" && stored.Contains("9999")) Assert.Equal(500, MainContext.Instance.levelManager!.GetLevelProgress());
    }
}
