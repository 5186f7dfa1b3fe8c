namespace Sorvanta;

/// <summary>One stage of a <see cref="StagingAnimation"/>: its animation and the gap, from its start, before the next stage starts.</summary>
public sealed class AnimationStage
{
    public AnimationBase animation = null!;
    public float playNextStageAfter = 1f;
}
