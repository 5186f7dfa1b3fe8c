using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.Ads;
using Sorvanta.Platform.Reachability;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Ad;

/// <summary>Every ad result and every ad quest step, in order.</summary>
public sealed class AdJournal : IAdListner, IAdQuestProgress
{
    public readonly List<string> calls = [];
    public void OnAdResult(string source, AdType adType, AdResult adResult) => calls.Add($"{source} {adResult}");
    public void AddProgressAd() => calls.Add("quest ad");
}

/// <summary>
/// The real game with a scripted ad SDK, started at a level and balance of the test's choosing
/// (rewarded ads unlock at level 8), with the ad results written down.
/// </summary>
public sealed class AdWorld : IDisposable
{
    public AdWorld(int level = 8, long coin = 0, Action<ScriptedAdMediation>? script = null, int maxFrames = 300)
    {
        script?.Invoke(Ads);
        var prefs = new MemoryPrefsStore();
        prefs.SetString("LevelPlayerData", $$"""{"level":{{level}}}""");
        prefs.SetString("CoinPlayerData", $$"""{"coin":{{coin}}}""");
        Game = new TestGame(prefs, TestGame.Scripted(Reachability) with { AdMediation = Ads }, start: false);
        Game.Root.Ports.adQuestProgress = Journal;
        Game.Root.Start();
        Game.StartToMerge(maxFrames);
        Manager.adEvent.AddListner(Journal);
        // The merge screen's parts finish sliding in.
        Tw.StepSeconds(0.5f);
    }

    public ScriptedAdMediation Ads { get; } = new();
    public ScriptedReachability Reachability { get; } = new();
    public AdJournal Journal { get; } = new();
    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public World World => Tw.World;
    public AdManager Manager => AdManager.Instance!;
    public AdNetworkManager Network => Manager.adNetworkManager;
    public AdNetworkRewardedAd Rewarded => Network.adNetworkRewardedAd;
    public LevelManager Levels => MainContext.Instance.levelManager!;
    public MergeGameplayMode Merge => GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode;
    public CreateCreatureButton Button(CreatureCatagory c) => Merge.view.GetCreateCreatureButton(c)!;
    public CreateCreatureUsingAdButton AdButton(CreatureCatagory c) => Button(c).GameObject.GetComponentInChildren<CreateCreatureUsingAdButton>(includeInactive: true)!;
    public SimpleLoadingView Loading => ViewManager.Instance.GetView<SimpleLoadingView>()!;

    /// <summary>The flow of every merge focus starts with the ad step.</summary>
    public AdAutomation AdStep => (AdAutomation)((SequenceAutomation)GameplayContext.Instance.automationTutorial!).listAutomation[0];

    /// <summary>The toasts on screen, newest first, by text.</summary>
    public List<string> Toasts => GameplayContext.Instance.toastView!.Transform.Children
        .Where(c => c.GameObject.ActiveSelf)
        .Select(c => c.GameObject.GetComponent<ToastItemView>()!.text.Text)
        .ToList();

    public int Count(CreatureCatagory c) => MainContext.Instance.creatureManager!.playerData.value.creatures.Count(t => c == CreatureCatagory.Melee ? t.id.IsMelee() : t.id.IsRange());

    public void Dispose() => Game.Dispose();
}
