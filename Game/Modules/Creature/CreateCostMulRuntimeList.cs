namespace Sorvanta;

public sealed class CreateCostMulRuntimeList
{
    public List<CreateCostMulRuntime> slots = [];

    /// <summary>The first slot in list order whose threshold is below the level wins; 1 when none does.</summary>
    public float GetMul(int levelNo)
    {
        foreach (var slot in slots)
        {
            if (slot.ifLevelGraterThan < levelNo) return slot.mul;
        }
        return 1f;
    }
}
