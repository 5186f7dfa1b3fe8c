using System.Numerics;
using Sorvanta.Engine.Core;

namespace Sorvanta.Desktop;

/// <summary>
/// The mouse and keyboard as the window system hands them over. Every poll empties the queues of
/// presses and typed characters and the wheel's motion before it fetches the new events, so what a
/// poll brought must be taken before the next one (see <see cref="HostInput"/>). Kept free of Raylib
/// so tests can stand in for the device.
/// </summary>
internal interface IInputDevice
{
    /// <summary>Fetches the events that arrived since the last poll.</summary>
    void Poll();

    /// <summary>Shows the frame drawn; the window system polls as it does.</summary>
    void EndFrame();

    /// <summary>The pointer in render pixels, y up.</summary>
    Vector2 PointerPosition(int renderWidth, int renderHeight);

    bool PointerDown { get; }

    bool IsDown(Key key);

    /// <summary>The next press of this poll's queue, in order; <see cref="Key.None"/> when it is empty.</summary>
    Key NextPressedKey();

    /// <summary>The next typed character of this poll's queue (a code point); 0 when it is empty.</summary>
    int NextTypedCharacter();

    /// <summary>The wheel's motion of this poll.</summary>
    float Wheel { get; }
}
