using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The daily quests' settings. For now only the level it unlocks at.</summary>
public sealed class DailyQuestSystemData : IValidatedAsset
{
    public const string AssetName = "DailyQuest/DailyQuestSystemData";

    public int unlockAt = 16;

    public void Validate(AssetValidator v) => v.Require(unlockAt >= 1, nameof(unlockAt), $"must be a level number of 1 or more (was {unlockAt})");
}
