using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The game's rules for a sign-in that may bring progress over or clear it; these defaults are a game with no rules of its own.</summary>
public class GamesServiceGameSpecificBase : Component
{
    /// <summary>Another account took over the device and the cloud holds nothing of it.</summary>
    public virtual void ClearProgress()
    {
        World.Prefs.DeleteAll();
        World.RequestCommit();
    }

    public virtual void PostClearProgress_Manual() { }

    /// <summary>Whether the cloud record of a first sign-in on this device should replace the local progress.</summary>
    public virtual bool CanSetProgress(GamesServiceSavedGames_PlayerData data) => false;

    public virtual void SetProgress(GamesServiceSavedGames_PlayerData data) { }

    public virtual void PostSetProgress_Manual() { }

    /// <summary>The played time written with the record; the service keeps the copy with the longest one when copies conflict.</summary>
    public virtual TimeSpan GetTotalPlaytime(GamesServiceSavedGames_PlayerData data) => TimeSpan.FromTicks(World.WallClock.UtcNow.Ticks);

    /// <summary>A first sign-in that keeps the local progress tells the service what it holds.</summary>
    public virtual void SaveLocalDataToCloud() { }
}
