using Sorvanta.Engine;
using Sorvanta.Tests.Game.Modules.GameplayMode;

namespace Sorvanta.Tests.Game.Modules.Level.View;

/// <summary>
/// What a result reports to, written down in call order, each call with what the game showed at that
/// moment: the level number, the balance, the first coin label and whether the result's sound plays.
/// </summary>
public sealed class ResultJournal : ILevelResultServices, IDoubleCoinButton, IFeatureUnlockView
{
    public readonly List<string> Calls = [];
    public bool eventRuns = true;
    public bool passRuns = true;
    public Func<string>? snapshot;

    private void Add(string call) => Calls.Add(snapshot is null ? call : $"{call} [{snapshot()}]");

    public void LevelSuccess() => Add("analytics success");
    public void LevelFail() => Add("analytics fail");
    public void AddProgressPlayLevel() => Add("quest play");
    public void AddProgressWinLevel() => Add("quest win");

    public bool AddLeaderboardEventPoints(int points)
    {
        Add($"event {points}");
        return eventRuns;
    }

    public bool AddRoyalPassPoints(int points)
    {
        Add($"pass {points}");
        return passRuns;
    }

    public void UnlockAchievement(string achievementId) => Add($"achievement {achievementId}");
    public void ReportScore(long score) => Add($"score {score}");
    public void SaveGame() => Add("save");
    void IDoubleCoinButton.Init(long coin) => Add($"double {coin}");
    void IFeatureUnlockView.Init() => Add("bar");
}

/// <summary>The real game started into merge mode, with both result views wired to one journal.</summary>
public sealed class ResultWorld : IDisposable
{
    public ResultWorld()
    {
        W = new MergeWorld();
        Success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        Fail = ViewManager.Instance.GetView<LevelFailView>()!;
        foreach (var v in new LevelResultView[] { Success, Fail })
        {
            v.services = Journal;
            v.doubleCoinButton = Journal;
        }
        Success.featureUnlockView = Journal;
    }

    public MergeWorld W { get; }
    public ResultJournal Journal { get; } = new();
    public LevelSuccessView Success { get; }
    public LevelFailView Fail { get; }
    public FightingSimulationGameplayMode Fight => W.Modes.fightingSimulationGameplayMode;

    public bool IsPlaying(string sound) => AudioManager.Instance.poolSfx.parent!.Children.Any(c =>
        c.GameObject.ActiveSelf && c.GameObject.GetComponent<Sorvanta.Engine.Audio.AudioSource>()?.Clip?.Name == sound);

    /// <summary>As the fight mode does 3 s after a win or a loss, with this many coins earned.</summary>
    public void Show(LevelResultView view, long coinEarned)
    {
        W.Modes.ActivateFightingSimulation();
        Fight.coinEarned = coinEarned;
        view.SetData();
        view.ShowView();
    }

    public bool InStack(Sorvanta.View view) => ViewManager.Instance.IsViewInStack(view);

    public void PressBack()
    {
        W.World.Input.SetKey(Key.Escape, true);
        W.Tw.Step();
        W.World.Input.SetKey(Key.Escape, false);
        W.Tw.Step();
    }

    /// <summary>Whether merge mode's focus came: the camera's merge focus pose.</summary>
    public bool MergeHasFocus => W.Context.cameraManager!.poseCurrent == W.Context.cameraManager.poseMerge;

    public void Dispose() => W.Dispose();
}
