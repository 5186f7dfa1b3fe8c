using System.Numerics;

namespace Sorvanta.Engine.UI;

public sealed class PointerEventData
{
    public int PointerId { get; init; }

    /// <summary>Screen pixels, origin bottom-left.</summary>
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; init; }
    public GameObject? PressTarget { get; internal set; }

    /// <summary>Screen movement since the last event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>True from begin-drag to end-drag.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Mouse wheel notches of a scroll event (positive = away from the user).</summary>
    public float ScrollDelta { get; internal set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>
/// Drag events go to the nearest drag handler above the pressed element, once the pointer has moved
/// <see cref="UISystem.DragThreshold"/> pixels from where it went down. When the drag starts on
/// another object than the press, the press gets its pointer-up and no click.
/// </summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>The mouse wheel, delivered to the nearest scroll handler above the element under the pointer.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>Listeners bound by scene set-up code (button clicks, automation event steps).</summary>
public sealed class SceneEvent
{
    private Action[] listeners = [];

    public int ListenerCount => listeners.Length;
    public void AddListener(Action a) => listeners = [.. listeners, a];
    public void RemoveListener(Action a) => listeners = listeners.Where(l => l != a).ToArray();
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Calls every listener in the order added; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        foreach (var l in listeners)
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Scene event listener");
            }
        }
    }
}

/// <summary>A clickable element; dims its target graphic while pressed or not interactable.</summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;
    public SceneEvent OnClick { get; } = new();
    public Graphic? TargetGraphic { get; set; }
    public bool IsPressed { get; private set; }

    /// <summary>Colour the target graphic is multiplied by while pressed; the host applies it when drawing.</summary>
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);
    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f, 0.7f);

    public bool IsInteractableNow => Interactable && World.UI.IsInteractable(GameObject);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractableNow) IsPressed = true;
    }

    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractableNow) OnClick.Invoke();
    }

    /// <summary>Clicks from code (tests, tutorial steps, developer helpers).</summary>
    public void Click()
    {
        if (IsInteractableNow) OnClick.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
