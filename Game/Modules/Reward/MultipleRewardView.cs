using System.Numerics;

namespace Sorvanta;

/// <summary>Shows a bundle with one child view per part, in order.</summary>
public class MultipleRewardView : RewardView
{
    public List<RewardView> listRewardView = [];
    public MultipleRewardData? multipleRewardData;

    /// <summary>Child views beyond the bundle's parts are left as they are; parts beyond the child views are not shown.</summary>
    public override void Init(RewardData? rewardData)
    {
        base.Init(rewardData);
        multipleRewardData = rewardData as MultipleRewardData;
        var rewards = multipleRewardData?.rewards;
        int n = Math.Min(listRewardView.Count, rewards?.Count ?? 0);
        for (int i = 0; i < n; i++) listRewardView[i].Init(rewards![i]);
    }

    /// <summary>The child views' world positions, in order: where each part's coins start.</summary>
    public List<Vector3> GetListFromPos() => listRewardView.ConvertAll(v => v.Transform.GetWorldPos());
}
