/*
 * Forwards every member to the GameTime of World.Current, looked up again on each access, so
 * values follow whichever world is current. Nothing is stored here; setting TimeScale changes that
 * world's own GameTime.
 */
namespace Sorvanta.Engine;

/// <summary>Shorthand for the current world's time.</summary>
public static class Time
{
    private static GameTime T => World.Current.Time;
    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static float time => T.Time;
    public static double TimeAsDouble => T.TimeAsDouble;
    public static double UnscaledTime => T.UnscaledTime;
    public static double RealtimeSinceStartup => T.RealtimeSinceStartup;
    public static int FrameCount => T.FrameCount;
    public static float TimeScale { get => T.TimeScale; set => T.TimeScale = value; }
}
