using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One day of the cycle: its reward, and its number, given by <see cref="DailyRewardData.Init"/>.</summary>
public sealed class DayRewardData : IItemData, IValidatedAsset
{
    public RewardData? rewardData;

    /// <summary>1-based; set at run time from the day's place in the list, never read from the data.</summary>
    [JsonIgnore]
    public int day;

    public void Init(int day) => this.day = day;

    public int GetDay() => day;

    public void Validate(AssetValidator v)
    {
        v.Nested(nameof(rewardData)).Validate(rewardData);
    }
}
