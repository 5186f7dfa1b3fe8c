using Sorvanta.Engine.Tweening;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// Put on the camera it drives. In the late per-frame step (after every per-frame update has moved
/// the targets, before later late-step users such as prop hiding read the camera) it places the
/// camera where the live <see cref="VirtualCamera"/> says. When the live one changes, the camera
/// blends from where it stood to the new placement over <see cref="blendTime"/> seconds of scaled
/// time (the new placement is followed while blending). With no live virtual camera the camera is
/// left alone.
/// </summary>
public sealed class CameraBrain : Component
{
    public float blendTime = 0.8f;
    public Ease blendEase = Ease.InOutSine;

    private Camera? camera;
    private CameraState blendFrom;
    private float blendElapsed;
    private bool cutNext;

    public VirtualCamera? Live { get; private set; }

    /// <summary>The next change of live virtual camera places the camera at once, without a blend.</summary>
    public void CutToNext() => cutNext = true;

    /// <summary>True while a change of virtual camera is being blended.</summary>
    public bool IsBlending => Live is not null && blendElapsed < blendTime;

    protected override void Awake() => camera = GetComponent<Camera>();

    /// <summary>The enabled virtual camera with the highest priority; among equals the one enabled last.</summary>
    public VirtualCamera? FindLive()
    {
        VirtualCamera? best = null;
        foreach (var v in World.Rendering.VirtualCameras)
        {
            if (best is null || v.priority > best.priority || (v.priority == best.priority && v.enabledOrder > best.enabledOrder)) best = v;
        }
        return best;
    }

    protected internal override void LateUpdate()
    {
        if (camera is null) return;
        var live = FindLive();
        if (live != Live)
        {
            Live = live;
            blendFrom = CameraState.Of(camera);
            blendElapsed = cutNext ? blendTime : 0f;
            cutNext = false;
        }
        if (live is null) return;
        var state = live.UpdateState();
        if (blendElapsed < blendTime)
        {
            blendElapsed += World.Time.DeltaTime;
            float t = blendTime > 0f ? Easing.Evaluate(blendEase, blendElapsed / blendTime) : 1f;
            state = CameraState.Lerp(blendFrom, state, t);
        }
        state.ApplyTo(camera);
    }
}
