using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The data the start-up reads, up to the merge screen. A host that has cores to spare reads it
/// ahead, side by side, while its window opens; the scenes then find every file read.
/// </summary>
public static class StartupAssets
{
    /// <summary>An asset the first scene loads, and how to start reading it ahead.</summary>
    public readonly record struct Entry(string Name, Type Type, Action<AssetStore, string> Prefetch);

    private const string LevelFolder = "Levels";

    /// <summary>Starts reading every file of <see cref="Entries"/> on worker threads.</summary>
    public static void Prefetch(AssetStore assets)
    {
        foreach (var e in Entries(assets)) e.Prefetch(assets, e.Name);
    }

    /// <summary>The start-up's assets, with every level (the level set checks them all) and every language's texts.</summary>
    public static IEnumerable<Entry> Entries(AssetStore assets)
    {
        // First: the sprites of the files after it check their pictures against it.
        yield return Of<PictureAtlas>(PictureAtlas.AssetName);
        foreach (var type in Enum.GetValues<BuildConfigType>())
        {
            yield return Of<BuildConfig>($"{BuildConfigScene.ConfigPrefix} {type}");
            yield return Of<AdBuildConfig>($"{AdScene.ConfigPrefix} {type}");
            yield return Of<HUDFPSBuildConfig>($"{DevOverlaysScene.FpsConfigPrefix} {type}");
            yield return Of<LogsViewerBuildConfig>($"{DevOverlaysScene.LogsConfigPrefix} {type}");
        }
        yield return Of<AppSettings>(AppSettings.AssetName);
        yield return Of<LocalizationData>(LocalizationData.AssetName);
        yield return Of<ButtonAnimationData>(ButtonAnimationData.AssetName);
        yield return Of<LocalNotificationData>(LocalNotificationData.AssetName);
        yield return Of<ShareData>(ShareData.AssetName);
        yield return Of<SocialLinksData>(SocialLinksData.AssetName);
        yield return Of<RateUsData>(RateUsData.AssetName);
        yield return Of<CrossPromotionData>(CrossPromotionData.AssetName);
        yield return Of<CreatureManagerData>(CoreManagersScene.CatalogueName);
        yield return Of<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        yield return Of<LevelManagerData>(CoreManagersScene.LevelSetName);
        yield return Of<LevelManagerSceneData>(LevelManagerSceneData.AssetName);
        yield return Of<ProgressionRewardData>(ProgressionRewardData.AssetName);
        yield return Of<RoyalPassData>(RoyalPassData.AssetName);
        yield return Of<CoinSystemSceneData>(CoinSystemSceneData.AssetName);
        yield return Of<RewardConfig>(RewardTablesScene.CoinRewardConfigName);
        yield return Of<CoinChestDataList>(CoinChestDataList.AssetName);
        yield return Of<EggDataList>(EggDataList.AssetName);
        yield return Of<PlayerDBData>(PlayerDBData.AssetName);
        yield return Of<LeaderboardEventData>(LeaderboardEventData.AssetName);
        yield return Of<DailyDealsSystemData>(DailyDealsSystemData.AssetName);
        yield return Of<DailyQuestSystemData>(DailyQuestSystemData.AssetName);
        yield return Of<AdManagerData>(AdManagerData.AssetName);
        yield return Of<DailyRewardData>(DailyRewardData.AssetName);
        yield return Of<FeatureUnlockManagerData>(FeatureUnlockManagerData.AssetName);
        yield return Of<EnvDataSO>(EnvDataSO.AssetName);
        // The gameplay scene's.
        yield return Of<CreatureAnimatorData>(CreatureAnimatorData.AssetName);
        yield return Of<SpriteSheetSO>(CoinFlightSetup.SpriteSheetName);
        yield return Of<ShopData>(ShopData.AssetName);
        yield return Of<LocaleListAsset>(LocaleListAsset.AssetName);
        foreach (string name in InFolder(assets, StringTableAsset.AssetNameOf("")))
            yield return Of<StringTableAsset>(name);
        foreach (string name in InFolder(assets, LevelFolder + "/"))
            yield return Of<LevelData>(name);
    }

    /// <summary>The names of the assets in a folder ("Levels/"), none when it does not exist.</summary>
    private static IEnumerable<string> InFolder(AssetStore assets, string folder)
    {
        string path = Path.Combine(assets.RootDirectory, folder);
        if (!Directory.Exists(path)) return [];
        return Directory.EnumerateFiles(path, "*.json").Select(f => folder + Path.GetFileNameWithoutExtension(f));
    }

    private static Entry Of<T>(string name) where T : class => new(name, typeof(T), static (assets, n) => assets.Prefetch<T>(n));
}
