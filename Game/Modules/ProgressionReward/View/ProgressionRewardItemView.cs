/*
 * Draws one row of the track list. Init links the row to its controller and shows it; UpdateView
 * then sets everything that depends on the player's level, so it has to come second, as it takes
 * the reward from that controller.
 */
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A level of the track view: done, current or locked, its reward, and the connector to the next level.</summary>
public sealed class ProgressionRewardItemView : Component, IItemView
{
    public TextLabel? textLevelCompleted;
    public TextLabel? textLevelNotCompleted;
    public GameObject? goLevelCompleted;
    public GameObject? goLevelNotCompleted;
    public Slider? slider;
    public RewardView? rewardView;
    public GameObject? goCompleted;
    public GameObject? goLock;
    public ProgressionRewardItemController? controller;

    public void Init(IItemController controller)
    {
        this.controller = controller as ProgressionRewardItemController;
        GameObject.SetActive(true);
    }

    public void UpdateView(int level, int currentLevel, int totalLevel)
    {
        string text = level.ToString(CultureInfo.InvariantCulture);
        if (textLevelCompleted is not null) textLevelCompleted.Text = text;
        if (textLevelNotCompleted is not null) textLevelNotCompleted.Text = text;
        // With currentLevel 3, level 2 is done, level 3 is neither done nor locked, and level 4 is
        // locked.
        bool done = level < currentLevel;
        goLevelCompleted?.SetActive(done);
        goCompleted?.SetActive(done);
        goLevelNotCompleted?.SetActive(!done);
        if (slider is not null)
        {
            slider.Value = done ? 1f : 0f;
            // The last level has no next one to connect to.
            slider.GameObject.SetActive(level != totalLevel);
        }
        rewardView?.Init(controller?.data?.rewardData);
        goLock?.SetActive(level > currentLevel);
        // Sibling indexes start at 0, so level 1 goes first and the rows follow level order.
        Transform.SetSiblingIndex(level - 1);
    }
}
