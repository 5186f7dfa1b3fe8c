using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine;

namespace Sorvanta.Desktop;

/// <summary>The mouse (as touch 0), the keyboard, typed text and the wheel, as Raylib keeps them.</summary>
internal sealed class RaylibInput : IInputDevice
{
    // By engine key: read for every key at every poll.
    private readonly KeyboardKey[][] keys;
    private readonly Dictionary<KeyboardKey, Key> engineKeys;

    public RaylibInput()
    {
        var map = BuildKeyMap();
        keys = new KeyboardKey[map.Max(m => (int)m.Item1) + 1][];
        foreach (var (key, pressedBy) in map) keys[(int)key] = pressedBy;
        engineKeys = map.SelectMany(m => m.Item2.Select(k => (k, m.Item1))).ToDictionary(m => m.k, m => m.Item2);
    }

    public void Poll() => Raylib.PollInputEvents();

    public void EndFrame() => Raylib.EndDrawing();

    public Vector2 PointerPosition(int renderWidth, int renderHeight)
    {
        // Mouse positions are in window units; the engine wants render pixels with y up.
        float sx = renderWidth / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = renderHeight / (float)Math.Max(1, Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        return new Vector2(mouse.X * sx, renderHeight - mouse.Y * sy);
    }

    public bool PointerDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public bool IsDown(Key key)
    {
        foreach (var k in keys[(int)key])
        {
            if (Raylib.IsKeyDown(k)) return true;
        }
        return false;
    }

    public Key NextPressedKey()
    {
        // Keys the engine does not know are passed over.
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            if (engineKeys.TryGetValue((KeyboardKey)k, out var key)) return key;
        }
        return Key.None;
    }

    public int NextTypedCharacter() => Raylib.GetCharPressed();

    public float Wheel => Raylib.GetMouseWheelMove();

    /// <summary>Each engine key with the keys that press it; a key the engine adds must be mapped here.</summary>
    private static (Key, KeyboardKey[])[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey[])>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            map.Add((key, RaylibKeys(key)));
        }
        return [.. map];
    }

    private static KeyboardKey[] RaylibKeys(Key key)
    {
        if (key is >= Key.Digit0 and <= Key.Digit9)
        {
            int d = key - Key.Digit0;
            return [KeyboardKey.Zero + d, KeyboardKey.Kp0 + d];
        }
        return key switch
        {
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            Key.Equals => [KeyboardKey.Equal, KeyboardKey.KpEqual],
            Key.Minus => [KeyboardKey.Minus, KeyboardKey.KpSubtract],
            Key.Period => [KeyboardKey.Period, KeyboardKey.KpDecimal],
            Key.Slash => [KeyboardKey.Slash, KeyboardKey.KpDivide],
            _ when Enum.TryParse<KeyboardKey>(key.ToString(), out var same) => [same],
            _ => throw new InvalidOperationException($"Engine key {key} has no desktop key."),
        };
    }
}
