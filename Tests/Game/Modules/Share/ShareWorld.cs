using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Share;

/// <summary>The game started into merge mode at a level, its merge-focus flow on, with a scripted share sheet.</summary>
public sealed class ShareWorld : IDisposable
{
    public ShareWorld(int level, IPrefsStore? prefs = null)
    {
        prefs ??= TestGame.AtLevel(level);
        Game = new TestGame(prefs, services: TestGame.Scripted() with { ShareSheet = Sheet }, assets: WithoutEvent(), tutorial: true).StartToMerge();
    }

    /// <summary>The shipped data with the leaderboard event and the progression track locked: their start views would come first in the flow at these levels.</summary>
    private static Sorvanta.Engine.Assets.AssetStore WithoutEvent()
    {
        var store = TestGame.DataWith();
        var leaderboard = store.Load<LeaderboardEventData>(LeaderboardEventData.AssetName);
        leaderboard.unlockAt = 10_000;
        store.Load<ProgressionRewardData>(ProgressionRewardData.AssetName).unlockAt = 10_000;
        return store;
    }

    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public ScriptedShareSheet Sheet { get; } = new();
    public ShareManager Share => ShareManager.Instance!;
    public ShareView Offer => ViewManager.Instance.GetView<ShareView>()!;
    public ShareScreenShotView Capture => ViewManager.Instance.GetView<ShareScreenShotView>()!;
    public long Coins => CoinSystem.Instance.GetCoin();

    public int Errors(string containing) => Tw.Logs.Entries.Count(e => e.Level >= LogLevel.Warning && e.Message.Contains(containing));

    /// <summary>Leaves merge mode's focus and comes back, as after a fight: the flow runs again.</summary>
    public void FocusAgain()
    {
        GameplayContext.Instance.StartTutorial();
        Tw.Step(3);
    }

    public void Dispose() => Game.Dispose();
}
