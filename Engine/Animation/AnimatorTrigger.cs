namespace Sorvanta.Engine.Animation;

/// <summary>A named trigger that takes the animator from any state into <see cref="state"/>.</summary>
public sealed class AnimatorTrigger
{
    public string name = "";
    public string state = "";
}
