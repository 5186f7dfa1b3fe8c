using System.Globalization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The developer's view: jump to a level, or put the level's enemy team on the player's half.</summary>
public sealed class DebugView : View
{
    public InputField? inputFieldLevel;

    private static LevelManager Levels => MainContext.Instance.levelManager!;

    public override void ShowView()
    {
        base.ShowView();
        ShowCurrentLevel();
    }

    public void OnEndEditInputFieldLevel()
    {
        if (inputFieldLevel is null) return;
        if (!int.TryParse(inputFieldLevel.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) n = 0;
        if (n < 1 || n > Levels.data.totalLevels)
        {
            ShowCurrentLevel();
            return;
        }
        Levels.SetLevel(n);
        HideView();
        // Everything that shows the level follows at once, as after a fight: merge mode starts again
        // (the header, the difficulty badge, the prices and the board of the new level) and takes focus.
        var modes = GameplayContext.Instance.gameplayModeManager;
        if (modes is not null && modes.IsMerge())
        {
            modes.ActivateMerge();
            modes.mergeGameplayMode.OnFocus();
        }
        else GameplayContext.Instance.levelGenerator?.Generate();
    }

    public void OnCopyEnemyTeamClick()
    {
        if (Levels.levelData is { } level) MirroredTeam.PutOnPlayerHalf(level);
        HideView();
    }

    /// <summary>Dev builds: the developer-actions screen in place of this view.</summary>
    public void OnDevActionsClick()
    {
        HideView();
        ViewManager.Instance.GetView<DevActionsView>()?.ShowView();
    }

    public void OnQuickWinClick() { }

    public void OnQuickLoseClick() { }

    private void ShowCurrentLevel() =>
        inputFieldLevel?.SetTextWithoutNotify((Levels.levelData?.levelNo ?? Levels.GetLevelProgress()).ToString(CultureInfo.InvariantCulture));
}
