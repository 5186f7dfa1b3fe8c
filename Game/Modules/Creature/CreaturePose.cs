using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>
/// Moves the primitives of a creature model for the animator's state: one pose function per visual
/// type over shared motions (breathing, running, paw strikes, flying, the fireball cast, death,
/// victory, hatching). Every pose starts from the rest pose, so leaving a state leaves nothing behind.
/// Times are the clip's normalized time; the attack poses peak where the clips raise their hits.
/// </summary>
public sealed class CreaturePose : Component, IAnimatorPose
{
    public CreatureVisualType visualType;
    public Transform? rig;
    public Transform? head;
    public Transform? pawL;
    public Transform? pawR;
    public Transform? footL;
    public Transform? footR;
    public Transform? tail;
    public Transform? earL;
    public Transform? earR;
    public Transform? wingL;
    public Transform? wingR;

    /// <summary>The fireball growing at the mouth during the cast.</summary>
    public Transform? charge;
    public List<Transform> eyes = [];

    /// <summary>Shown from level 10; the gem from level 20.</summary>
    public GameObject? crown;
    public GameObject? crownGem;

    private readonly Dictionary<Transform, CreaturePart> parts = [];
    private readonly List<CreaturePart> partList = [];
    private bool flying;

    protected override void Awake() => TakeRestPose();

    /// <summary>
    /// Remembers every moved part's rest placement, once. A model made under an inactive parent (a buy
    /// button's preview before its screen shows) is posed by its animator before it wakes, so the first pose takes it too.
    /// </summary>
    private void TakeRestPose()
    {
        if (parts.Count > 0) return;
        foreach (var t in (ReadOnlySpan<Transform?>)[rig, head, pawL, pawR, footL, footR, tail, earL, earR, wingL, wingR, charge])
        {
            if (t is not null) parts[t] = new CreaturePart(t);
        }
        foreach (var e in eyes) parts[e] = new CreaturePart(e);
        partList.AddRange(parts.Values);
    }

    /// <summary>Range creatures wear wings; high levels a crown.</summary>
    public void Dress(CreatureCatagory catagory, int level)
    {
        flying = catagory == CreatureCatagory.Range;
        wingL?.GameObject.SetActive(flying);
        wingR?.GameObject.SetActive(flying);
        crown?.SetActive(level >= 10);
        crownGem?.SetActive(level >= 20);
        if (crown is not null) crown.Transform.LocalScale = new Vector3(level >= 20 ? 1.25f : 1f);
    }

    public void ApplyPose(Animator animator, AnimatorStateInfo state)
    {
        TakeRestPose();
        only.Clear();
        foreach (var p in partList) p.Rest();
        Pose(state);
    }

    /// <summary>Only the moved parts from <paramref name="part"/> up to the model's root are reset and posed.</summary>
    public void ApplyPoseFor(Animator animator, AnimatorStateInfo state, Transform part)
    {
        TakeRestPose();
        only.Clear();
        for (var t = part; t is not null && t != Transform; t = t.Parent)
        {
            if (parts.TryGetValue(t, out var p))
            {
                only.Add(t);
                p.Rest();
            }
        }
        // A part the pose never moves under no moved part: nothing to do.
        if (only.Count > 0) Pose(state);
        only.Clear();
    }

    // The parts posed while only some are asked for; empty for the whole pose.
    private readonly List<Transform> only = [];

    private bool Poses(Transform? t)
    {
        if (only.Count == 0) return true;
        foreach (var o in only) if (ReferenceEquals(o, t)) return true;
        return false;
    }

    // Headless a projectile asks for one point (the rig, or the head on it): motions of other parts
    // are not worked out at all, which leaves the asked parts exactly as the whole pose puts them.
    private bool PosesAny(Transform? a, Transform? b, Transform? c = null, Transform? d = null, Transform? e = null, Transform? f = null) =>
        (a is not null && Poses(a)) || (b is not null && Poses(b)) || (c is not null && Poses(c))
        || (d is not null && Poses(d)) || (e is not null && Poses(e)) || (f is not null && Poses(f));

