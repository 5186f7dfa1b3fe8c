using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The tutorial overlay: a dimmed screen, a highlight circle that is the one thing to press, a pointing
/// hand and a message, each shown as the step's data asks and kept on what it follows every frame.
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
        if (data.showCircle) Follow(goCircle, data.circlePos, data.circleOffset);
        if (data.showHand) Follow(goHand, data.handPos, data.handOffset);
        if (data.showMsg) Follow(goMsg, data.msgPos, data.msgOffset);
    }

    public void OnCircleClick() => Invoke(data.onCircleClick);

    public void OnTapClick() => Invoke(data.onTap);

    private static void Invoke(SceneEvent e)
    {
        if (e.ListenerCount == 0) return;
        e.Invoke();
        if (Alive(AudioManager.InstanceOrNone)) AudioManager.Instance.PlaySFXButtonClick();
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
