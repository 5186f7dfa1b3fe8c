using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The progression track and the royal pass: start-up participants whose levels fill with points,
/// the track's from merges (the creature manager's port), the pass's from won levels (through the
/// level results); the pass also answers whether the own leaderboard row is royal. Both records
/// travel in the cloud record.
/// </summary>
public static class LevelTracksScene
{
    public sealed record Participants(ProgressionReward ProgressionReward, RoyalPass RoyalPass);

    public static Participants Build(GamePorts ports, AssetStore assets, CloudBlocks cloud)
    {
        var trackData = assets.Load<ProgressionRewardData>(ProgressionRewardData.AssetName);
        var track = new GameObject("ProgressionReward").AddComponent<ProgressionReward>(p =>
        {
            p.data = trackData;
            p.variantData.variants.Add(new ProgressionRewardVariantData { type = ProgressionRewardVariantType.Merge, data = trackData });
        });
        track.pointsAddMerge = track.GameObject.AddComponent<ProgressionRewardPointsAddMerge>(m => m.system = track);
        cloud.Register(CloudBlocks.proReData, track.playerData);

        var pass = new GameObject("RoyalPass").AddComponent<RoyalPass>(r => r.data = assets.Load<RoyalPassData>(RoyalPassData.AssetName));
        cloud.Register(CloudBlocks.passData, pass.playerData);
        if (ports.levelResults is LevelResultReports reports) reports.royalPass = pass;
        return new Participants(track, pass);
    }
}