    private void Pose(AnimatorStateInfo state)
    {
        if (charge is not null && Poses(charge)) charge.LocalScale = Vector3.Zero;
        float t = state.ClipTime;
        switch (MotionOf(state.shortNameHash))
        {
            case Motion.Idle: Idle(t); break;
            case Motion.Run: Run(t); break;
            case Motion.PawStrikeL: PawStrike(t, left: true); break;
            case Motion.PawStrikeR: PawStrike(t, left: false); break;
            case Motion.Fly: Fly(t, 1f); break;
            case Motion.FireballCast: FireballCast(t); break;
            case Motion.Hatch: Hatch(t); break;
            case Motion.FallL: Fall(t, 1f); break;
            case Motion.FallR: Fall(t, -1f); break;
            case Motion.FlyFall: FlyFall(t); break;
            case Motion.Cheer: Cheer(t); break;
            case Motion.FlyCheer: FlyCheer(t); break;
        }
    }

    private enum Motion { Rest, Idle, Run, PawStrikeL, PawStrikeR, Fly, FireballCast, Hatch, FallL, FallR, FlyFall, Cheer, FlyCheer }

    // The state names hashed once: a pose is picked by the state's hash, not by comparing its name.
    private static readonly Dictionary<int, Motion> Motions = new()
    {
        [Animator.StringToHash(CreatureStateNames.Idle)] = Motion.Idle,
        [Animator.StringToHash(CreatureStateNames.Run)] = Motion.Run,
        [Animator.StringToHash(CreatureStateNames.AttackPawL)] = Motion.PawStrikeL,
        [Animator.StringToHash(CreatureStateNames.AttackPawR)] = Motion.PawStrikeR,
        [Animator.StringToHash(CreatureStateNames.FlyIdle)] = Motion.Fly,
        [Animator.StringToHash(CreatureStateNames.FlyAttackFireBall)] = Motion.FireballCast,
        [Animator.StringToHash(CreatureStateNames.Egg)] = Motion.Hatch,
        [Animator.StringToHash("Die L")] = Motion.FallL,
        [Animator.StringToHash("Die R")] = Motion.FallR,
        [Animator.StringToHash("Fly Die")] = Motion.FlyFall,
        [Animator.StringToHash("Victory")] = Motion.Cheer,
        [Animator.StringToHash("Fly Victory")] = Motion.FlyCheer,
    };

    private int lastHash;
    private Motion lastMotion = Motions.GetValueOrDefault(0, Motion.Rest);

    private Motion MotionOf(int hash)
    {
        if (hash != lastHash)
        {
            lastHash = hash;
            lastMotion = Motions.GetValueOrDefault(hash, Motion.Rest);
        }
        return lastMotion;
    }

    // --- shared motions ---------------------------------------------------------------------------

    private void Idle(float t)
    {
        float s = Wave(t);
        Move(rig, y: 0.015f * (s + 1f), scale: new Vector3(1f + 0.025f * s, 1f - 0.02f * s, 1f + 0.025f * s));
        Turn(head, x: 3f * Wave(t, 0.25f));
        Blink(t, 0.6f);
        TypeIdle(t);
    }

    private void Run(float t)
    {
        // Two strides a pass: a bounce, a forward lean, legs in opposite pairs.
        float stride = MathF.Sin(t * MathF.Tau * 2f);
        float bounce = MathF.Abs(stride);
        Move(rig, y: 0.09f * bounce);
        Turn(rig, x: 9f + 4f * stride);
        Move(pawL, z: 0.12f * stride, y: 0.05f * MathF.Max(0f, stride));
        Move(pawR, z: -0.12f * stride, y: 0.05f * MathF.Max(0f, -stride));
        Move(footL, z: -0.1f * stride);
        Move(footR, z: 0.1f * stride);
        TypeRun(t, stride);
    }

    /// <summary>Wind-up to 0.25, the blow peaking at 0.35 (the hit), recovery after 0.5.</summary>
    private void PawStrike(float t, bool left)
    {
        float windUp = Bump(t, 0f, 0.2f, 0.32f);
        float blow = Bump(t, 0.22f, 0.35f, 0.6f);
        Turn(rig, x: -10f * windUp + 16f * blow, y: (left ? 8f : -8f) * blow);
        Move(rig, z: 0.12f * blow);
        var paw = left ? pawL : pawR;
        Move(paw, y: 0.16f * windUp + 0.12f * blow, z: -0.05f * windUp + 0.32f * blow);
        Turn(paw, x: -40f * blow);
        Turn(head, x: 8f * blow);
        TypeStrike(t, blow);
    }

    private void Fly(float t, float flapRate)
    {
        Move(rig, y: 0.1f + 0.05f * Wave(t));
        Turn(rig, x: 4f * Wave(t, 0.25f));
        Flap(t * flapRate, 2f, 22f);
        // Paws dangle under a hovering body.
        if (PosesAny(pawL, pawR))
        {
            Turn(pawL, x: 15f + 8f * Wave(t, 0.1f));
            Turn(pawR, x: 15f + 8f * Wave(t, 0.35f));
        }
        Blink(t, 0.5f);
        TypeIdle(t);
    }

