using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Lays every arrangement out like a hand-made one of the same make-up (as many creatures, melee and
/// range), picked at random; one with no hand-made counterpart takes the master layout.
/// </summary>
public sealed class CA_AttangementAI : Component
{
    public CA_Data? data;
    public CA_Data? dataManual;
    public CA_AttangementMaster? attangementMaster;

    public void Execute()
    {
        SetArrangement();
        data?.Save();
    }

    public void SetArrangement()
    {
        if (data is null) return;
        int countFound = 0, countNotFound = 0;
        for (int i = 0; i < data.list.Count; i++)
        {
            var item = data.list[i];
            var similar = FindSimilerArrangements(item);
            string text = string.Format(CultureInfo.InvariantCulture, "{0} Arrangement found for {1}", similar.Count, i + 1);
            if (similar.Count == 0)
            {
                Log.Warning(text);
                attangementMaster?.ApplyMasterArrangement(item);
                countNotFound++;
                continue;
            }
            Log.Info(text);
            ApplyArrangement(similar[World.Random.Range(0, similar.Count)], item);
            countFound++;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "countFound:{0} countNotFound:{1}", countFound, countNotFound));
    }

    public List<CA_ItemData> FindSimilerArrangements(CA_ItemData find) =>
        dataManual?.list.FindAll(m => IsArrangementSimiler(m, find)) ?? [];

    public bool IsArrangementSimiler(CA_ItemData data1, CA_ItemData data2) =>
        data1.GetCount() == data2.GetCount() && data1.GetMeleeCount() == data2.GetMeleeCount() && data1.GetRangeCount() == data2.GetRangeCount();

    /// <summary>Record k of <paramref name="to"/> takes the tile of record k of <paramref name="from"/>; records past the end of either, or tiles off the half board, are skipped with one warning.</summary>
    public void ApplyArrangement(CA_ItemData from, CA_ItemData to)
    {
        int skipped = Math.Abs(from.creatures.Count - to.creatures.Count);
        for (int k = 0; k < Math.Min(from.creatures.Count, to.creatures.Count); k++)
        {
            int tile = from.creatures[k].tileIndex;
            if (tile < 0 || tile >= CA_AttangementMaster.TileCount)
            {
                skipped++;
                continue;
            }
            to.creatures[k].tileIndex = tile;
        }
        if (skipped > 0) Log.Warning($"{skipped} records could not take a hand-made tile; they keep their tiles.");
    }
}
