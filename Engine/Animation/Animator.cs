namespace Sorvanta.Engine.Animation;

/// <summary>
/// Plays the states of a controller on one layer (layer 0). A state runs its clip for
/// <see cref="AnimatorStateData.length"/> seconds per pass on scaled time; the step is taken in the
/// late per-frame stage, after every per-frame call, so states played in a frame's updates start
/// moving in that same frame. A clip event fires when the normalized time passes its time (an event
/// exactly at the time a state is entered does not fire), and goes to every enabled
/// <see cref="IAnimationEventReceiver"/> on this object. The pose is applied after every change.
/// </summary>
public sealed class Animator : Component
{
    // A huge step of a short looping clip still ends; the events of later loops are dropped.
    private const int MaxLoopsPerStep = 64;

    private AnimatorController? controller;
    private AnimatorStateData? state;
    private float normalizedTime;
    private int entries;
    private AnimatorStateInfo? pendingPose;

    /// <summary>Assigning enters the controller's default state at its start; none leaves the animator without a state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            state = null;
            normalizedTime = 0f;
            if (value?.GetState(value.defaultState) is { } first) Enter(first, 0f);
        }
    }

    public IAnimatorPose? Pose { get; set; }

    /// <summary>Multiplies the clip speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether clip events reach the receivers; off, the clips still play and pose.</summary>
    public bool FireEvents { get; set; } = true;

    /// <summary>A stable 32-bit hash of a state name (FNV-1a over its UTF-16 code units), the same in every run.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name)
            {
                h = (h ^ (uint)(c & 0xFF)) * 16777619;
                h = (h ^ (uint)(c >> 8)) * 16777619;
            }
            return (int)h;
        }
    }

    /// <summary>Only layer 0 exists; any other layer reads as no state.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        layer != 0 || state is null ? default : new AnimatorStateInfo(state.Hash, state.name, normalizedTime, state.length, state.loop);

    public bool HasState(int layer, int stateNameHash) => layer == 0 && controller?.GetState(stateNameHash) is not null;

    /// <summary>Enters the state at once at <paramref name="normalizedTime"/> (0 = its start), also when it is the current one.</summary>
    public void Play(int stateNameHash, float normalizedTime = 0f)
    {
        var s = controller?.GetState(stateNameHash);
        if (s is null)
        {
            Log.Warning($"The animator of '{GameObject.Name}' has no state with hash {stateNameHash}; nothing was played.");
            return;
        }
        Enter(s, float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0f);
    }

    public void Play(string stateName, float normalizedTime = 0f) => Play(StringToHash(stateName), normalizedTime);

    /// <summary>Enters the trigger's state at its start at once, from whatever state is current.</summary>
    public void SetTrigger(string triggerName)
    {
        var trigger = controller?.GetTrigger(triggerName);
        var s = trigger is null ? null : controller!.GetState(trigger.state);
        if (s is null)
        {
            Log.Warning($"The animator of '{GameObject.Name}' has no trigger '{triggerName}'; nothing was played.");
            return;
        }
        Enter(s, 0f);
    }

    /// <summary>Advances the current state by <paramref name="deltaTime"/> seconds (the frame does this by itself).</summary>
    public void Step(float deltaTime)
    {
        var s = state;
        if (s is null || !(deltaTime > 0f)) return;
        float prev = normalizedTime;
        float now = prev + deltaTime * Speed / s.length;
        normalizedTime = now;
        int entry = entries;
        if (FireEvents) RaiseEvents(s, prev, now, entry);
        // An event may have played another state; that one is posed already.
        if (entries != entry) return;
        if (!s.loop && now >= 1f && !string.IsNullOrEmpty(s.next) && controller?.GetState(s.next) is { } following)
        {
            Enter(following, 0f);
            return;
        }
        ApplyPose();
    }

    protected internal override void LateUpdate() => Step(World.Time.DeltaTime);

    private void Enter(AnimatorStateData s, float at)
    {
        state = s;
        normalizedTime = at;
        entries++;
        ApplyPose();
    }

    private void ApplyPose()
    {
        if (Pose is null || state is null) return;
        // Headless, the pose waits until logic asks where a part is.
        if (World.IsDrawn)
        {
            pendingPose = null;
            Pose.ApplyPose(this, GetCurrentAnimatorStateInfo(0));
        }
        else
        {
            pendingPose = GetCurrentAnimatorStateInfo(0);
            posedFor = null;
        }
    }

    /// <summary>
    /// Puts the parts where a drawn frame would show them now. Logic that reads a posed part's place
    /// (where a projectile leaves) calls this first, so a headless world gives the same answer.
    /// </summary>
    public void EnsurePosed()
    {
        if (pendingPose is not { } info) return;
        pendingPose = null;
        posedFor = null;
        Pose?.ApplyPose(this, info);
    }

    /// <summary>
    /// Puts <paramref name="part"/> where a drawn frame would show it now, posing no more than its place
    /// needs; the rest of the pose still waits (headless) for whoever asks next.
    /// </summary>
    public void EnsurePosedFor(Transform part)
    {
        // Asked again for the same part of the same pose (two projectiles at one target), it stands posed already.
        if (pendingPose is not { } info || part == posedFor) return;
        Pose?.ApplyPoseFor(this, info, part);
        posedFor = part;
    }

    // The part the waiting pose was last put in place for; null once anything else may have moved it.
    private Transform? posedFor;

    private void RaiseEvents(AnimatorStateData s, float prev, float now, int entry)
    {
        if (s.events.Count == 0) return;
        if (!s.loop)
        {
            foreach (var e in s.events)
            {
                if (e.time > prev && e.time <= now && !Fire(e.function, entry)) return;
            }
            return;
        }
        int first = (int)MathF.Floor(prev);
        int last = Math.Min((int)MathF.Floor(now), first + MaxLoopsPerStep);
        for (int k = first; k <= last; k++)
        {
            foreach (var e in s.events)
            {
                float t = k + e.time;
                if (t > prev && t <= now && !Fire(e.function, entry)) return;
            }
        }
    }

    /// <summary>Tells the receivers; false when one of them played another state, which ends this state's events.</summary>
    private bool Fire(string function, int entry)
    {
        foreach (var c in GameObject.Components.ToArray())
        {
            if (c is not IAnimationEventReceiver receiver || !c.IsActiveAndEnabled) continue;
            try
            {
                receiver.OnAnimationEvent(function);
            }
            catch (Exception e)
            {
                World.Log.Exception(e, $"Animation event '{function}' on '{GameObject.Name}'");
            }
            if (entries != entry) return false;
        }
        return true;
    }
}