    /// <summary>Rears back while the fireball grows at the mouth, throws at 0.4 (the launch), then settles.</summary>
    private void FireballCast(float t)
    {
        Fly(t, 2f);
        float rear = Bump(t, 0f, 0.3f, 0.42f);
        float thrust = Bump(t, 0.34f, 0.42f, 0.75f);
        Turn(rig, x: -16f * rear + 14f * thrust);
        Move(rig, z: -0.08f * rear + 0.1f * thrust);
        Turn(head, x: -10f * rear + 12f * thrust);
        Move(pawL, z: 0.2f * thrust, y: 0.1f * rear);
        Move(pawR, z: 0.2f * thrust, y: 0.1f * rear);
        if (charge is not null && Poses(charge)) charge.LocalScale = parts[charge].Scale * (t < 0.4f ? Smooth(MathUtil.InverseLerp(0.05f, 0.36f, t)) : 0f);
    }

    /// <summary>Pops out big, settles with a wobble.</summary>
    private void Hatch(float t)
    {
        float grow = t < 0.45f ? MathUtil.Lerp(0.2f, 1.2f, Smooth(t / 0.45f)) : MathUtil.Lerp(1.2f, 1f, Smooth((t - 0.45f) / 0.55f));
        Move(rig, y: 0.25f * Bump(t, 0f, 0.35f, 0.7f), scale: new Vector3(grow));
        Turn(rig, z: 14f * MathF.Sin(t * MathF.Tau * 3f) * (1f - t));
    }

    /// <summary>Topples onto one side (+1 left, −1 right) with a small bounce and closes its eyes.</summary>
    private void Fall(float t, float side)
    {
        float tip = OutBounce(MathUtil.InverseLerp(0f, 0.55f, t));
        Turn(rig, z: 88f * side * tip, x: -10f * tip);
        Move(rig, x: -0.18f * side * tip, y: -0.12f * tip);
        Turn(pawL, x: -30f * tip);
        Turn(pawR, x: -30f * tip);
        CloseEyes(tip);
        TypeLimp(tip);
    }

    /// <summary>Drops from the air with a spin, then tips over.</summary>
    private void FlyFall(float t)
    {
        float drop = Smooth(MathUtil.InverseLerp(0f, 0.45f, t));
        float tip = OutBounce(MathUtil.InverseLerp(0.4f, 0.8f, t));
        Move(rig, y: MathUtil.Lerp(0.1f, -0.28f, drop), x: -0.15f * tip);
        Turn(rig, y: 360f * drop, z: 80f * tip);
        Flap(t * (1f - drop), 3f, 20f * (1f - drop));
        Turn(wingL, z: 30f * drop);
        Turn(wingR, z: -30f * drop);
        CloseEyes(drop);
        TypeLimp(tip);
    }

    /// <summary>Hops with both paws up, squashing on landing.</summary>
    private void Cheer(float t)
    {
        float hop = MathF.Sin(t * MathF.PI);
        float squash = 1f - 0.12f * Bump(t, 0.85f, 1f, 1f) - 0.12f * Bump(t, 0f, 0f, 0.12f);
        Move(rig, y: 0.32f * hop, scale: new Vector3(1f + (1f - squash) * 0.6f, squash, 1f + (1f - squash) * 0.6f));
        Move(pawL, y: 0.22f * hop + 0.08f, x: -0.04f);
        Move(pawR, y: 0.22f * hop + 0.08f, x: 0.04f);
        Turn(pawL, x: -70f);
        Turn(pawR, x: -70f);
        Turn(head, x: -12f * hop);
        TypeRun(t, MathF.Sin(t * MathF.Tau));
    }

    /// <summary>Bobs high in the air with fast wings and twirls once a pass, paws up.</summary>
    private void FlyCheer(float t)
    {
        Move(rig, y: 0.22f + 0.12f * MathF.Sin(t * MathF.PI));
        Turn(rig, y: 360f * Smooth(t));
        Flap(t, 4f, 30f);
        Turn(pawL, x: -60f);
        Turn(pawR, x: -60f);
    }

    // --- what each visual type adds -----------------------------------------------------------------

