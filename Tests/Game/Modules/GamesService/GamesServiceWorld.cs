using System.Text;
using System.Text.Json.Nodes;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.GamesService;

/// <summary>
/// A device's progress and the games-service doubles behind it: an account of the scripted service
/// (the device's, so the silent sign-in takes it), its cloud slot, and a preferences store holding
/// the local coins, level, board and linked account id.
/// </summary>
public sealed class GamesServiceWorld
{
    public const string SlotName = "PlayerData";

    public GamesServiceWorld(GamesServiceStore? store = null)
    {
        Games = new ScriptedGamesService(store);
        Saves = new ScriptedSavedGames(Games);
        Account = Games.SignInAs("Ana");
    }

    public ScriptedGamesService Games { get; }
    public ScriptedSavedGames Saves { get; }
    public GamesAccount Account { get; }
    public MemoryPrefsStore Prefs { get; } = new();

    public GameServices Services => TestGame.WithGamesService(TestGame.Scripted(), Games) with { SavedGames = Saves };

    /// <summary>The device's own progress: <paramref name="level"/>, <paramref name="coins"/> and one melee creature on tile 0.</summary>
    public GamesServiceWorld Local(int level, long coins, string linkedId = "", CreatureId creature = CreatureId.Melee3)
    {
        Prefs.SetString("LevelPlayerData", Json.Serialize(new LevelPlayerData { level = level }));
        Prefs.SetString("CoinPlayerData", Json.Serialize(new CoinPlayerData { coin = coins }));
        Prefs.SetString("CreatureManagerPlayerData", Json.Serialize(Board(creature)));
        Prefs.SetString("GamesServiceManagerPlayerData", Json.Serialize(new GamesServiceManagerPlayerData { id = linkedId }));
        return this;
    }

    /// <summary>A cloud record as this game writes it, with the played time it writes (level × 60 s).</summary>
    public static JsonObject Record(int level, long coins, CreatureId creature = CreatureId.Range5) => new()
    {
        ["coinData"] = JsonNode.Parse(Json.Serialize(new CoinPlayerData { coin = coins })),
        ["levelData"] = JsonNode.Parse(Json.Serialize(new LevelPlayerData { level = level })),
        ["creatureData"] = JsonNode.Parse(Json.Serialize(Board(creature))),
        ["dealsData"] = JsonNode.Parse(Json.Serialize(new DailyDealsSystemPlayerData())),
    };

    public GamesServiceWorld Cloud(JsonObject record) => CloudBytes(Encoding.UTF8.GetBytes(record.ToJsonString()), record["levelData"]?["level"]?.GetValue<int>() ?? 0);

    public GamesServiceWorld CloudBytes(byte[] bytes, int level = 0)
    {
        Saves.Slots.Commit(Account.Id, SlotName, 0, new SavedGameMetadataUpdate(TimeSpan.FromMinutes(level), "seeded"), bytes, new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc), out _);
        return this;
    }

    /// <param name="pastTimeLimit">Start-up may wait out a service's time limit.</param>
    public TestGame Start(bool pastTimeLimit = false) =>
        new TestGame(Prefs, Services).StartToMerge(pastTimeLimit ? (int)(ServiceWait.TimeLimit / TestWorld.Frame) + 400 : 300);

    public static CreatureManagerPlayerData Board(CreatureId creature)
    {
        var board = new CreatureManagerPlayerData();
        board.AddCreature(creature, 0);
        board.creatureCreates = [new() { catagory = CreatureCatagory.Melee }, new() { catagory = CreatureCatagory.Range }];
        return board;
    }

    /// <summary>The progress the game runs with: level, coins and the creature on tile 0.</summary>
    public static (int level, long coins, CreatureId creature) Running() =>
        (MainContext.Instance.levelManager!.GetLevelProgress(), CoinSystem.Instance.GetCoin(), MainContext.Instance.creatureManager!.playerData.value.GetCreature(0)?.id ?? CreatureId.None);

    public static string LinkedId() => GamesServiceManager.Instance!.playerData.value.id;
}
