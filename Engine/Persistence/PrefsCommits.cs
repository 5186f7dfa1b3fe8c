using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Engine.Persistence;

/// <summary>
/// When one world's preferences are committed. Commits are asked for during a frame and made at its
/// end. One that fails leaves every change pending in the store (later writes of a key still win) and
/// is tried again after a pause that doubles from <see cref="FirstRetryDelay"/> to
/// <see cref="LongestRetryDelay"/> seconds of real time, not every frame; each kind of fault is
/// warned about once until a commit gets through. <see cref="Problem"/> is what the game tells the player.
/// </summary>
public sealed class PrefsCommits(Logger log)
{
    public const double FirstRetryDelay = 1;
    public const double LongestRetryDelay = 30;

    private readonly HashSet<PrefsFault> warned = [];
    private bool requested;
    private double retryAt = double.NegativeInfinity;
    private double retryDelay;
    private int failedAttempts;

    /// <summary>The fault of the last commit while its changes still wait; null once everything asked for is saved.</summary>
    public PrefsFault? Problem { get; private set; }

    /// <summary>Whether changes wait for a commit that was asked for.</summary>
    public bool Requested => requested;

    public void Request() => requested = true;

    /// <summary>At a frame's end: commits what was asked for, unless the pause after a failed commit still runs.</summary>
    public void AtFrameEnd(IPrefsStore store, double now)
    {
        if (requested && now >= retryAt) Commit(store, now);
    }

    /// <summary>Commits what was asked for at once, pause or not. False when it failed (and is left for later).</summary>
    public bool CommitNow(IPrefsStore store, double now) => !requested || Commit(store, now);

    private bool Commit(IPrefsStore store, double now)
    {
        try
        {
            store.Flush();
        }
        catch (Exception e)
        {
            Failed(e, now);
            return false;
        }
        requested = false;
        if (Problem is not null) log.InfoAlways($"The progress was saved again, after {failedAttempts} failed attempts; nothing was lost.");
        Problem = null;
        failedAttempts = 0;
        retryDelay = 0;
        retryAt = double.NegativeInfinity;
        warned.Clear();
        return true;
    }

    private void Failed(Exception e, double now)
    {
        var fault = e is PrefsStoreException known ? known.Fault : PrefsFault.Other;
        failedAttempts++;
        retryDelay = retryDelay == 0 ? FirstRetryDelay : Math.Min(retryDelay * 2, LongestRetryDelay);
        retryAt = now + retryDelay;
        Problem = fault;
        if (!warned.Add(fault)) return;
        string said = $"The progress could not be saved ({PrefsStoreException.Describe(fault)}); the changes are kept and saving is tried again, "
            + $"first in {retryDelay:0} s, then less and less often (at most every {LongestRetryDelay:0} s).";
        // Only a fault the store did not name is a bug worth its stack.
        if (e is IOException) log.Warning($"{said} {e.Message}");
        else log.Exception(e, said);
    }
}
