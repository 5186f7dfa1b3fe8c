using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The face of a feature button of the merge screen's side columns: its panel, the feature's picture
/// and its caption under it, in a group of their own so that the locked look can dim them and lay the
/// padlock over them undimmed.
/// </summary>
public static class FeatureButtonKit
{
    public static readonly Vector2 PadlockSize = new(96, 96);

    /// <summary>The face filling <paramref name="go"/>; returns its group and its panel (the button's target graphic).</summary>
    public static (CanvasGroup face, Image panel) Face(GameObject go, Color color, Sprite? picture, string captionKey, float pictureSize, bool edge, float radius = 40f)
    {
        var faceGo = GameObject.CreateUI("Face", go.Transform);
        faceGo.RectTransform!.Stretch();
        var face = faceGo.AddComponent<CanvasGroup>();
        var panel = UiKit.Panel(faceGo, color, radius: radius, edge: edge);
        faceGo.AddComponent<Shadow>(s => s.EffectDistance = new Vector2(0, -8));
        var size = go.RectTransform!.Size;
        // The picture in the space above the caption.
        Pictures.Image(faceGo.Transform, "Picture", new Vector2(0, 28), new Vector2(pictureSize, pictureSize), picture);
        var caption = UiKit.Rect("Caption", faceGo.Transform, new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(size.X - 14, 54), new Vector2(0.5f, 0));
        var label = UiKit.Label(caption, captionKey, 38f);
        label.OutlineColor = UiKit.TextDark;
        label.OutlineWidth = 4f;
        SystemViewKit.Localized(label, captionKey);
        return (face, panel);
    }

    /// <summary>
    /// The padlock over the face, a dark backing of the face's shape under it (the dimmed face darkens
    /// rather than letting the place show through), and the component that shows both while
    /// <paramref name="isUnlocked"/> is false.
    /// </summary>
    public static FeatureButtonLock Lock(GameObject go, CanvasGroup face, Func<bool> isUnlocked)
    {
        var facePanel = face.GameObject.GetComponent<Image>();
        var backing = GameObject.CreateUI("LockedBacking", go.Transform);
        backing.RectTransform!.Stretch();
        backing.Transform.SetAsFirstSibling();
        backing.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.RoundedRectangle;
            i.CornerRadius = facePanel?.CornerRadius ?? 40f;
            i.Color = UiKit.TextDark;
            i.RaycastTarget = false;
        });
        backing.SetActive(false);
        var padlock = Pictures.Image(go.Transform, "Padlock", new Vector2(0, 20), PadlockSize, Pictures.Of(Pictures.Padlock)).GameObject;
        padlock.SetActive(false);
        return go.AddComponent<FeatureButtonLock>(l =>
        {
            l.cgFace = face;
            l.goPadlock = padlock;
            l.goBacking = backing;
            l.isUnlocked = isUnlocked;
        });
    }
}
