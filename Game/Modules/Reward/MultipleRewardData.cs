using System.Numerics;
using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>A bundle: given whole or not at all, each part from its own place on the bundle's view.</summary>
public sealed class MultipleRewardData : RewardData
{
    public List<RewardData> rewards = [];

    [JsonIgnore]
    public List<Vector3> listFromPos = [];

    public override RewardType GetRewardType() => RewardType.Multiple;

    /// <summary>The parts' start positions, in part order (from <see cref="MultipleRewardView.GetListFromPos"/>).</summary>
    public void SetFromData(List<Vector3> listFromPos) => this.listFromPos = [.. listFromPos];

    /// <summary>Asked in order, stopping at the first refusal, so at most one refusal toast shows.</summary>
    public override bool CanGive()
    {
        foreach (var r in rewards)
        {
            if (!r.CanGive()) return false;
        }
        return true;
    }

    /// <summary>A part without a position of its own (more parts than positions) goes from the bundle's position.</summary>
    public override void Give(Vector3 fromPos)
    {
        base.Give(fromPos);
        for (int i = 0; i < rewards.Count; i++) rewards[i].Give(i < listFromPos.Count ? listFromPos[i] : fromPos);
    }

    public override void Give_Simulation()
    {
        foreach (var r in rewards) r.Give_Simulation();
    }

    public override void Validate(AssetValidator v)
    {
        v.ValidateEach(rewards, nameof(rewards));
        if (rewards is not null) v.Require(rewards.Count > 0, nameof(rewards), "must hold at least one reward");
    }
}
