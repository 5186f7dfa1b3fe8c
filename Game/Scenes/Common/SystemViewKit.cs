using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Builders for the system popups: a dimmed backdrop with a panel that pops in and fades out, localized labels, and buttons with the press effect.</summary>
public static class SystemViewKit
{
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    public static readonly Color SecondaryButton = Color.FromHex("#56607A");

    public static ButtonAnimationData ButtonData => World.Current.Assets.Load<ButtonAnimationData>(ButtonAnimationData.AssetName);

    /// <summary>
    /// A popup view: full-screen backdrop (it takes the touches meant for what is behind), a panel of
    /// <paramref name="size"/> with a title; in = fade and pop, out = fade and shrink. Built inactive.
    /// </summary>
    public static (T view, Transform panel) Popup<T>(Transform canvas, string name, string titleKey, Vector2 size) where T : AnimationView, new()
    {
        var root = GameObject.CreateUI(name, canvas);
        root.RectTransform!.Stretch();
        root.AddComponent<Image>(i => i.Color = Backdrop);
        var group = root.AddComponent<CanvasGroup>();

        var panel = UiKit.Rect("Panel", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));
        UiKit.Panel(panel, radius: 48f);
        var title = UiKit.Rect("Title", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(size.X - 200, 110), new Vector2(0.5f, 0.5f));
        Localized(UiKit.Label(title, titleKey, 72f, UiKit.Accent), titleKey);

        var fadeIn = root.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 0; a.end = 1; a.time = 0.15f; });
        var popIn = root.AddComponent<ScaleAnimation>(a =>
        {
            a.target = panel.Transform;
            a.start = new Vector3(0.85f);
            a.end = Vector3.One;
            a.time = 0.2f;
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.7f, 1.04f), new Keyframe(1, 1));
        });
        var fadeOut = root.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 1; a.end = 0; a.time = 0.12f; });
        var shrink = root.AddComponent<ScaleAnimation>(a => { a.target = panel.Transform; a.start = Vector3.One; a.end = new Vector3(0.9f); a.time = 0.12f; });
        var animIn = root.AddComponent<PlayAllAnimation>(a => a.listAnimation = [fadeIn, popIn]);
        var animOut = root.AddComponent<PlayAllAnimation>(a => a.listAnimation = [fadeOut, shrink]);

        var view = root.AddComponent<T>(v =>
        {
            v.animationIn = animIn;
            v.animationOut = animOut;
        });
        root.SetActive(false);
        return (view, panel.Transform);
    }

    /// <summary>A text that follows the language; <paramref name="key"/> stands until the tables are read.</summary>
    public static TextLabel Localized(TextLabel label, string key)
    {
        label.GameObject.AddComponent<LocalizedLabel>(l =>
        {
            l.text = new LocalizedString(key);
            l.target = label;
        });
        return label;
    }

    /// <summary>A button with a localized caption, the press effect and its click handler.</summary>
    public static Button Button(Transform parent, string name, Vector2 position, Vector2 size, string captionKey, Action? onClick, Color? color = null, float fontSize = 52f)
    {
        var button = UiKit.Button(name, parent, new Vector2(0.5f, 1f), position, size, captionKey, color, fontSize);
        Localized(button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, captionKey);
        Press(button.GameObject);
        if (onClick is not null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A button whose click goes to a component of its own (the language button, the settings button).</summary>
    public static T ButtonWith<T>(Transform parent, string name, Vector2 position, Vector2 size, string captionKey, Func<T, Action> onClick, Color? color = null, float fontSize = 52f) where T : Component, new()
    {
        var button = Button(parent, name, position, size, captionKey, null, color, fontSize);
        var component = button.GameObject.AddComponent<T>();
        button.OnClick.AddListener(onClick(component));
        return component;
    }

    /// <summary>The press-and-release effect with its click sound.</summary>
    public static ButtonAnimation Press(GameObject go) =>
        go.AddComponent<ButtonAnimation>(a =>
        {
            a.data = ButtonData;
            a.target = go.Transform;
        });

    private const float CloseInset = 24f;
    private const float CloseSize = 100f;
    private const float TitleGap = 16f;

    /// <summary>
    /// The round close button at the panel's top-right corner. The panel's title narrows to keep clear
    /// of it on both sides, so it stays centred and a long one shrinks or wraps beside the button.
    /// </summary>
    public static Button Close(Transform panel, Action onClick)
    {
        if (panel.Find("Title")?.GameObject.RectTransform is { } title && panel.GameObject.RectTransform is { } panelRect)
            title.SizeDelta = new Vector2(Math.Min(title.SizeDelta.X, panelRect.SizeDelta.X - 2 * (CloseInset + CloseSize + TitleGap)), title.SizeDelta.Y);
        var button = UiKit.Button("Close", panel, new Vector2(1f, 1f), new Vector2(-CloseInset, -CloseInset), new Vector2(CloseSize, CloseSize), "common.close", UiKit.Negative, 54f);
        Localized(button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "common.close");
        button.GameObject.RectTransform!.Pivot = new Vector2(1f, 1f);
        Press(button.GameObject);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A wrapped message text under the title.</summary>
    public static TextLabel Message(Transform panel, string key, float top, float width, float height)
    {
        var go = UiKit.Rect("Message", panel, new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(width, height), new Vector2(0.5f, 1f));
        var label = UiKit.Label(go, key, 50f, bold: false);
        label.Wrap = true;
        return Localized(label, key);
    }
}
