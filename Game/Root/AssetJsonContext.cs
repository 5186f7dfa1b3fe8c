using System.Text.Json.Serialization;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Contracts made at build time for every data asset the game loads (each brings the types inside
/// it), so the first scene does not build them through reflection. A type left out still loads,
/// through reflection; a test plays the game and names any that does.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(AdBuildConfig))]
[JsonSerializable(typeof(AdManagerData))]
[JsonSerializable(typeof(AppSettings))]
[JsonSerializable(typeof(BuildConfig))]
[JsonSerializable(typeof(ButtonAnimationData))]
[JsonSerializable(typeof(CA_Data))]
[JsonSerializable(typeof(CoinChestDataList))]
[JsonSerializable(typeof(CoinSystemSceneData))]
[JsonSerializable(typeof(CreatureAnimatorData))]
[JsonSerializable(typeof(CreatureManagerData))]
[JsonSerializable(typeof(CreatureManagerSceneData))]
[JsonSerializable(typeof(CrossPromotionData))]
[JsonSerializable(typeof(DailyDealsSystemData))]
[JsonSerializable(typeof(DailyQuestSystemData))]
[JsonSerializable(typeof(DailyRewardData))]
[JsonSerializable(typeof(EggDataList))]
[JsonSerializable(typeof(EnvDataSO))]
[JsonSerializable(typeof(FeatureUnlockManagerData))]
[JsonSerializable(typeof(HUDFPSBuildConfig))]
[JsonSerializable(typeof(LeaderboardEventData))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(LevelManagerData))]
[JsonSerializable(typeof(LevelManagerSceneData))]
[JsonSerializable(typeof(LocaleListAsset))]
[JsonSerializable(typeof(LocalizationData))]
[JsonSerializable(typeof(LocalNotificationData))]
[JsonSerializable(typeof(LogsViewerBuildConfig))]
[JsonSerializable(typeof(PictureAtlas))]
[JsonSerializable(typeof(PlayerDBData))]
[JsonSerializable(typeof(ProgressionRewardData))]
[JsonSerializable(typeof(QuelmSpriteAndEggColorMapping))]
[JsonSerializable(typeof(RateUsData))]
[JsonSerializable(typeof(RewardConfig))]
[JsonSerializable(typeof(RoyalPassData))]
[JsonSerializable(typeof(ShareData))]
[JsonSerializable(typeof(ShopData))]
[JsonSerializable(typeof(SocialLinksData))]
[JsonSerializable(typeof(SpriteSheetSO))]
[JsonSerializable(typeof(StringTableAsset))]
public sealed partial class AssetJsonContext : JsonSerializerContext;
