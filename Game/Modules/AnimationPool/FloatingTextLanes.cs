namespace Sorvanta;

/// <summary>
/// Lanes for the texts that float over one creature: a text shown while the previous one is still
/// on screen takes the next lane up (wrapping after the top lane), one shown after a pause the lowest.
/// </summary>
public struct FloatingTextLanes
{
    public const int Count = 3;

    /// <summary>How long a coin text stays on screen, in game seconds.</summary>
    public const float Lifetime = 0.8f;

    private int lane;
    private float lastTime;
    private bool used;

    /// <summary>The lane of a text shown at <paramref name="now"/> (scaled seconds).</summary>
    public int Next(float now)
    {
        lane = used && now - lastTime < Lifetime ? (lane + 1) % Count : 0;
        lastTime = now;
        used = true;
        return lane;
    }
}
