using System.Globalization;
using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// One quest of the pool, a designer's asset. While it belongs to the current set it also holds, at
/// run time only, its record, the reward of its slot and the progress buffered while the quests sleep.
/// The kind (which play advances it) is the subclass.
/// </summary>
[JsonPolymorphic]
[JsonDerivedType(typeof(PlayLevelDailyQuestData), "PlayLevel")]
[JsonDerivedType(typeof(WinLevelDailyQuestData), "WinLevel")]
[JsonDerivedType(typeof(KillQuelmDailyQuestData), "KillQuelm")]
[JsonDerivedType(typeof(KillMeleeQuelmDailyQuestData), "KillMeleeQuelm")]
[JsonDerivedType(typeof(KillRangeQuelmDailyQuestData), "KillRangeQuelm")]
[JsonDerivedType(typeof(MergeQuelmDailyQuestData), "MergeQuelm")]
[JsonDerivedType(typeof(MergeMeleeQuelmDailyQuestData), "MergeMeleeQuelm")]
[JsonDerivedType(typeof(MergeRangeQuelmDailyQuestData), "MergeRangeQuelm")]
[JsonDerivedType(typeof(AddQuelmDailyQuestData), "AddQuelm")]
[JsonDerivedType(typeof(AddMeleeQuelmDailyQuestData), "AddMeleeQuelm")]
[JsonDerivedType(typeof(AddRangeQuelmDailyQuestData), "AddRangeQuelm")]
[JsonDerivedType(typeof(AdDailyQuestData), "Ad")]
[JsonDerivedType(typeof(CompleteAllDailyQuestData), "CompleteAll")]
public abstract class DailyQuestData : IItemData, IValidatedAsset
{
    /// <summary>Unique in the pool; the key of the quest's saved record.</summary>
    public int id;

    /// <summary>The 0-based slot of the set this quest can fill.</summary>
    public int catagoryIndex;

    public Sprite sprite = new();
    public float spriteScale = 1f;

    /// <summary>Plain title, for the harness log.</summary>
    public string title = "";

    public LocalizedString localizedStringTitle = new();

    /// <summary>Plain description; {0} is the target.</summary>
    public string dis = "";

    /// <summary>Shown description; its one argument is the target.</summary>
    public LocalizedString localizedStringDis = new();

    public int target = 1;

    [JsonIgnore] public bool isEnable;
    [JsonIgnore] public DailyQuestPlayerData? playerData;
    [JsonIgnore] public RewardData? rewardData;
    [JsonIgnore] public int coldProgress;

    public virtual void Init() => localizedStringDis.arguments = [target];

    public virtual void EnableQuest(DailyQuestPlayerData playerData, RewardData rewardData)
    {
        isEnable = true;
        this.playerData = playerData;
        this.rewardData = rewardData;
        coldProgress = 0;
    }

    public virtual void DisableQuest()
    {
        isEnable = false;
        playerData = null;
        rewardData = null;
        coldProgress = 0;
    }

    public virtual Sprite GetSprite() => sprite;

    public virtual string GetTitle() => title;

    public virtual string GetDis() => string.Format(CultureInfo.InvariantCulture, dis, target);

    public int GetId() => id;

    public RewardData? GetRewardData() => rewardData;

    public bool IsQuestEnable() => isEnable;

    public DailyQuestPlayerData? GetPlayerData() => playerData;

    public ProgressData GetDailyQuestProgressData() => new(playerData?.progress ?? 0, target);

    // Summed in 64 bits and held at the 32-bit limit: the buffer is capped at the target when applied anyway.
    public void AddColdProgress(int n) => coldProgress = (int)Math.Min(int.MaxValue, (long)coldProgress + n);

    public int GetColdProgress() => coldProgress;

    public void ResetColdProgress() => coldProgress = 0;

    public virtual void Validate(AssetValidator v)
    {
        v.Require(id >= 0, nameof(id), $"must not be negative (was {id})");
        v.Require(catagoryIndex >= 0, nameof(catagoryIndex), $"must be a slot of 0 or more (was {catagoryIndex})");
        v.Require(target >= 1, nameof(target), $"must be 1 or more (was {target})");
        v.Require(spriteScale > 0, nameof(spriteScale), $"must be above 0 (was {spriteScale})");
        v.NotNull(sprite, nameof(sprite));
        if (v.NotNull(localizedStringTitle, nameof(localizedStringTitle))) v.NotEmpty(localizedStringTitle.key, nameof(localizedStringTitle) + ".key");
        if (v.NotNull(localizedStringDis, nameof(localizedStringDis))) v.NotEmpty(localizedStringDis.key, nameof(localizedStringDis) + ".key");
    }
}
