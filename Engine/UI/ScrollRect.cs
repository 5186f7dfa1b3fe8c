using System.Numerics;

namespace Sorvanta.Engine.UI;

public enum ScrollMovementType
{
    /// <summary>The content can be moved anywhere.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past its edges with resistance and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// A scroll view: dragging (with inertia after release), the mouse wheel and code move
/// <see cref="Content"/> inside <see cref="Viewport"/> (its own rect when unset). The content's
/// edges are kept to the viewport's by <see cref="MovementType"/>. Motion runs on unscaled time in
/// the late per-frame step. Give the viewport a <see cref="RectMask"/> to clip the content.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the content takes, roughly, to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private RectTransform View => Viewport ?? (RectTransform)Transform;

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        IsDragging = true;
        Velocity = Vector2.Zero;
        // From where the finger went down, so the content does not lag by the drag threshold.
        pointerStart = ToCanvas(eventData.PressPosition);
        contentStart = Content.CanvasPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is null) return;
        var delta = Mask(ToCanvas(eventData.Position) - pointerStart);
        var position = contentStart + delta;
        var offset = CalculateOffset(position - Content.CanvasPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            var view = View.CanvasRect.Size;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        float amount = eventData.ScrollDelta * ScrollSensitivity;
        var position = Content.CanvasPosition;
        // The wheel turned away from the user shows what lies above (or to the left).
        if (Vertical) position.Y -= amount;
        else if (Horizontal) position.X += amount;
        if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - Content.CanvasPosition);
        SetContentPosition(position);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        float dt = World.Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        var offset = CalculateOffset(Vector2.Zero);
        var position = Content.CanvasPosition;
        if (!IsDragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var velocity = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!(axis == 0 ? Horizontal : Vertical))
                {
                    Set(ref velocity, axis, 0f);
                    continue;
                }
                float v = Get(velocity, axis);
                float p = Get(position, axis);
                float o = Get(offset, axis);
                if (MovementType == ScrollMovementType.Elastic && o != 0f)
                {
                    p = MathUtil.SmoothDamp(p, p + o, ref v, Math.Max(Elasticity, 1e-4f), dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else v = 0f;
                Set(ref velocity, axis, v);
                Set(ref position, axis, p);
            }
            Velocity = velocity;
            if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - Content.CanvasPosition);
            SetContentPosition(position);
        }
        if (IsDragging && Inertia)
        {
            var measured = (Content.CanvasPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(1f, dt * 10f));
        }
        previousPosition = Content.CanvasPosition;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must move back to meet the viewport's edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted || Content is null) return Vector2.Zero;
        var view = View.CanvasRect;
        var content = Content.CanvasRect;
        var min = content.Min;
        var size = content.Size;
        var pivot = Content.Pivot;
        // Content smaller than the view keeps its pivot side at the view's edge.
        for (int axis = 0; axis < 2; axis++)
        {
            float excess = Get(view.Size, axis) - Get(size, axis);
            if (excess <= 0f) continue;
            Set(ref min, axis, Get(min, axis) - excess * Get(pivot, axis));
            Set(ref size, axis, Get(view.Size, axis));
        }
        min += delta;
        var max = min + size;
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical)) continue;
            float toMin = Get(view.Min, axis) - Get(min, axis);
            float toMax = Get(view.Max, axis) - Get(max, axis);
            if (toMin < -0.001f) Set(ref offset, axis, toMin);
            else if (toMax > 0.001f) Set(ref offset, axis, toMax);
        }
        return offset;
    }

    /// <summary>The part of an overstretch that shows: it grows ever slower and never reaches the view's size.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    private void SetContentPosition(Vector2 position)
    {
        if (Content is not null && Content.CanvasPosition != position) Content.CanvasPosition = position;
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private Vector2 ToCanvas(Vector2 screen)
    {
        float s = View.Canvas?.ScaleFactor ?? 1f;
        return screen / s;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
