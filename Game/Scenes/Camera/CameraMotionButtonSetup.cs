using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The fight screen's camera button: a round button at the top right whose icon is a wide frame for
/// cinematic motion and a fixed dot for normal motion. The fight screen places it and calls its Init
/// when it is shown.
/// </summary>
public static class CameraMotionButtonSetup
{
    public static readonly Sprite Cinematic = new("Camera Cinematic", ImageShape.RoundedRectangle, UiKit.Accent)
    {
        cornerRadius = 14f,
        areaMin = new Vector2(0.22f, 0.32f),
        areaMax = new Vector2(0.78f, 0.68f),
    };

    public static readonly Sprite Normal = new("Camera Normal", ImageShape.Ellipse, UiKit.Info)
    {
        areaMin = new Vector2(0.32f, 0.32f),
        areaMax = new Vector2(0.68f, 0.68f),
    };

    public static CameraMotionButtonView Build(Transform parent)
    {
        var go = UiKit.Rect("Camera Motion", parent, new Vector2(1, 1), new Vector2(-40, -320), new Vector2(150, 150), new Vector2(1, 1));
        var face = UiKit.Panel(go, radius: 75f);
        face.Shape = ImageShape.Ellipse;
        var icon = GameObject.CreateUI("Icon", go.Transform);
        icon.RectTransform!.Stretch();
        var image = icon.AddComponent<Image>(i => i.RaycastTarget = false);
        var button = go.AddComponent<Button>(b => b.TargetGraphic = face);
        var view = go.AddComponent<CameraMotionButtonView>(v =>
        {
            v.image = image;
            v.spriteCinematic = Cinematic;
            v.spriteNormal = Normal;
        });
        button.OnClick.AddListener(view.OnClick);
        return view;
    }
}