    private void TypeIdle(float t)
    {
        if (!PosesAny(tail, head, earL, earR, pawL, pawR)) return;
        switch (visualType)
        {
            case CreatureVisualType.Mouse:
                // Ears twitch, the thin tail curls.
                Turn(earL, z: 8f * Bump(t, 0.1f, 0.15f, 0.22f));
                Turn(earR, z: -8f * Bump(t, 0.55f, 0.6f, 0.67f));
                Turn(tail, y: 18f * Wave(t), x: 6f * Wave(t, 0.25f));
                break;
            case CreatureVisualType.Sea:
                // Flippers paddle, the fluke sways, the fin rocks.
                Turn(pawL, z: 12f * Wave(t));
                Turn(pawR, z: -12f * Wave(t));
                Turn(tail, x: 14f * Wave(t, 0.25f));
                Turn(earL, z: 6f * Wave(t, 0.5f));
                break;
            default:
                // A slow tiger tail swish and a head turn.
                Turn(tail, y: 28f * Wave(t), z: 8f * Wave(t, 0.25f));
                Turn(head, y: 8f * Wave(t, 0.1f));
                break;
        }
    }

    private void TypeRun(float t, float stride)
    {
        switch (visualType)
        {
            case CreatureVisualType.Mouse:
                Turn(tail, y: 25f * stride);
                Turn(earL, x: -12f * MathF.Abs(stride));
                Turn(earR, x: -12f * MathF.Abs(stride));
                break;
            case CreatureVisualType.Sea:
                // A sea creature on land wiggles along rather than bounding.
                Turn(rig, y: 12f * stride);
                Turn(pawL, z: 25f * stride);
                Turn(pawR, z: 25f * stride);
                Turn(tail, y: -22f * stride);
                break;
            default:
                // A bounding gallop: the body pitches, the tail streams.
                Turn(rig, x: 6f * stride);
                Turn(tail, x: -25f, y: 10f * stride);
                break;
        }
    }

    private void TypeStrike(float t, float blow)
    {
        switch (visualType)
        {
            case CreatureVisualType.Mouse:
                Turn(tail, x: -20f * blow);
                break;
            case CreatureVisualType.Sea:
                Turn(tail, x: 25f * blow);
                break;
            default:
                Move(rig, y: 0.08f * blow);
                Turn(tail, x: -30f * blow);
                break;
        }
    }

    private void TypeLimp(float tip)
    {
        Turn(tail, x: 30f * tip);
        Turn(earL, z: 20f * tip);
        Turn(earR, z: -20f * tip);
    }

    // --- helpers --------------------------------------------------------------------------------

    private void Flap(float t, float flapsPerPass, float amplitude)
    {
        if (!PosesAny(wingL, wingR)) return;
        float a = amplitude * MathF.Sin(t * MathF.Tau * flapsPerPass);
        Turn(wingL, z: 10f + a);
        Turn(wingR, z: -10f - a);
    }

    private void Blink(float t, float at)
    {
        float shut = Bump(t, at, at + 0.03f, at + 0.07f);
        CloseEyes(shut);
    }

    private void CloseEyes(float amount)
    {
        foreach (var e in eyes) if (Poses(e)) e.LocalScale = parts[e].Scale * new Vector3(1f, MathUtil.Lerp(1f, 0.15f, amount), 1f);
    }

    private void Move(Transform? t, float x = 0f, float y = 0f, float z = 0f, Vector3? scale = null)
    {
        if (t is null || !Poses(t)) return;
        t.LocalPosition += new Vector3(x, y, z);
        if (scale is { } s) t.LocalScale *= s;
    }

    private void Turn(Transform? t, float x = 0f, float y = 0f, float z = 0f)
    {
        if (t is null || !Poses(t)) return;
        t.LocalRotation *= MathUtil.Euler(x, y, z);
    }

    private static float Wave(float t, float phase = 0f) => MathF.Sin((t + phase) * MathF.Tau);

    private static float Smooth(float x)
    {
        x = MathUtil.Clamp01(x);
        return x * x * (3f - 2f * x);
    }

    /// <summary>0 before <paramref name="a"/>, up to 1 at <paramref name="peak"/>, back to 0 at <paramref name="b"/>, smoothly.</summary>
    private static float Bump(float t, float a, float peak, float b)
    {
        if (t <= a || t >= b) return t == peak ? 1f : 0f;
        return t < peak ? Smooth((t - a) / MathF.Max(1e-6f, peak - a)) : Smooth((b - t) / MathF.Max(1e-6f, b - peak));
    }

    private static float OutBounce(float x) => Engine.Tweening.Easing.Evaluate(Engine.Tweening.Ease.OutBounce, x);
}
