/*
 * Holds the table of environments that start-up, the selection list and the unlock step read. Rows
 * are found by scene or by the current level, and the first match in list order wins. Validate
 * checks the rows those lookups depend on.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The environments in display order.</summary>
public sealed class EnvDataSO : IValidatedAsset
{
    public const string AssetName = "Env/EnvDataSO";

    public List<EnvData> list = [];

    public EnvData? GetData(EnvSceneName scene) => list.Find(d => d.scene == scene);

    /// <summary>The row that unlocks in the level being played, if any.</summary>
    public EnvData? GetDataAtCurrentLevel()
    {
        // Without level data the number is 0, which matches no row that passed Validate, since
        // unlock levels there start at 1.
        int levelNo = EnvData.CurrentLevelNo();
        return list.Find(d => d.unlockAt == levelNo);
    }

    public void Validate(AssetValidator v)
    {
        v.Require(list.Count > 0, nameof(list), "must hold at least one environment");
        for (int i = 0; i < list.Count; i++)
        {
            var row = list[i];
            var field = $"{nameof(list)}[{i}]";
            v.Require(row is not null, field, "is empty");
            if (row is null) continue;
            v.Require(row.scene != EnvSceneName.None && Enum.IsDefined(row.scene), $"{field}.scene", $"{(int)row.scene} is not an environment scene");
            // FindIndex returns the first row with this scene, so only a repeat is reported: the
            // scene of row 1 again in row 3 gives 1, not 3.
            v.Require(list.FindIndex(d => d?.scene == row.scene) == i, $"{field}.scene", $"{row.scene} is listed twice");
            v.Require(row.unlockAt >= 1, $"{field}.unlockAt", $"must be 1 or more (was {row.unlockAt})");
            v.Require(row.skybox is not null, $"{field}.skybox", "is missing");
            v.Require(row.localizedStringName is { IsEmpty: false }, $"{field}.localizedStringName", "has no text key");
        }
    }
}
