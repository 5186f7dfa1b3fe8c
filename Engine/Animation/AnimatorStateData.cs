using Sorvanta.Engine.Assets;

namespace Sorvanta.Engine.Animation;

/// <summary>One named state of a controller: its clip's length, whether it loops, its events, and what follows a clip that ends.</summary>
public sealed class AnimatorStateData : IValidatedAsset
{
    public string name = "";

    /// <summary>Seconds of one pass of the clip.</summary>
    public float length = 1f;
    public bool loop;

    /// <summary>State entered when a clip that does not loop reaches its end; empty holds the last frame.</summary>
    public string next = "";
    public List<AnimatorClipEvent> events = [];

    private int hash;
    private string? hashedName;

    public int Hash
    {
        get
        {
            if (!ReferenceEquals(hashedName, name))
            {
                hash = Animator.StringToHash(name);
                hashedName = name;
            }
            return hash;
        }
    }

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(name, nameof(name));
        v.Require(float.IsFinite(length) && length > 0f, nameof(length), $"must be above 0 seconds (was {length})");
        if (!v.NotNull(events, nameof(events))) return;
        float previous = 0f;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var ev = v.Nested($"{nameof(events)}[{i}]");
            if (!ev.NotNull(e, "")) continue;
            ev.Require(float.IsFinite(e.time) && e.time > 0f && e.time <= 1f, nameof(e.time), $"must be in (0, 1] of the clip (was {e.time})");
            // Events fire in list order within a step, so the list must follow the clip.
            ev.Require(e.time >= previous, nameof(e.time), $"must not come before the event listed above it (was {e.time} after {previous})");
            previous = e.time;
            ev.NotEmpty(e.function, nameof(e.function));
        }
    }
}
