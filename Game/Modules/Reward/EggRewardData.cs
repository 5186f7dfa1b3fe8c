using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>An egg: a random melee or range creature a few steps above the purchase offer, on the first free player tile.</summary>
public sealed class EggRewardData : ConfiguredRewardData
{
    public EggType eggType;

    public EggData? GetEggData() => MainContext.Instance.eggData?.GetEggData(eggType);

    public override RewardConfig? GetRewardConfig() => GetEggData()?.rewardConfig;

    public override RewardType GetRewardType() => RewardType.Egg;

    /// <summary>The only refusal among the rewards: no free player tile, told by a toast.</summary>
    public override bool CanGive()
    {
        if (MainContext.Instance.creatureManager?.CanCreateCreature() == true) return true;
        var toast = GameplayContext.InstanceOrNone?.toastView;
        if (toast is not null) toast.ShowView(toast.toastNoSpace, ToastType.Negative);
        return false;
    }

    public override void Give(Vector3 fromPos)
    {
        base.Give(fromPos);
        var creature = CreateCreature();
        // The board is saved already; the hatching waits until no popup covers the board.
        if (creature?.tile is { } tile) MainContext.Instance.StartRoutine(PlayEggAnimationWhenNoView(creature, tile, creature.data.id));
    }

    public override void Give_Simulation() => CreateCreature();

    private Creature? CreateCreature()
    {
        var row = GetEggData();
        if (row is null)
        {
            Log.Error($"The egg table has no row for {eggType}; the egg gives nothing.");
            return null;
        }
        return MainContext.Instance.creatureManager!.CreateRewardCreature(row.offset, true, false, true);
    }

    /// <summary>Tests at once, then once per frame. The board may be rebuilt meanwhile, so the creature must still stand on its tile.</summary>
    private static IEnumerator PlayEggAnimationWhenNoView(Creature creature, Tile tile, CreatureId id)
    {
        while (ViewManager.Instance.IsAnyViewActive()) yield return null;
        if (IsStillOn(creature, tile, id)) creature.PlayEggAnimation();
    }

    /// <summary>The same creature, still active, still on that tile: a pooled object may since stand elsewhere or be someone else.</summary>
    public static bool IsStillOn(Creature creature, Tile tile, CreatureId id) =>
        creature.IsAlive && creature.GameObject.ActiveInHierarchy && creature.tile == tile && tile.creature == creature && creature.data.id == id;

    public override void Validate(AssetValidator v) =>
        v.Require(eggType != EggType.None && Enum.IsDefined(eggType), nameof(eggType), $"must be an egg type from 1 to 4 (was {(int)eggType})");
}
