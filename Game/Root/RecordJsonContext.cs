using System.Text.Json.Serialization;

namespace Sorvanta;

/// <summary>
/// Contracts made at build time for the player records the game keeps and the values it copies
/// through JSON; see <see cref="AssetJsonContext"/>.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(AudioPlayerData))]
[JsonSerializable(typeof(CameraManagerPlayerData))]
[JsonSerializable(typeof(CoinPlayerData))]
[JsonSerializable(typeof(ConsentPlayerData))]
[JsonSerializable(typeof(CreatureManagerPlayerData))]
[JsonSerializable(typeof(CrossPromotionPlayerData))]
[JsonSerializable(typeof(DailyDealsSystemPlayerData))]
[JsonSerializable(typeof(DailyQuestSystemPlayerData))]
[JsonSerializable(typeof(DailyRewardPlayerData))]
[JsonSerializable(typeof(EnvPlayerData))]
[JsonSerializable(typeof(GamesServiceManagerPlayerData))]
[JsonSerializable(typeof(LeaderboardEventPlayerData))]
[JsonSerializable(typeof(LevelPlayerData))]
[JsonSerializable(typeof(List<CreatureWindowData>))]
[JsonSerializable(typeof(PlayerClockData))]
[JsonSerializable(typeof(PlayerProfilePlayerData))]
[JsonSerializable(typeof(ProgressionRewardPlayerData))]
[JsonSerializable(typeof(RoyalPassPlayerData))]
[JsonSerializable(typeof(SharePlayerData))]
[JsonSerializable(typeof(SocialLinksPlayerData))]
public sealed partial class RecordJsonContext : JsonSerializerContext;
