/*
 * Builds the tutorial's visuals in code: a full-screen overlay with a dimmed background, a pulsing
 * circle button, a tapping hand and a message box, and a separate hand of 3D primitives for the
 * board. BuildView creates the objects first, hands their references to a TutorialView, and only
 * then connects the buttons to that view's handlers. BuildMergeHand likewise wires its objects
 * into a MergeTutorialAnimation. Both leave the visible part switched off, so the caller receives
 * a finished component that still has to be shown.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The tutorial's scene objects: the overlay on its own canvas above the merge screen and the HUD,
/// the hand that shows a merge on the board, and the components the tutorial's steps call.
/// </summary>
public static class TutorialSetup
{
    /// <summary>
    /// Above the save notice at 12 and below the system pop-ups at 40, so a pop-up opened during a
    /// lesson still covers it.
    /// </summary>
    public const int SortingOrder = 15;
    public static readonly Color HandColor = Color.FromHex("#FFF3E0");
    public static readonly Color HandEdge = Color.FromHex("#2B3145");
    /// <summary>
    /// Feeds both the peak scale of the ring's loop and the view's circlePulse, so the two agree.
    /// At 1.1 the ring of 320 swells to 352.
    /// </summary>
    private const float RingPulse = 1.1f;

    public static TutorialView BuildView()
    {
        var canvas = UiKit.Canvas("Tutorial Canvas", SortingOrder);
        var root = GameObject.CreateUI("TutorialView", canvas.Transform);
        root.RectTransform!.Stretch();

        // Invisible, but unlike the dimmed background it keeps its raycast target, because
        // catching touches is its whole purpose. Tap below works the same way and gets its button
        // further down.
        var blocker = Full(root.Transform, "InputBlocker", Color.Clear);
        var bg = Full(root.Transform, "Bg", new Color(0, 0, 0, 0.62f));
        bg.GetComponent<Image>()!.RaycastTarget = false;
        var tap = Full(root.Transform, "Tap", Color.Clear);

        // Anchored to the bottom-left corner with a centred pivot, so a position given to the
        // circle is its centre measured from that corner. The hand and the message use the same
        // corner.
        var circle = UiKit.Rect("Circle", root.Transform, Vector2.Zero, Vector2.Zero, new Vector2(300, 300), new Vector2(0.5f, 0.5f));
        var circleBg = UiKit.Rect("CircleBg", circle.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300), new Vector2(0.5f, 0.5f));
        var circleImage = circleBg.AddComponent<Image>(i => { i.Shape = ImageShape.Ellipse; i.Color = new Color(1, 1, 1, 0.16f); });
        var ring = UiKit.Rect("CircleRing", circle.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320, 320), new Vector2(0.5f, 0.5f));
        ring.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = Color.Clear;
            i.OutlineColor = UiKit.Accent;
            i.OutlineWidth = 10f;
            i.RaycastTarget = false;
        });
        Pulse(ring, 1f, RingPulse);
        // The button sits on the parent while its graphic is the disc inside. The ring takes no
        // touches, so its pulsing does not change the area that can be pressed.
        var circleButton = circle.AddComponent<Button>(b => b.TargetGraphic = circleImage);

        // The pivot marks the fingertip: the finger's centre lies 28 left of the middle, 75 - 28 =
        // 47, and 47 / 150 is about 0.31. Placing this object therefore places the tip. The
        // bobbing runs on the child shape, which leaves this object's position free for the view
        // to set.
        var hand = UiKit.Rect("Hand", root.Transform, Vector2.Zero, Vector2.Zero, new Vector2(150, 190), new Vector2(0.31f, 0f));
        var handShape = UiHand(hand.Transform);
        Bob(handShape);

        var msg = UiKit.Rect("Msg", root.Transform, Vector2.Zero, Vector2.Zero, new Vector2(900, 220), new Vector2(0.5f, 0.5f));
        UiKit.Panel(msg, radius: 44f).RaycastTarget = false;
        var msgLabel = UiKit.ChildLabel(msg.Transform, "", 54f, inset: 30f);
        msgLabel.Wrap = true;
        // The label starts empty, and the view receives this component rather than the label, so a
        // message is set as a localized string.
        var localized = msgLabel.GameObject.AddComponent<LocalizedLabel>(l => l.target = msgLabel);

        var tapHint = UiKit.Rect("TapToContinue", root.Transform, new Vector2(0.5f, 0), new Vector2(0, 260), new Vector2(800, 80), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(tapHint, "tutorial.tap-to-continue", 46f, UiKit.Accent), "tutorial.tap-to-continue");

        var view = root.AddComponent<TutorialView>(v =>
        {
            v.goInputBlocker = blocker;
            v.goBg = bg;
            v.goCircle = circle;
            v.goCircleBg = circleBg;
            v.goCircleRing = ring;
            v.goHand = hand;
            v.goMsg = msg;
            v.localizeStringEventMsg = localized;
            v.goTapToContinue = tapHint;
            v.goTap = tap;
            v.circlePulse = RingPulse;
        });
        // The handlers are methods of the view, so they can be connected only once it exists.
        circleButton.OnClick.AddListener(view.OnCircleClick);
        tap.AddComponent<Button>().OnClick.AddListener(view.OnTapClick);
        root.SetActive(false);
        // The holder sits on the canvas, which stays active while the overlay root beneath it is
        // hidden.
        canvas.AddComponent<ViewHolder>(h => h.listView = [view]);
        return view;
    }

    /// <summary>The board's hand: a pointing glove of primitives that loops from one creature to its twin.</summary>
    public static MergeTutorialAnimation BuildMergeHand(Transform parent)
    {
        // Three levels with separate jobs: the holder stays active and carries the animations, the
        // hand is what moves and is shown or hidden, and the glove keeps the fixed tilt and scale,
        // so moving the hand does not disturb its pose.
        var holder = new GameObject("MergeTutorialAnimation", parent);
        var hand = new GameObject("Hand", holder.Transform);
        var glove = new GameObject("Glove", hand.Transform);
        // Tilted toward the camera, the finger pointing down at the creature.
        glove.Transform.LocalEulerAngles = new Vector3(-50, 0, 0);
        glove.Transform.LocalScale = new Vector3(1.9f);
        Part(glove.Transform, PrimitiveType.Sphere, new Vector3(0, 0.55f, 0), new Vector3(0.42f, 0.46f, 0.22f), HandColor);
        Part(glove.Transform, PrimitiveType.Capsule, new Vector3(0.02f, 0.12f, 0), new Vector3(0.12f, 0.22f, 0.12f), HandColor);
        Part(glove.Transform, PrimitiveType.Capsule, new Vector3(-0.2f, 0.5f, 0.02f), new Vector3(0.1f, 0.14f, 0.1f), HandColor, new Vector3(0, 0, 50));
        Part(glove.Transform, PrimitiveType.Cylinder, new Vector3(0, 0.86f, 0), new Vector3(0.34f, 0.06f, 0.2f), UiKit.ButtonColor);
        // Only the target and duration are set here. The start and end of the path depend on the
        // creatures, so this animation is also passed to MergeTutorialAnimation below. With the
        // wait, one round lasts 1.0 + 0.35 = 1.35.
        var move = holder.AddComponent<PositionAnimationGloble>(a =>
        {
            a.target = hand.Transform;
            a.time = 1.0f;
        });
        var wait = holder.AddComponent<WaitAnimation>(w => w.time = 0.35f);
        var loop = holder.AddComponent<LoopAnimation>(l => l.listAnimation = [move, wait]);
        hand.SetActive(false);
        return holder.AddComponent<MergeTutorialAnimation>(m =>
        {
            m.anim = loop;
            m.go = hand;
            m.positionAnimationGloble = move;
        });
    }

    /// <summary>
    /// Position, scale and rotation are local to the parent, so the glove's tilt and scale apply to
    /// every part. Without an euler value the part keeps its default rotation.
    /// </summary>
    private static void Part(Transform parent, PrimitiveType type, Vector3 at, Vector3 scale, Color color, Vector3? euler = null)
    {
        var go = new GameObject(type.ToString(), parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = scale;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        go.AddComponent<MeshRenderer>(r => { r.Mesh = type; r.Material = new Material(color) { Emission = 0.35f }; });
    }

    private static GameObject Full(Transform parent, string name, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.Stretch();
        go.AddComponent<Image>(i => i.Color = color);
        return go;
    }

    /// <summary>A hand drawn from rounded shapes, pointing down, the fingertip at the bottom-left.</summary>
    private static GameObject UiHand(Transform parent)
    {
        var shape = UiKit.Rect("Shape", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 190), new Vector2(0.5f, 0.5f));
        // Positions are measured from the middle of the shape. No piece takes touches, so the hand
        // cannot block a press on the circle it points at.
        void Piece(string name, Vector2 at, Vector2 size, float radius, Color color)
        {
            var go = UiKit.Rect(name, shape.Transform, new Vector2(0.5f, 0.5f), at, size, new Vector2(0.5f, 0.5f));
            go.AddComponent<Image>(i =>
            {
                i.Shape = ImageShape.RoundedRectangle;
                i.CornerRadius = radius;
                i.Color = color;
                i.OutlineColor = HandEdge;
                i.OutlineWidth = 6f;
                i.RaycastTarget = false;
            });
        }
        // A radius of 23 is half the width of 46, which rounds the finger's ends fully. The pieces
        // overlap to read as one hand: the finger reaches up to 20 and the palm starts at -25, the
        // palm ends at 85 and the cuff starts at 73.
        Piece("Finger", new Vector2(-28, -40), new Vector2(46, 120), 23f, HandColor);
        Piece("Palm", new Vector2(8, 30), new Vector2(120, 110), 40f, HandColor);
        Piece("Cuff", new Vector2(8, 90), new Vector2(110, 34), 12f, UiKit.ButtonColor);
        return shape;
    }

    /// <summary>A tap: the hand dips onto what it points at and lifts, endlessly.</summary>
    private static void Bob(GameObject shape)
    {
        // Each half ends where the other begins, so the loop has no jump. At zero offset the
        // fingertip rests on the Hand's pivot.
        var lifted = new Vector2(10, 50);
        var down = shape.AddComponent<AnchoredPositionAnimation>(a => { a.target = shape.RectTransform!; a.start = lifted; a.end = Vector2.Zero; a.time = 0.45f; });
        var up = shape.AddComponent<AnchoredPositionAnimation>(a => { a.target = shape.RectTransform!; a.start = Vector2.Zero; a.end = lifted; a.time = 0.45f; });
        shape.AddComponent<LoopAnimation>(l => { l.listAnimation = [down, up]; l.playOnEnable = true; });
    }

    /// <summary>
    /// Swapping the two scales between the halves closes the loop without a jump; a full beat lasts
    /// 0.5 + 0.5 = 1.
    /// </summary>
    private static void Pulse(GameObject ring, float from, float to)
    {
        var grow = ring.AddComponent<ScaleAnimation>(a => { a.target = ring.Transform; a.start = new Vector3(from); a.end = new Vector3(to); a.time = 0.5f; });
        var shrink = ring.AddComponent<ScaleAnimation>(a => { a.target = ring.Transform; a.start = new Vector3(to); a.end = new Vector3(from); a.time = 0.5f; });
        ring.AddComponent<LoopAnimation>(l => { l.listAnimation = [grow, shrink]; l.playOnEnable = true; });
    }
}
