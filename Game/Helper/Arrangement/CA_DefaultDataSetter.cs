using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Fills the arrangements from the enemy growth snapshots, one per snapshot, with the snapshots' own layouts.</summary>
public sealed class CA_DefaultDataSetter : Component
{
    public DataAtCreateCount_EnemyStats? from;
    public CA_Data? data;

    public void Execute()
    {
        if (from is null || data is null) return;
        data.list = from.list.ConvertAll(s => new CA_ItemData { creatures = KQUtility.Copy(s.playerCreatures) });
        data.Save();
    }
}
