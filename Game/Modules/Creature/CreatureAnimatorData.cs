using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The animation controllers of the creature categories, by the names the catalogue's category rows
/// give (<see cref="CreatureCatagoryData.runtimeAnimatorController"/>). The clip lengths and event
/// times in this asset decide when hits land, so the fight's timing reads from here.
/// </summary>
public sealed class CreatureAnimatorData : IValidatedAsset
{
    public const string AssetName = "Creature/CreatureAnimatorData";

    public List<AnimatorController> controllers = [];

    public AnimatorController? Get(string name) => controllers.Find(c => c.name == name);

    public void Validate(AssetValidator v)
    {
        v.ValidateEach(controllers, nameof(controllers));
        if (controllers is null) return;
        for (int i = 0; i < controllers.Count; i++)
        {
            var c = controllers[i];
            if (c is null) continue;
            v.Require(controllers.FindIndex(o => o?.name == c.name) == i, $"{nameof(controllers)}[{i}].name", $"'{c.name}' names another controller too");
        }
    }

    /// <summary>
    /// What the fight needs of the controller of each category the catalogue sells: the states the
    /// fight states play, attack clips that raise their hit before they end, and the egg state.
    /// </summary>
    public void ValidateAgainst(CreatureManagerData catalogue, AssetValidator v)
    {
        foreach (var row in catalogue.listCreatureCatagory)
        {
            var c = Get(row.runtimeAnimatorController);
            string field = $"controllers[{row.runtimeAnimatorController}]";
            if (c is null)
            {
                v.Fail(nameof(controllers), $"has no controller '{row.runtimeAnimatorController}', which the {row.catagory} category uses");
                continue;
            }
            var needs = row.catagory == CreatureCatagory.Range
                ? new[] { (CreatureStateNames.FlyIdle, ""), (CreatureStateNames.FlyAttackFireBall, CreatureAnimationEvent.FireAttackEvent), (CreatureStateNames.Egg, "") }
                : new[] { (CreatureStateNames.Idle, ""), (CreatureStateNames.Run, ""), (CreatureStateNames.AttackPawL, CreatureAnimationEvent.MeleeAttackEvent), (CreatureStateNames.AttackPawR, CreatureAnimationEvent.MeleeAttackEvent), (CreatureStateNames.Egg, "") };
            foreach (var (state, hit) in needs)
            {
                var s = c.GetState(state);
                if (s is null)
                {
                    v.Fail(field, $"has no state '{state}'");
                    continue;
                }
                if (hit.Length > 0) v.Require(s.events.Exists(e => e.function == hit && e.time < 1f), $"{field}.{state}", $"must raise '{hit}' before the clip ends");
            }
        }
    }
}
