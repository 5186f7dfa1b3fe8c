namespace Sorvanta.Engine.Animation;

/// <summary>
/// The current state of an animator's layer. <see cref="normalizedTime"/> counts passes of the clip:
/// its whole part is the number of completed loops, and a clip that does not loop keeps counting past 1
/// while it holds its last frame.
/// </summary>
public readonly record struct AnimatorStateInfo(int shortNameHash, string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => shortNameHash == Animator.StringToHash(stateName);

    /// <summary>Where the clip is, 0..1: the fraction of the current loop, or the held end of a clip that does not loop.</summary>
    public float ClipTime => loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
}
