using System.Text.Json.Serialization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The table of made-up players the leaderboard event draws its opponents from; built by
/// <see cref="PlayerDBDataSetter"/>, only read at run time. Row k (1-based) has id k; the own id
/// (the profile's, 0) stands for the player and is answered from the profile.
/// </summary>
public sealed class PlayerDBData : IValidatedAsset
{
    public const string AssetName = "PlayerDB/PlayerDBData";

    /// <summary>The most opponents an event can draw: the target pool holds 56 entries.</summary>
    public const int MinRows = 56;

    public List<PlayerDBData_Row> listPlayerData = [];

    [JsonIgnore]
    public PlayerProfile? playerProfile;

    [JsonIgnore]
    public int myId;

    /// <summary>Whether the own row shows the royal style.</summary>
    [JsonIgnore]
    public IRoyalStats? royalStats;

    public void Init()
    {
        playerProfile = PlayerProfile.Instance;
        myId = EngineObject.Alive(playerProfile) ? playerProfile!.GetId() : 0;
    }

    public bool IsMe(int id) => id == myId;

    public string GetName(int id) => IsMe(id) ? playerProfile?.GetName() ?? "" : Row(id)?.name ?? "";

    public bool IsRoyal(int id) => IsMe(id) ? royalStats?.IsRoyalStatsActive() == true : Row(id)?.isRoyal ?? false;

    public PlayerDBData_Row? GetRow(int id) =>
        IsMe(id) ? new PlayerDBData_Row { id = playerProfile?.GetId() ?? myId, name = playerProfile?.GetName() ?? "", isRoyal = false } : Row(id);

    public PlayerDBData_Row? GetRandomRow() => listPlayerData.Count == 0 ? null : listPlayerData[Rng.Range(0, listPlayerData.Count)];

    /// <summary>
    /// <paramref name="count"/> distinct rows in random order, drawn without replacement (so the
    /// draw always ends). A table shorter than asked gives all its rows, with an error: the data check
    /// keeps that from happening.
    /// </summary>
    public List<PlayerDBData_Row> GetRandomRows(int count)
    {
        if (count <= 0) return [];
        if (count > listPlayerData.Count)
        {
            Log.Error($"The player table has {listPlayerData.Count} rows but {count} were asked for; all of them are used.");
            count = listPlayerData.Count;
        }
        var pool = new List<PlayerDBData_Row>(listPlayerData);
        var rows = new List<PlayerDBData_Row>(count);
        for (int i = 0; i < count; i++)
        {
            int j = Rng.Range(i, pool.Count);
            (pool[i], pool[j]) = (pool[j], pool[i]);
            rows.Add(pool[i]);
        }
        return rows;
    }

    private PlayerDBData_Row? Row(int id)
    {
        if (id >= 1 && id <= listPlayerData.Count) return listPlayerData[id - 1];
        Log.Error($"The player table has no row {id}.");
        return null;
    }

    public void Validate(AssetValidator v)
    {
        if (!v.NotNull(listPlayerData, nameof(listPlayerData))) return;
        v.Require(listPlayerData.Count >= MinRows, nameof(listPlayerData), $"must hold at least {MinRows} rows, the most opponents an event draws (was {listPlayerData.Count})");
        v.ValidateEach(listPlayerData, nameof(listPlayerData));
        for (int i = 0; i < listPlayerData.Count; i++)
        {
            if (listPlayerData[i] is { } row && row.id != i + 1)
            {
                v.Fail($"{nameof(listPlayerData)}[{i}].id", $"must be its 1-based position {i + 1} (was {row.id})");
            }
        }
    }
}
