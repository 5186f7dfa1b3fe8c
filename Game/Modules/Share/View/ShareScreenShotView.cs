using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The capture of a 100th level: a white flash, the capture in its frame, which then shrinks to its
/// place while the share and close buttons pop in. Sharing it closes the view once the sheet took it.
/// </summary>
public sealed class ShareScreenShotView : View
{
    public RawImage? rawImage;
    public GameObject? goBg;
    public GameObject? goSS;
    public Transform? transformRef;
    public Image? imageFlash;
    public List<Transform> transformsToPopIn = [];

    private Sequence? sequence;

    public override void ShowView()
    {
        base.ShowView();
        PlayAnim();
    }

    public void PlayAnim()
    {
        sequence?.Kill();
        goBg?.SetActive(false);
        goSS?.SetActive(false);
        if (goSS is not null)
        {
            goSS.Transform.LocalPosition = Vector3.Zero;
            if (goSS.RectTransform is { } frame) frame.AnchoredPosition = Vector2.Zero;
            goSS.Transform.LocalScale = Vector3.One;
        }
        if (imageFlash is not null) imageFlash.Color = Color.White.WithAlpha(0f);
        foreach (var t in transformsToPopIn) t.LocalScale = Vector3.Zero;

        sequence = Tweens.Sequence();
        sequence.AppendInterval(0.5f);
        if (imageFlash is not null) sequence.Append(imageFlash.FadeTo(1f, 0.15f).SetEase(Ease.InQuint));
        sequence.AppendCallback(() =>
        {
            goBg?.SetActive(true);
            goSS?.SetActive(true);
        });
        if (imageFlash is not null) sequence.Append(imageFlash.FadeTo(0f, 0.15f).SetEase(Ease.InQuint));
        sequence.AppendInterval(0.25f);
        if (goSS is not null)
        {
            sequence.Append(goSS.Transform.ScaleTo(0.5f, 0.3f).SetEase(Ease.OutQuint));
            if (transformRef is not null) sequence.Join(FlyToRef(goSS, transformRef).SetEase(Ease.OutQuint));
        }
        sequence.AppendInterval(0.25f);
        foreach (var t in transformsToPopIn) sequence.Append(t.ScaleTo(1f, 0.15f).SetEase(Ease.OutBack));
    }

    /// <summary>Interface rects are placed by their anchored position (layout overrides a moved transform); other objects by their world position.</summary>
    private static Tween FlyToRef(GameObject go, Transform target) =>
        go.RectTransform is { } rect && target.GameObject.RectTransform is { } goal
            ? rect.AnchorPosTo(goal.AnchoredPosition, 0.3f)
            : go.Transform.MoveTo(target.Position, 0.3f);

    public void OnShareClick() => ShareManager.Instance.ShareScreenShot(OnShareComplete);

    public void OnShareComplete(bool isSuccess)
    {
        Log.Info("Share completed with success: " + (isSuccess ? "True" : "False"));
        if (isSuccess && GameObject.ActiveSelf) OnCloseClick();
    }
}
