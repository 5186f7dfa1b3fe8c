using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A touch cursor: follows the first finger and shows its pressed look while the finger is held.</summary>
public sealed class Cursor : Component
{
    public Transform? target;
    public GameObject? goNormal;
    public GameObject? goDown;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        var input = World.Input;
        // The frame of touch-down and the frame of release count as not pressed.
        bool pressed = input.TouchCount > 0 && input.GetTouch(0).Phase is TouchPhase.Moved or TouchPhase.Stationary;
        goDown?.SetActive(pressed);
        goNormal?.SetActive(!pressed);
        if (input.TouchCount == 0 || target is null) return;

        var screen = input.GetTouch(0).Position;
        if (target is RectTransform rect && rect.Canvas is { } canvas) rect.CanvasPosition = canvas.ScreenToCanvas(screen);
        else target.LocalPosition = new System.Numerics.Vector3(screen.X, screen.Y, 0f);
    }
}
