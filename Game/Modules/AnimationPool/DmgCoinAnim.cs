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

    // Data only: the show step uses its own fixed ranges.
    public Vector2 startMinMax = new(0.1f, 0.2f);
    public Vector2 endMinMax = new(0.4f, 0.8f);

    public void Show(ObjectPool<DmgCoinAnim> pool, Vector3 pos, long coin)
    {
        transformCam = MainContext.Instance.cam?.Transform;
        this.pool = pool;
        textCoin.Text = "+" + coin.ToCoinString();
        GameObject.SetActive(true);

        float r = Rng.Range(-0.2f, 0.2f);
        // 10 to 169 degrees in the camera's plane: the text always drifts upward on screen.
        float a = Rng.Range(10, 170) * MathUtil.Deg2Rad;
        var onCameraPlane = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        var d = transformCam?.TransformDirection(onCameraPlane) ?? onCameraPlane;
        var right = transformCam?.Right ?? Vector3.UnitX;
        float s = Rng.Range(0.4f, 0.8f);

        var start = pos + right * r + new Vector3(0f, 0.1f, 0f);
        var end = start + (d.Length() > 0.00001f ? Vector3.Normalize(d) * s : Vector3.Zero);
        positionAnimation.start = start;
        positionAnimation.end = end;
        anim.Play(this);
    }

    protected override void Update()
    {
        if (transformCam is null || !transformCam.GameObject.IsAlive) return;
        Transform.LookAt(Transform.Position + transformCam.Forward, transformCam.Up);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == anim) pool?.Delete(this);
    }
}
