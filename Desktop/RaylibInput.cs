using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine;

namespace Sorvanta.Desktop;

/// <summary>Feeds the mouse (as touch 0), the keyboard, typed text and the wheel to the engine.</summary>
internal sealed class RaylibInput
{
    private readonly (Key key, KeyboardKey[] raylibKeys)[] keyMap = BuildKeyMap();
    private readonly HashSet<KeyboardKey> tapped = [];

    public void Feed(InputState input, int renderWidth, int renderHeight)
    {
        // Mouse positions are in window units; the engine wants render pixels with y up.
        float sx = renderWidth / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = renderHeight / (float)Math.Max(1, Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        input.SetPointer(0, new Vector2(mouse.X * sx, renderHeight - mouse.Y * sy), Raylib.IsMouseButtonDown(MouseButton.Left));

        // Raylib's key state misses a press and release within one frame; its queue of presses does not.
        tapped.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) tapped.Add((KeyboardKey)k);
        foreach (var (key, raylibKeys) in keyMap)
        {
            bool down = false, pressed = false;
            foreach (var k in raylibKeys)
            {
                down |= Raylib.IsKeyDown(k);
                pressed |= tapped.Contains(k);
            }
            if (pressed && !down) input.SetKey(key, true);
            input.SetKey(key, down);
        }

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c >= 0x20 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) input.TypeText(char.ConvertFromUtf32(c));
        }

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.AddScroll(wheel);
    }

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
