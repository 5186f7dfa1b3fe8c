namespace Sorvanta;

/// <summary>A price multiplier for levels above <see cref="ifLevelGraterThan"/>.</summary>
public sealed class CreateCostMulRuntime
{
    public int ifLevelGraterThan;
    public float mul = 1f;
}
