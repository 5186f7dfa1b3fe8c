using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The tutorial overlay: a dimmed screen, a highlight circle that is the one thing to press, a pointing
/// hand and a message, each shown as the step's data asks and kept on what it follows every frame.
/// The circle, with its ring at its widest, stays inside the screen, and the message keeps clear of
/// what the step names (it moves above it, or below where above has no room).
/// While it is on the view stack the board takes no touches. The back key never closes it: its step
/// would wait for ever, with the board and the buttons held.
/// </summary>
public sealed class TutorialView : View
{
    public GameObject? goInputBlocker;
    public GameObject? goBg;
    public GameObject? goCircle;
    public GameObject? goCircleBg;
    public GameObject? goCircleRing;
    public GameObject? goHand;
    public GameObject? goMsg;
    public LocalizedLabel? localizeStringEventMsg;
    public GameObject? goTapToContinue;
    public GameObject? goTap;
    public TutorialViewData data = new();

    /// <summary>How far the ring's pulse grows it.</summary>
    public float circlePulse = 1.1f;

    private const float KeepClearGap = 24f;

    public void ShowView(TutorialViewData value)
    {
        data = value;
        SetView();
        base.ShowView();
        UpdatePositions();
    }

    public void UpdateView(TutorialViewData value)
    {
        data = value;
        SetView();
        UpdatePositions();
    }

    public override bool CanHideView() => false;

    public void SetView()
    {
        goInputBlocker?.SetActive(data.blockInput);
        goBg?.SetActive(data.showBg);
        goCircle?.SetActive(data.showCircle);
        if (data.showCircle)
        {
            goCircleBg?.SetActive(data.showCircleBg);
            goCircleRing?.SetActive(data.showCircleRing);
            if (goCircle is not null) goCircle.Transform.LocalScale = data.circleScale;
        }
        goHand?.SetActive(data.showHand);
        goMsg?.SetActive(data.showMsg);
        if (data.showMsg && data.localizedStringMsg is not null) localizeStringEventMsg?.SetText(data.localizedStringMsg);
        goTapToContinue?.SetActive(data.showTapToContinue);
        goTap?.SetActive(data.enableTap);
    }

    protected override void Update() => UpdatePositions();

    public void UpdatePositions()
    {
        if (data.showCircle)
        {
            Follow(goCircle, data.circlePos, data.circleOffset);
            KeepCircleOnScreen();
        }
        if (data.showHand) Follow(goHand, data.handPos, data.handOffset);
        if (data.showMsg)
        {
            Follow(goMsg, data.msgPos, data.msgOffset);
            KeepMsgClear();
        }
    }

    private void KeepCircleOnScreen()
    {
        if (goCircle?.RectTransform is not { } rt || rt.Canvas is not { } canvas) return;
        var ring = goCircleRing?.RectTransform is { } r && goCircleRing.ActiveSelf ? r.Size : rt.Size;
        var half = ring * new Vector2(rt.LocalScale.X, rt.LocalScale.Y) * (circlePulse / 2);
        rt.CanvasPosition = Inside(rt.CanvasPosition, half, canvas.CanvasSize);
    }

    private void KeepMsgClear()
    {
        if (data.msgKeepClearOf is null || goMsg?.RectTransform is not { } rt || rt.Canvas is not { } canvas || Camera.Main is not { } cam) return;
        var size = canvas.CanvasSize;
        var msg = rt.CanvasRect;
        float top = float.MinValue, bottom = float.MaxValue;
        foreach (var target in data.msgKeepClearOf())
        {
            if (!target.GameObject.IsAlive || CanvasRectOf(target, data.msgKeepClearSize / 2, data.msgKeepClearHeight, cam, canvas) is not { } area) continue;
            if (area.Max.X <= msg.Min.X || area.Min.X >= msg.Max.X) continue;
            top = MathF.Max(top, area.Max.Y);
            bottom = MathF.Min(bottom, area.Min.Y);
        }
        if (top == float.MinValue || msg.Min.Y >= top + KeepClearGap || msg.Max.Y <= bottom - KeepClearGap) return;
        float lift = top + KeepClearGap - msg.Min.Y;
        float drop = msg.Max.Y - (bottom - KeepClearGap);
        var moved = msg.Max.Y + lift <= size.Y || msg.Min.Y - drop < 0 ? lift : -drop;
        rt.CanvasPosition = Inside(rt.CanvasPosition + new Vector2(0, moved), msg.Size / 2, size);
    }

    /// <summary>
    /// Where the canvas shows the box over a square of the ground <paramref name="half"/> either side of
    /// the target, <paramref name="height"/> high.
    /// </summary>
    private static Rect? CanvasRectOf(Transform target, float half, float height, Camera cam, Canvas canvas)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector3>)[
            new(-half, 0, -half), new(half, 0, -half), new(-half, 0, half), new(half, 0, half),
            new(-half, height, -half), new(half, height, -half), new(-half, height, half), new(half, height, half)])
        {
            var screen = cam.WorldToScreenPoint(target.Position + corner);
            if (screen.Z <= 0) return null;
            var point = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>A centre moved in so that a box of <paramref name="half"/> either side stays within the canvas.</summary>
    private static Vector2 Inside(Vector2 centre, Vector2 half, Vector2 canvas) => new(
        half.X * 2 >= canvas.X ? canvas.X / 2 : Math.Clamp(centre.X, half.X, canvas.X - half.X),
        half.Y * 2 >= canvas.Y ? canvas.Y / 2 : Math.Clamp(centre.Y, half.Y, canvas.Y - half.Y));

    public void OnCircleClick() => Invoke(data.onCircleClick);

    public void OnTapClick() => Invoke(data.onTap);

    private static void Invoke(SceneEvent e)
    {
        if (e.ListenerCount == 0) return;
        e.Invoke();
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXButtonClick();
    }

    /// <summary>Puts <paramref name="go"/> on the target: an interface element by its place on the canvas, a scene object by where the camera sees it.</summary>
    private static void Follow(GameObject? go, Transform? target, Vector3 offset)
    {
        if (go?.RectTransform is not { } rt || target is null || !target.GameObject.IsAlive) return;
        if (target is RectTransform targetRect)
        {
            rt.CanvasPosition = targetRect.CanvasPosition + new Vector2(offset.X, offset.Y);
            return;
        }
        var cam = Camera.Main;
        if (cam is null || rt.Canvas is not { } canvas) return;
        var screen = cam.WorldToScreenPoint(target.Position + offset);
        rt.CanvasPosition = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}
