namespace Sorvanta;

/// <summary>The developer-only data: the growth runs' snapshots and the enemy teams' arrangements.</summary>
public sealed class DevOnlyAsset
{
    public string info = "";
    public DataAtCreateCount_PlayerStats dataAtCreateCount_PlayerStats = new();
    public DataAtCreateCount_EnemyStats dataAtCreateCount_EnemyStats = new();
    public CA_Data creatureArrangementData = new();
}
