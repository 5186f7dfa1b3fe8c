using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>The track's rules, the current level's progress and the grand prize; at a track's start its closing lets the automation step go on.</summary>
public sealed class ProgressionRewardStartView : ProgressionRewardProgress
{
    public RewardView? rewardViewGrandPrice;
    public LocalizedLabel? localizeStringEventinfo;

    public override void ShowView()
    {
        actionOnHideView = null;
        base.ShowView();
    }

    public void ShowView(Action actionOnHideView)
    {
        this.actionOnHideView = actionOnHideView;
        base.ShowView();
    }

    public override void OnProgressionRewardInit(bool isRunning, bool isOver, bool isCompleted, int currentPoint, ProgressionRewardDataLevelData? levelData)
    {
        if (levelData is null) return;
        if (localizeStringEventinfo is not null)
        {
            localizeStringEventinfo.SetArguments(levelData.pointsForNextLevel);
            localizeStringEventinfo.RefreshString();
        }
        ShowProgress(currentPoint, levelData);
        rewardViewGrandPrice?.Init(System?.data.GetGrandPrice());
    }
}
