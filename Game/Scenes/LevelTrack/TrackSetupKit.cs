using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>What the progression track's and the royal pass's screens are built from: the dial button, reward cells, bars and lists (the leaderboard's list too).</summary>
public static class TrackSetupKit
{
    public static readonly Color DialBack = Color.FromHex("#0E1424").WithAlpha(0.7f);
    public const float ListWidth = 860f;

    /// <summary>A feature button of the side column with its content (hidden until shown), press effect and click.</summary>
    public static (GameObject go, GameObject content) Button(Transform column, string name, Color color, Action? onClick)
    {
        var go = UiKit.Rect(name, column, new Vector2(0, 1), Vector2.Zero, new Vector2(190, 210));
        var content = UiKit.Rect("Content", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 210), new Vector2(0.5f, 0.5f));
        // The button hides its content, not itself, while its track is off: the column closes up.
        go.AddComponent<LayoutElement>(e => e.shownWith = content);
        var image = UiKit.Panel(content, color, radius: 40f);
        var button = go.AddComponent<Button>(b => b.TargetGraphic = image);
        SystemViewKit.Press(go);
        if (onClick is not null) button.OnClick.AddListener(onClick);
        return (go, content);
    }

    /// <summary>The parts both track buttons have: the side-column button, the dial in its content and the time left under the dial.</summary>
    public sealed class DialButton
    {
        public required GameObject Go { get; init; }
        public required GameObject Content { get; init; }
        public required GameObject Dial { get; init; }
        public required ImageFillAnimation Fill { get; init; }
        public required DialNeedleAnimation Needle { get; init; }
        public required PlayAllAnimation Both { get; init; }
        public required TextLabel Timer { get; init; }

        /// <summary>
        /// Adds the button's view with these parts; <paramref name="configure"/> sets its own before it
        /// wakes. The content stays hidden until the track shows it.
        /// </summary>
        public T AddView<T>(Action<T> configure) where T : LevelTrackButtonView, new()
        {
            var added = Go.AddComponent<T>(v =>
            {
                v.goContent = Content;
                v.textTimer = Timer;
                v.animPointFill = Both;
                v.imageFillAnimation = Fill;
                v.rotationAnimationFill = Needle;
                v.minMaxRotationFill = new Vector2(0f, -360f);
                configure(v);
            });
            Go.GetComponent<Button>()!.OnClick.AddListener(added.OnClick);
            Content.SetActive(false);
            return added;
        }
    }

    /// <summary>A track button in a side column with its dial filling in <paramref name="dialColor"/>; a click goes to the view added to it.</summary>
    public static DialButton TrackButton(Transform column, string name, Color color, Color dialColor)
    {
        var (go, content) = Button(column, name, color, onClick: null);
        var (fill, needle, both, dial) = Dial(content.Transform, new Vector2(0, 22), 140f, dialColor);
        var timer = Timer(content.Transform, new Vector2(0.5f, 0), new Vector2(0, 8), 180, 32f);
        return new DialButton { Go = go, Content = content, Dial = dial, Fill = fill, Needle = needle, Both = both, Timer = timer };
    }

    /// <summary>The dial: a ring that fills clockwise from the top and a marker riding its tip.</summary>
    public static (ImageFillAnimation fill, DialNeedleAnimation needle, PlayAllAnimation both, GameObject dial) Dial(Transform parent, Vector2 at, float size, Color color)
    {
        var dial = UiKit.Rect("Dial", parent, new Vector2(0.5f, 0.5f), at, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        dial.AddComponent<Image>(i => { i.Shape = ImageShape.Ellipse; i.Color = DialBack; i.RaycastTarget = false; });
        var ring = UiKit.Rect("Fill", dial.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var ringImage = ring.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = color;
            i.FillMethod = FillMethod.Radial360;
            i.FillAmount = 0;
            i.RaycastTarget = false;
        });
        var hole = UiKit.Rect("Hole", dial.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size - 26, size - 26), new Vector2(0.5f, 0.5f));
        hole.AddComponent<Image>(i => { i.Shape = ImageShape.Ellipse; i.Color = Color.FromHex("#F3F5FA"); i.RaycastTarget = false; });
        var pivot = UiKit.Rect("Needle", dial.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
        var tip = UiKit.Disc(pivot.Transform, "Tip", new Vector2(0, size / 2 - 6.5f), new Vector2(26, 26), Color.White, UiKit.TextDark, 3f);
        var fill = dial.AddComponent<ImageFillAnimation>(a => { a.target = ringImage; a.time = 0.5f; });
        var needle = dial.AddComponent<DialNeedleAnimation>(a => { a.target = pivot.Transform; a.time = 0.5f; a.tip = tip.RectTransform; a.radius = size / 2 - 6.5f; });
        var both = dial.AddComponent<PlayAllAnimation>(p => p.listAnimation = [fill, needle]);
        return (fill, needle, both, dial);
    }

    /// <summary>A reward picture with its name underneath.</summary>
    public static RewardView Reward(Transform parent, string name, Vector2 anchor, Vector2 at, float imageSize, float fontSize, Color? textColor = null, float? width = null)
    {
        float wide = width ?? imageSize + 60;
        var go = UiKit.Rect(name, parent, anchor, at, new Vector2(wide, imageSize + fontSize * 1.3f), new Vector2(0.5f, 0.5f));
        var view = go.AddComponent<RewardView>();
        var imageGo = UiKit.Rect("Image", go.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(imageSize, imageSize), new Vector2(0.5f, 1));
        view.image = imageGo.AddComponent<Image>(i => i.RaycastTarget = false);
        if (fontSize > 0)
        {
            var textGo = UiKit.Rect("Text", go.Transform, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(wide, fontSize * 1.3f), new Vector2(0.5f, 0));
            view.text = UiKit.Label(textGo, "", fontSize, textColor ?? UiKit.TextColor);
            view.text.Wrap = false;
        }
        return view;
    }

    /// <summary>A bar: background, a fill that follows the slider's value.</summary>
    public static Slider Bar(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color fillColor)
    {
        var back = UiKit.Rect(name, parent, anchor, at, size, new Vector2(0.5f, 0.5f));
        back.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = size.Y / 2; i.Color = DialBack; i.RaycastTarget = false; });
        var fill = GameObject.CreateUI("Fill", back.Transform);
        fill.RectTransform!.Stretch(inset: 4);
        fill.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = size.Y / 2 - 4; i.Color = fillColor; i.RaycastTarget = false; });
        return back.AddComponent<Slider>(s => s.FillRect = fill.RectTransform);
    }

    /// <summary>A timer label with an outline.</summary>
    public static TextLabel Timer(Transform parent, Vector2 anchor, Vector2 at, float width, float size)
    {
        var go = UiKit.Rect("Timer", parent, anchor, at, new Vector2(width, size * 1.3f), new Vector2(0.5f, anchor.Y));
        var label = UiKit.Label(go, "", size);
        label.OutlineColor = UiKit.TextDark;
        label.OutlineWidth = 4f;
        return label;
    }

    /// <summary>A masked vertical list of <paramref name="height"/>; rows are laid out top down in its content.</summary>
    public static (ScrollRect scroll, Transform content) List(Transform panel, Vector2 at, float height)
    {
        var viewport = UiKit.Rect("Viewport", panel, new Vector2(0.5f, 0.5f), at, new Vector2(ListWidth + 20, height), new Vector2(0.5f, 0.5f));
        viewport.AddComponent<Image>(i => { i.Color = UiKit.TextDark.WithAlpha(0.5f); i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 24f; });
        viewport.AddComponent<RectMask>();
        var content = UiKit.Rect("Content", viewport.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, height / 2), new Vector2(ListWidth, 0), new Vector2(0.5f, 1));
        content.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Padding = new Padding(0, 0, 10, 10);
            g.Spacing = 8f;
            g.ChildAlignment = TextAlignment.Top;
        });
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        var scroll = viewport.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.RectTransform;
            s.Horizontal = false;
            s.MovementType = ScrollMovementType.Elastic;
        });
        return (scroll, content.Transform);
    }

    /// <summary>A "+N" label that pops up: its text and its pop.</summary>
    public static (TextLabel text, ScaleAnimation pop, GameObject go) PointsLabel(Transform parent, float size)
    {
        var go = UiKit.Rect("PointAdd", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 90), new Vector2(0.5f, 0.5f));
        var text = UiKit.Label(go, "", size, UiKit.Accent);
        text.OutlineColor = UiKit.TextDark;
        text.OutlineWidth = 6f;
        var pop = go.AddComponent<ScaleAnimation>(a => { a.target = go.Transform; a.start = Vector3.Zero; a.end = new Vector3(1.3f); a.time = 0.25f; });
        return (text, pop, go);
    }

    /// <summary>A bump of <paramref name="target"/> when points land.</summary>
    public static ScaleAnimation Hit(GameObject target) =>
        target.AddComponent<ScaleAnimation>(a =>
        {
            a.target = target.Transform;
            a.start = Vector3.One;
            a.end = new Vector3(1.12f);
            a.time = 0.3f;
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.4f, 1.25f), new Keyframe(1, 0));
        });

    /// <summary>The round "i" button at the panel's top-left corner, which opens the rules; its caption follows the language when it has a key.</summary>
    public static Button InfoButton(Transform panel, Action onClick, string? captionKey = null)
    {
        var info = UiKit.Button("Info", panel, new Vector2(0, 1), new Vector2(24, -24), new Vector2(100, 100), "i", UiKit.Info, 60f);
        info.GameObject.RectTransform!.Pivot = new Vector2(0, 1);
        if (captionKey is not null) SystemViewKit.Localized(info.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, captionKey);
        SystemViewKit.Press(info.GameObject);
        info.OnClick.AddListener(onClick);
        return info;
    }

    /// <summary>A localized caption.</summary>
    public static TextLabel Caption(Transform parent, string key, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color? color = null)
    {
        var go = UiKit.Rect(key, parent, anchor, at, size, new Vector2(0.5f, 0.5f));
        var label = UiKit.Label(go, key, fontSize, color);
        label.Wrap = true;
        return SystemViewKit.Localized(label, key);
    }
}
