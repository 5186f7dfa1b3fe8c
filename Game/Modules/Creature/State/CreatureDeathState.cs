namespace Sorvanta;

/// <summary>Dying: one of the category's death triggers, chosen at random; the clip's end calls the post-death sink.</summary>
public sealed class CreatureDeathState : CreatureStateBase
{
    public List<string> triggersDeathMelee = [];
    public List<string> triggersDeathRange = [];
    public List<string> triggersDeath = [];

    public override void OnEnter()
    {
        base.OnEnter();
        triggersDeath = creature?.data.catagory == CreatureCatagory.Range ? triggersDeathRange : triggersDeathMelee;
        if (triggersDeath.Count > 0) Anim?.SetTrigger(triggersDeath.GetRandom() ?? "");
    }
}
