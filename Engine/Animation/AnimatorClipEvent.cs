namespace Sorvanta.Engine.Animation;

/// <summary>A call made when a state's normalized time passes <see cref="time"/> (0..1 of its clip).</summary>
public sealed class AnimatorClipEvent
{
    public float time;

    /// <summary>The name handed to the receivers on the animator's object.</summary>
    public string function = "";
}
