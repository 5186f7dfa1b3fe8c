using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The coins a hit earned, floating up from the damaged enemy on the camera's plane and always facing
/// the camera; back in its pool when its animation ends. Where it starts is chosen by
/// <see cref="CoinFigureSpacing"/>, so that it stays clear of the other figures in the air.
/// </summary>
public sealed class DmgCoinAnim : Component, IAnimationListner
{
    public TextLabel textCoin = null!;
    public AnimationBase anim = null!;
    public PositionAnimationGloble positionAnimation = null!;
    public Transform? transformCam;
    public ObjectPool<DmgCoinAnim>? pool;

    /// <summary>The amount shown: one hit's, or the sum of the hits merged into this figure.</summary>
    public long coin;

    public const float FontSize = 44f;

    /// <summary>World units per canvas unit of the figure's own canvas.</summary>
    public const float CanvasScale = 0.01f;

    /// <summary>Lift of one lane above the last: a text's height and a little of the rise of the one below.</summary>
    public const float LaneSpacing = 0.5f;

    /// <summary>Height of the lowest lane over the hit point (the health bar), so the text starts clear of the bar.</summary>
    public const float StartHeight = 0.42f;

    /// <summary>
    /// How far every figure rises, straight up on the screen: one length for all, so a figure shown above
    /// another never falls back onto it (the eased rise of the younger always outruns the rest of the older's).
    /// </summary>
    public const float Rise = 0.2f;

    /// <summary>
    /// Share of its distance from the camera at which a figure floats, at that share of its size: it looks
    /// the same, in the same place, but stands in front of the creatures' bars and labels, which are drawn
    /// far to near (an enemy's figure was hidden behind the bars of the creatures nearer the camera).
    /// </summary>
    public const float CameraPull = 0.4f;

    public static string TextOf(long coin) => "+" + coin.ToCoinString();

    /// <summary>The text's rectangle in world units at scale 1: its width, and one em of height (the digits and their outline).</summary>
    public static Vector2 WorldSize(string text) => new(World.Current.UI.TextMeasurer.Measure(text, FontSize).X * CanvasScale, FontSize * CanvasScale);

    /// <summary>Where a figure of the hit at <paramref name="pos"/> starts in lane 0, nudged sideways by <paramref name="side"/> on the camera's plane.</summary>
    public static Vector3 BaseStart(Vector3 pos, float side, Transform? cam) =>
        pos + (cam?.Right ?? Vector3.UnitX) * side + new Vector3(0f, StartHeight, 0f);

    /// <summary>Floats <paramref name="coin"/> from <paramref name="start"/> up by <see cref="Rise"/>, as seen from the camera.</summary>
    public void Show(ObjectPool<DmgCoinAnim> pool, Vector3 start, long coin)
    {
        transformCam = MainContext.Instance.cam?.Transform;
        this.pool = pool;
        this.coin = coin;
        textCoin.Text = TextOf(coin);
        GameObject.SetActive(true);
        var end = start + (transformCam?.Up ?? Vector3.UnitY) * Rise;
        Transform.LocalScale = Vector3.One;
        if (transformCam is { } cam)
        {
            (start, end) = (Pulled(cam, start), Pulled(cam, end));
            Transform.LocalScale = new Vector3(CameraPull);
        }
        positionAnimation.start = start;
        positionAnimation.end = end;
        anim.Play(this);
        FaceCamera();
    }

    private static Vector3 Pulled(Transform cam, Vector3 at) => cam.Position + (at - cam.Position) * CameraPull;

    /// <summary>Takes in another hit's coins: the sum shows, popping again from where the figure stands, and its time starts over.</summary>
    public void Merge(long more)
    {
        coin += more;
        textCoin.Text = TextOf(coin);
        positionAnimation.start = Transform.Position;
        anim.Play(this);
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
