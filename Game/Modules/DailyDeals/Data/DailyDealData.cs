using System.Numerics;
using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// One deal of the deals list, a kind named by its <c>"$type"</c> in the data file. Its record of the
/// current period is linked by the deals system at start-up and at each new period.
/// </summary>
[JsonPolymorphic]
[JsonDerivedType(typeof(CreatureDiscountDailyDealData), "CreatureDiscount")]
[JsonDerivedType(typeof(FreeRewardDailyDealData), "FreeReward")]
public abstract class DailyDealData : IItemData, IValidatedAsset
{
    /// <summary>The deal's name in the claim analytics; 0 stands for the start of a period.</summary>
    public int id;

    [JsonIgnore]
    public DailyDealPlayerData? playerData;

    /// <summary>The deal's own condition; a refusal the player must hear of shows its toast here.</summary>
    public virtual bool CanClaimDeal() => true;

    /// <summary>Pays the deal; the deals system has already marked it claimed. <paramref name="view"/> is where it was pressed, if anywhere.</summary>
    public virtual void ClaimDeal(DailyDealItemView? view) { }

    public virtual void ClaimDeal_Simulation(DailyDealItemView? view) { }

    public void Init(DailyDealPlayerData playerData) => this.playerData = playerData;

    public int GetId() => id;

    public DailyDealPlayerData? GetPlayerData() => playerData;

    /// <summary>Where a reward starts its flight: the item's reward picture, or the world's origin without a view.</summary>
    protected static Vector3 GetFromPos(DailyDealItemView? view) => view?.GetRewardView()?.Transform.GetWorldPos() ?? Vector3.Zero;

    public virtual void Validate(AssetValidator v) =>
        v.Require(id >= 1, nameof(id), $"must be 1 or more: 0 names the start of a period in the analytics (was {id})");
}
