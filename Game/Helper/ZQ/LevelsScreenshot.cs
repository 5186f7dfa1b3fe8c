using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.Serialization;
using Sorvanta.Engine.UI;

namespace Sorvanta.ZQ;

/// <summary>
/// The level capture (Dev builds only): Space photographs the first hundred levels, each against the
/// previous level's team, into "SS/Level_0001.png" … in the data folder. The player's level and board
/// are put back when the run ends; Space again starts over.
/// </summary>
public sealed class LevelsScreenshot : Component
{
    public const int LastCapturedLevel = 100;
    public const string Folder = "SS";

    /// <summary>Where the "SS" folder goes; no captures without one.</summary>
    public string? folder;

    // The player's level and board from before the first of (possibly restarted) runs.
    private int savedLevel;
    private CreatureManagerPlayerData? savedBoard;
    private float mergeAlpha = 1f;
    private Action? showHud;

    public bool IsRunning => savedBoard is not null;

    public static string FileName(int levelNo) => $"{Folder}/Level_{levelNo:D4}.png";

    protected override void Update()
    {
        if (KeyShortcut.Pressed(Key.Space) && DevBuild.IsCurrent) StartCapture();
    }

    /// <summary>Starts the capture of every level; a running one starts over.</summary>
    public void StartCapture()
    {
        if (folder is null)
        {
            Log.Error("The level capture needs a data folder; nothing was captured.");
            return;
        }
        StopAllRoutines();
        StartRoutine(DoCapture());
    }

    public IEnumerator DoCapture()
    {
        var levels = MainContext.Instance.levelManager!;
        var creatures = MainContext.Instance.creatureManager!;
        if (savedBoard is null)
        {
            savedLevel = levels.GetLevelProgress();
            savedBoard = Json.DeepCopy(creatures.playerData.value);
            mergeAlpha = MergeView()?.Alpha ?? 1f;
            showHud = HUDFPSManager.Instance.HideForCapture();
        }
        Directory.CreateDirectory(Path.Combine(folder!, Folder));
        // Faded out rather than switched off: its own animations may still be running.
        var merge = MergeView();
        if (merge is not null) merge.Alpha = 0f;
        int last = Math.Min(LastCapturedLevel, levels.data.totalLevels);
        for (int i = 1; i <= last; i++)
        {
            levels.SetLevel(i);
            GameplayContext.Instance.levelGenerator?.Generate();
            SetPlayerTeam(Math.Max(i - 1, 1));
            yield return Wait.Frames(2);
            bool answered = false;
            Capture(i, () => answered = true);
            for (int f = 0; f < 60 && !answered; f++) yield return null;
            yield return Wait.Frames(2);
        }
        Restore(rebuild: true);
        if (merge is not null) merge.Alpha = mergeAlpha;
        showHud?.Invoke();
        showHud = null;
        Log.Info($"Captured levels 1 to {last} into {Path.Combine(folder!, Folder)}.");
    }

    /// <summary>The saved board becomes level <paramref name="levelNo"/>'s enemy team on the player's half.</summary>
    public void SetPlayerTeam(int levelNo) => MirroredTeam.PutOnPlayerHalf(MainContext.Instance.levelManager!.data.GetLevelData(levelNo));

    public void Capture(int levelNo) => Capture(levelNo, () => { });

    private void Capture(int levelNo, Action done)
    {
        string path = Path.Combine(folder!, FileName(levelNo));
        World.ScreenCapture.CaptureAtEndOfFrame(picture =>
        {
            Write(path, picture);
            done();
        });
    }

    private static void Write(string path, RawPicture? picture)
    {
        if (picture is null)
        {
            Log.Error($"The screen could not be captured for {path}.");
            return;
        }
        try
        {
            File.WriteAllBytes(path, PngEncoder.Encode(picture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be written: {e.Message}");
        }
    }

    private void Restore(bool rebuild)
    {
        var levels = MainContext.Instance.levelManager!;
        var creatures = MainContext.Instance.creatureManager!;
        levels.SetLevel(savedLevel);
        creatures.playerData.value = savedBoard!;
        creatures.PlayerDataSave();
        savedBoard = null;
        if (rebuild) GameplayContext.Instance.levelGenerator?.Generate();
    }

    private static CanvasGroup? MergeView() => GameplayContext.Instance.gameplayModeManager?.mergeGameplayMode.view.GetComponent<CanvasGroup>();

    protected override void OnDestroy()
    {
        // A run cut short by leaving the scene still gives the player back their level and board.
        if (savedBoard is not null && MainContext.InstanceOrNone is { IsAlive: true }) Restore(rebuild: false);
    }
}
