using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The coins a hit earned, floating up from the damaged enemy on the camera's plane and always facing
/// the camera; back in its pool when its animation ends.
/// </summary>
public sealed class DmgCoinAnim : Component, IAnimationListner
{
    public TextLabel textCoin = null!;
    public AnimationBase anim = null!;
    public PositionAnimationGloble positionAnimation = null!;
    public Transform? transformCam;
    public ObjectPool<DmgCoinAnim>? pool;

    /// <summary>Lift of one lane above the last, about one text height, in world units.</summary>
    public const float LaneSpacing = 0.42f;

    /// <summary>Height of the lowest lane over the hit point (the health bar), so the text starts clear of the bar.</summary>
    public const float StartHeight = 0.42f;

    /// <summary>
    /// Floats <paramref name="coin"/> from <paramref name="pos"/>, raised by <paramref name="lane"/> lanes so
    /// quick hits on one creature read one by one. The drift stays close to straight up on screen: a
    /// wide spread crossed the texts of consecutive hits over each other.
    /// </summary>
    public void Show(ObjectPool<DmgCoinAnim> pool, Vector3 pos, long coin, int lane = 0)
    {
        transformCam = MainContext.Instance.cam?.Transform;
        this.pool = pool;
        textCoin.Text = "+" + coin.ToCoinString();
        GameObject.SetActive(true);

        float r = Rng.Range(-0.08f, 0.08f);
        // 80 to 99 degrees in the camera's plane: upward on screen, a little to either side.
        float a = Rng.Range(80, 100) * MathUtil.Deg2Rad;
        var onCameraPlane = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        var d = transformCam?.TransformDirection(onCameraPlane) ?? onCameraPlane;
        var right = transformCam?.Right ?? Vector3.UnitX;
        var up = transformCam?.Up ?? Vector3.UnitY;
        float s = Rng.Range(0.15f, 0.22f);

        var start = pos + right * r + new Vector3(0f, StartHeight, 0f) + up * (lane * LaneSpacing);
        var end = start + (d.Length() > 0.00001f ? Vector3.Normalize(d) * s : Vector3.Zero);
        positionAnimation.start = start;
        positionAnimation.end = end;
        anim.Play(this);
        FaceCamera();
    }

    // Headless nobody sees the text turn with the camera: it faces it once, as it shows.
    protected override void Update()
    {
        if (World.IsDrawn) FaceCamera();
    }

    private void FaceCamera()
    {
        if (transformCam is null || !transformCam.GameObject.IsAlive) return;
        Transform.LookAt(Transform.Position + transformCam.Forward, transformCam.Up);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == anim) pool?.Delete(this);
    }
}
