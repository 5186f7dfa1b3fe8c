/*
 * Gives the track's screens a common life cycle and progress display. Enabling a view registers it
 * with the track's event and disabling removes it. A subclass handles the init event and calls
 * ShowProgress once it has a level; timer events refresh the time text, and the end event closes
 * the view.
 */
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>What the track's start view and track view share: the time left, the variant's picture and the current level's progress block.</summary>
public abstract class ProgressionRewardProgress : AnimationView, IProgressionRewardListner
{
    public RewardView? rewardView;
    public TextLabel? textTimer;
    public AnimationBase? animPointFill;
    public TextCounterAnimation? animCounter;
    public SliderValueAnimation? animFill;
    public List<Image> images = [];

    protected static ProgressionReward? System => ProgressionReward.InstanceOrNone is { IsAlive: true } live ? live : null;

    protected override void OnEnable()
    {
        // Cleared before registering, so that a time set during registration is not wiped.
        if (textTimer is not null) textTimer.Text = "";
        System?.m_event.AddListner(this);
    }

    protected override void OnDisable() => System?.m_event.RemoveListner(this);

    /// <summary>The counter rolls from 0 to the level's points, written like 4/10, and the bar fills alongside.</summary>
    protected void ShowProgress(int currentPoint, ProgressionRewardDataLevelData levelData)
    {
        Sprite? sprite = System?.variantData.current.sprite;
        foreach (var image in images)
        {
            // A variant without a picture leaves the images as they are.
            if (sprite is not null) image.Sprite = sprite;
        }
        int need = levelData.pointsForNextLevel;
        if (animCounter is not null)
        {
            // Only the first number rolls; the level's need is written into the format as fixed
            // text.
            animCounter.format = "{0}/" + need.ToString(CultureInfo.InvariantCulture);
            animCounter.start = 0;
            animCounter.end = currentPoint;
        }
        if (animFill is not null)
        {
            animFill.start = 0;
            // The bar works in shares, not points: 4 of 10 points ends at 0.4.
            animFill.end = TrackGauge.Fraction(currentPoint, need);
        }
        rewardView?.Init(levelData.rewardData);
        // Played last, after the counter, bar and reward have their new values.
        animPointFill?.Play();
    }

    public abstract void OnProgressionRewardInit(bool isRunning, bool isOver, bool isCompleted, int currentPoint, ProgressionRewardDataLevelData? levelData);

    public void OnProgressionRewardEnd() => OnCloseClick();

    public void OnProgressionRewardUpdateTimer(long overIn)
    {
        if (textTimer is not null) textTimer.Text = LeaderboardEventTimerText.Get(overIn);
    }
}
