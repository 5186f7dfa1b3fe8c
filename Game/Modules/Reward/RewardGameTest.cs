using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Developer aid: a list of rewards, one shown in a view and given on demand.</summary>
public sealed class RewardGameTest : Component
{
    public RewardData[] rewards = [];
    public RewardView? view;
    public int currentIndex;

    /// <summary>A list item was pressed: the reward at its place in the list is shown.</summary>
    public void OnSet(Transform item)
    {
        int index = item.GetSiblingIndex();
        if (index < 0 || index >= rewards.Length)
        {
            Log.Warning($"There is no reward {index} to show (the list has {rewards.Length}).");
            return;
        }
        currentIndex = index;
        view?.Init(rewards[currentIndex]);
    }

    public void OnGive()
    {
        if (view is null || currentIndex < 0 || currentIndex >= rewards.Length) return;
        var reward = rewards[currentIndex];
        if (reward.CanGive()) reward.Give(view.Transform.GetWorldPos());
    }
}
