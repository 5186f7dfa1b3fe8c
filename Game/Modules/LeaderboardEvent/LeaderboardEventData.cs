using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>The leaderboard event's settings: when it unlocks, how many rows, how long, the rank rewards and the opponents' growth curves.</summary>
public sealed class LeaderboardEventData : UnlockLevelData
{
    public const string AssetName = "LeaderboardEvent/LeaderboardEventData";

    /// <summary>The target pool holds 56 opponents, so an event has at most 57 rows.</summary>
    public const int MaxPlayers = 57;
    public const int RewardTiers = 5;

    public int players = 50;
    public TimeDuration duration = new() { timeUnit = TimeUnit.Day, time = 3 };
    public List<RewardData> rewards = [];
    public RewardData? rewardDataEventStart;

    /// <summary>Curve 0 serves the opponents with target 0; the others are drawn for the rest.</summary>
    public AnimationCurve[] progressionCurves = [];

    public LeaderboardEventData() : base(1) { }

    /// <summary>The reward of a rank's tier: ranks 1, 2, 3 their own, 4 to 10 the fourth, the rest the fifth.</summary>
    public RewardData GetRewardData(int rank) => rewards[GetRewardIndex(rank)];

    public static int GetRewardIndex(int rank) => rank switch
    {
        <= 1 => 0,
        2 => 1,
        3 => 2,
        <= 10 => 3,
        _ => 4,
    };

    [JsonIgnore]
    public int Opponents => players - 1;

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        v.InRange(players, 2, MaxPlayers, nameof(players));
        PeriodEnd.Validate(v, duration, nameof(duration));
        if (v.NotNull(rewards, nameof(rewards)))
        {
            v.Require(rewards.Count >= RewardTiers, nameof(rewards), $"must hold at least {RewardTiers} rewards, one per rank tier (was {rewards.Count})");
            v.ValidateEach(rewards, nameof(rewards));
        }
        if (rewardDataEventStart is not null) v.Nested(nameof(rewardDataEventStart)).Validate(rewardDataEventStart);
        if (v.NotNull(progressionCurves, nameof(progressionCurves)))
        {
            v.Require(progressionCurves.Length >= 2, nameof(progressionCurves), $"must hold at least 2 curves: curve 0 for the opponents without points and one to draw for the others (was {progressionCurves.Length})");
            for (int i = 0; i < progressionCurves.Length; i++)
            {
                if (progressionCurves[i] is not { keys.Length: > 0 }) v.Fail($"{nameof(progressionCurves)}[{i}]", "must have at least one key");
            }
        }
    }
}
