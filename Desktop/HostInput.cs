using Sorvanta.Engine.Core;

namespace Sorvanta.Desktop;

/// <summary>
/// Reads the device for the engine. Every read of the device, the frame's end included, goes through
/// here and is taken at once, so no press or typed character is lost to the next poll and none is
/// taken twice. The engine keeps what is taken until its frame's snapshot.
/// </summary>
internal sealed class HostInput(IInputDevice device)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    /// <summary>Polls the device between frames.</summary>
    public void Poll(InputState input, int renderWidth, int renderHeight)
    {
        device.Poll();
        Take(input, renderWidth, renderHeight);
    }

    /// <summary>Shows the frame drawn and takes what the window system's poll at the frame's end brought.</summary>
    public void EndFrame(InputState input, int renderWidth, int renderHeight)
    {
        device.EndFrame();
        Take(input, renderWidth, renderHeight);
    }

    private void Take(InputState input, int renderWidth, int renderHeight)
    {
        input.SetPointer(0, device.PointerPosition(renderWidth, renderHeight), device.PointerDown);

        // The key state alone misses a press and release between two polls; the queue of presses does not.
        for (var key = device.NextPressedKey(); key != Key.None; key = device.NextPressedKey()) input.PressKey(key);
        foreach (var key in Keys) input.SetKey(key, device.IsDown(key));

        for (int c = device.NextTypedCharacter(); c != 0; c = device.NextTypedCharacter())
        {
            if (c >= 0x20 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) input.TypeText(char.ConvertFromUtf32(c));
        }

        float wheel = device.Wheel;
        if (wheel != 0) input.AddScroll(wheel);
    }
}
