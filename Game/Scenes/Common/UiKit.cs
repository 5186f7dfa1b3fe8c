/*
 * Turns anchors, sizes and text into ready interface objects that share one palette. Rect creates
 * and places an object, while Panel and Label dress an object that already exists with a
 * background or a text. Button and Badge chain these steps and hand the finished graphics to the
 * component that drives them, so the graphics are made first. Nothing is remembered between calls;
 * the only shared state is the read-only colours, several of which step in when a caller passes
 * null.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The game's interface look in one place: palette and builders for panels, labels, buttons and badges.</summary>
public static class UiKit
{
    public static readonly Color PanelColor = Color.FromHex("#1B2338").WithAlpha(0.94f);
    public static readonly Color PanelEdge = Color.FromHex("#3A4766");
    public static readonly Color TextColor = Color.White;
    public static readonly Color TextDark = Color.FromHex("#0E1424");
    public static readonly Color Accent = Color.FromHex("#FFD45C");
    /// <summary>
    /// Positive, Negative and Info stay above ToastColors because static fields are initialised in
    /// textual order; moved below it, they would enter that list still unset.
    /// </summary>
    public static readonly Color Positive = Color.FromHex("#6FD17A");
    public static readonly Color Negative = Color.FromHex("#F06A5E");
    public static readonly Color Info = Color.FromHex("#6EC6FF");
    public static readonly Color ButtonColor = Color.FromHex("#4C8DF6");

    /// <summary>Toast text colour per toast type: neutral, positive, negative, info.</summary>
    public static readonly IReadOnlyList<Color> ToastColors = [Color.White, Positive, Negative, Info];

    /// <summary>
    /// The parent goes straight to CreateUI and is null by default, which is how ConsentTermsSetup
    /// asks for a canvas of its own.
    /// </summary>
    public static GameObject Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent);
        go.AddComponent<Canvas>(c => c.SortingOrder = sortingOrder);
        return go;
    }

    /// <summary>A rect anchored at one point of its parent (pivot at the same point unless given).</summary>
    public static GameObject Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.Place(anchor, position, size, pivot);
        return go;
    }

    /// <summary>
    /// A null colour falls back to PanelColor. With edge false the outline fields are left
    /// untouched, as Button wants for its face. The image is returned so that a caller can use it
    /// as a target graphic.
    /// </summary>
    public static Image Panel(GameObject go, Color? color = null, float radius = 36f, bool edge = true)
    {
        return go.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.RoundedRectangle;
            i.CornerRadius = radius;
            i.Color = color ?? PanelColor;
            if (edge)
            {
                i.OutlineColor = PanelEdge;
                i.OutlineWidth = 4f;
            }
        });
    }

    /// <summary>
    /// Wrap is not set here, so a caller that wants several lines turns it on afterwards, as
    /// ConsentTermsSetup does for its text.
    /// </summary>
    public static TextLabel Label(GameObject go, string text, float size = 48f, Color? color = null, TextAlignment alignment = TextAlignment.Center, bool bold = true)
    {
        return go.AddComponent<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color ?? TextColor;
            t.Alignment = alignment;
            t.Bold = bold;
            t.AutoSize = true;
        });
    }

    /// <summary>A label filling its parent.</summary>
    public static TextLabel ChildLabel(Transform parent, string text, float size = 48f, Color? color = null, float inset = 12f)
    {
        // Button captions are made here, on a child object, which is why callers reach them with
        // GetComponentInChildren on the button.
        var go = GameObject.CreateUI("Text", parent);
        go.RectTransform!.Stretch(inset);
        return Label(go, text, size, color);
    }

    /// <summary>A rounded button with a centred caption.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, Color? color = null, float fontSize = 52f)
    {
        // No pivot is given, so it equals the anchor: a button anchored at the top centre hangs
        // down from its position instead of being centred on it.
        var go = Rect(name, parent, anchor, position, size);
        // The corner radius follows the height, so a button 110 high gets a radius of 33. The
        // image is kept because the Button component below needs it as its target.
        var image = Panel(go, color ?? ButtonColor, radius: size.Y * 0.3f, edge: false);
        go.AddComponent<Shadow>(s => s.EffectDistance = new Vector2(0, -8));
        ChildLabel(go.Transform, caption, fontSize);
        return go.AddComponent<Button>(b => b.TargetGraphic = image);
    }

    /// <summary>A drawn disc centred at <paramref name="at"/> from its parent's centre, with an optional edge; it takes no touches.</summary>
    public static GameObject Disc(Transform parent, string name, Vector2 at, Vector2 size, Color color, Color? edge = null, float edgeWidth = 0f)
    {
        var go = Rect(name, parent, new Vector2(0.5f, 0.5f), at, size, new Vector2(0.5f, 0.5f));
        go.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = color;
            // Without an edge colour the outline is clear, so an edgeWidth passed alone draws
            // nothing visible.
            i.OutlineColor = edge ?? Color.Clear;
            i.OutlineWidth = edgeWidth;
            i.RaycastTarget = false;
        });
        return go;
    }

    /// <summary>A badge disc at the top-right corner of <paramref name="parent"/>, hidden until shown.</summary>
    public static Warning Badge(Transform parent, float size = 64f)
    {
        // The centre is pulled inwards by 15% of the size: at 64 it lies 9.6 left of and below the
        // corner, so the disc still reaches 22.4 past it.
        var go = Rect("Badge", parent, new Vector2(1, 1), new Vector2(-size * 0.15f, -size * 0.15f), new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var disc = go.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.OutlineColor = Color.White;
            i.OutlineWidth = 4f;
        });
        // The two labels lie on the same spot, one for each sign, and their font scales with the
        // disc: 35.2 at size 64.
        var positive = ChildLabel(go.Transform, "", size * 0.55f, inset: 4f);
        var negative = ChildLabel(go.Transform, "", size * 0.55f, inset: 4f);
        var warning = go.AddComponent<Warning>(w =>
        {
            w.image = disc;
            w.textPositive = positive;
            w.textNegative = negative;
            w.data = new WarningData { spritePositive = Positive, spriteNegative = Negative };
        });
        // Hidden last, once the labels and the Warning are in place.
        go.SetActive(false);
        return warning;
    }
}
