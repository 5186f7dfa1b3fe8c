namespace Sorvanta;

/// <summary>The player's id and display name; also the profile block of the cloud save.</summary>
public sealed class PlayerProfilePlayerData
{
    /// <summary>Never assigned by code: the default record's 0, the id of the own leaderboard row.</summary>
    public int id;

    public string name = "";
}
