/*
 * Settings of the daily deals: the panel builds its items from listData and the claim warning
 * finds its deal there by id, so Validate also rejects repeated ids.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The deals list in shown order and the length of a period.</summary>
public sealed class DailyDealsSystemData : IValidatedAsset
{
    public const string AssetName = "DailyDeals/DailyDealsSystemData";

    public TimeDuration timeDurationNewDeals2 = new() { timeUnit = TimeUnit.Day, time = 1 };
    public List<DailyDealData> listData = [];

    public void Validate(AssetValidator v)
    {
        PeriodEnd.Validate(v, timeDurationNewDeals2, nameof(timeDurationNewDeals2));
        v.ValidateEach(listData, nameof(listData));
        // The id check dereferences each entry, so it waits for a list that passed the checks
        // above.
        if (v.HasProblems) return;
        var ids = new HashSet<int>();
        // Add returns false for an id already in the set: with ids 1, 2, 1 only listData[2] is
        // reported.
        for (int i = 0; i < listData.Count; i++)
            v.Require(ids.Add(listData[i].id), $"{nameof(listData)}[{i}].{nameof(DailyDealData.id)}", $"{listData[i].id} is the id of another deal before it");
    }
}
