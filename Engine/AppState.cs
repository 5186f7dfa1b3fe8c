namespace Sorvanta.Engine;

/// <summary>What the host window and the process tell the game, and what the game asks of them.</summary>
public sealed class AppState(MainThreadQueue mainThread)
{
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// While set, the host runs frames back to back instead of at <see cref="TargetFrameRate"/>: a
    /// loading screen's steps take a frame each, and waiting out those frames only makes it longer.
    /// </summary>
    public bool Loading { get; set; }
    public bool NeverSleep { get; set; }
    public string Version { get; set; } = "0.1.0";
    public bool IsFocused { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>Raised with the new focus state when the window gains or loses focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised once when the application is about to end.</summary>
    public event Action? Quitting;

    public void Quit() => QuitRequested = true;

    public IUrlOpener UrlOpener { get; set; } = new MemoryUrlOpener();

    /// <summary>
    /// Opens an http, https or mailto address; anything else is refused with a warning and false.
    /// <paramref name="opened"/> hears on the main thread, in a later frame, whether it really opened.
    /// </summary>
    public bool OpenURL(string? url, Action<bool>? opened = null)
    {
        if (!UrlPolicy.TryParse(url, out var address))
        {
            Log.Warning($"The link '{url}' was not opened: only http, https and mailto addresses are.");
            if (opened is not null) mainThread.Post(() => opened(false));
            return false;
        }
        UrlOpener.Open(address, ok =>
        {
            if (opened is not null) mainThread.Post(() => opened(ok));
        });
        return true;
    }

    /// <summary>Called by the host.</summary>
    public void SetFocused(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Called by the host before it closes.</summary>
    public void NotifyQuitting() => Quitting?.Invoke();
}

public sealed class ScreenInfo
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;
    public float Aspect => Height == 0 ? 1f : Width / (float)Height;
}

/// <summary>Shorthand for the current world's screen size in pixels.</summary>
public static class Screen
{
    public static int Width => World.Current.Screen.Width;
    public static int Height => World.Current.Screen.Height;
}
