using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The daily reward's settings: its unlock level, the wait after a claim and the cycle of day rewards.</summary>
public sealed class DailyRewardData : UnlockLevelData
{
    public const string AssetName = "DailyReward/DailyRewardData";

    /// <summary>The wait after a claim; it ends at the local midnight of the day that holds now + this.</summary>
    public TimeDuration timeDurationNextReward = new() { timeUnit = TimeUnit.Day, time = 1 };

    /// <summary>Day 1 first; its count is the cycle's length.</summary>
    public List<DayRewardData> listDayRewardData = [];

    public DailyRewardData() : base(4) { }

    public int GetDayCount() => listDayRewardData.Count;

    /// <summary>Numbers the days from their places in the list.</summary>
    public void Init()
    {
        for (int i = 0; i < listDayRewardData.Count; i++) listDayRewardData[i].Init(i + 1);
    }

    /// <summary>The reward of <paramref name="day"/> (1-based); none outside the cycle.</summary>
    public DayRewardData? GetDayRewardData(int day) =>
        day >= 1 && day <= listDayRewardData.Count ? listDayRewardData[day - 1] : null;

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        PeriodEnd.Validate(v, timeDurationNextReward, nameof(timeDurationNextReward));
        v.ValidateEach(listDayRewardData, nameof(listDayRewardData));
        if (listDayRewardData is not null) v.Require(listDayRewardData.Count >= 1, nameof(listDayRewardData), "must hold at least one day");
    }
}
