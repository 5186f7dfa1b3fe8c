using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>The game's generated JSON contracts (<see cref="AssetJsonContext"/>, <see cref="RecordJsonContext"/>), handed to the engine's Json.</summary>
public static class GameJson
{
    /// <summary>Hands the contracts over; the game root does it before any JSON use. Calling it again does nothing.</summary>
    public static void Register()
    {
        Json.AddGenerated(AssetJsonContext.Default);
        Json.AddGenerated(RecordJsonContext.Default);
    }

    /// <summary>
    /// Starts building every contract the game's records use on a background thread, and returns at
    /// once. The desktop host calls it first thing, so this work overlaps the window opening instead of
    /// holding up the start-up's frames. The data assets' contracts are not built here: the host reads
    /// the start-up's assets themselves ahead (<see cref="StartupAssets"/>), which builds them.
    /// </summary>
    public static Thread StartWarmUp()
    {
        var thread = new Thread(() =>
        {
            // Registered on this thread first: a contract built before that would be a reflected one, kept for good.
            Register();
            Json.WarmUp([], Json.RootsOf(RecordJsonContext.Default));
        })
        { IsBackground = true, Name = "JSON warm-up" };
        thread.Start();
        return thread;
    }
}
