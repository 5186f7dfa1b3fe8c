using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The daily deals system of the first scene with its deals list and analytics; its record travels in the cloud record.</summary>
public static class DailyDealsScene
{
    public static DailyDealsSystem Build(AssetStore assets, CloudBlocks cloud)
    {
        var go = new GameObject("DailyDealsSystem");
        var analytics = go.AddComponent<DailyDealsAnalytics>();
        var deals = go.AddComponent<DailyDealsSystem>(s =>
        {
            s.data = assets.Load<DailyDealsSystemData>(DailyDealsSystemData.AssetName);
            s.playerData = new PlayerData<DailyDealsSystemPlayerData>("DailyDealsSystemPlayerData");
            s.analytics = analytics;
        });
        cloud.Register(CloudBlocks.dealsData, deals.playerData);
        return deals;
    }
}
