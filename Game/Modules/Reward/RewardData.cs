using System.Numerics;
using System.Text.Json.Serialization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// A reward that every paying feature grants the same way: callers ask <see cref="CanGive"/> first
/// and then <see cref="Give"/> from the world position of what was pressed; the automatic-play
/// harness calls <see cref="Give_Simulation"/>. Reward assets are shared; their only run-time state
/// is the origin of the last grant (and what a kind keeps of it), never saved.
/// </summary>
[JsonPolymorphic]
[JsonDerivedType(typeof(CoinRewardData), "Coin")]
[JsonDerivedType(typeof(CoinChestRewardData), "CoinChest")]
[JsonDerivedType(typeof(EggRewardData), "Egg")]
[JsonDerivedType(typeof(MultipleRewardData), "Multiple")]
public abstract class RewardData : IValidatedAsset
{
    [JsonIgnore]
    public Vector3 fromPos;

    public virtual RewardType GetRewardType() => RewardType.None;

    public virtual bool CanGive() => true;

    /// <summary>Every kind stores the origin before anything else.</summary>
    public virtual void Give(Vector3 fromPos) => this.fromPos = fromPos;

    public virtual void Give_Simulation() { }

    public virtual Sprite? GetSprite() => null;

    public virtual string GetText() => "";

    public virtual LocalizedString? GetLocalizedStringText() => null;

    public virtual Color GetColor() => Color.Clear;

    public virtual Color GetOutlineColor() => Color.Clear;

    public virtual void Validate(AssetValidator v) { }

    /// <summary>Coins paid by a reward fly from where it was pressed to the gameplay coin counter.</summary>
    protected static void PlayCoinFlight(long coinAdded, long prevCoin, long coin, Vector3 fromPos)
    {
        var flight = GameplayContext.InstanceOrNone?.animationPool?.coinAddAnimation;
        if (EngineObject.Alive(flight)) flight!.Play(coinAdded, prevCoin, coin, fromPos);
    }
}
