using Sorvanta.Engine.Persistence;

namespace Sorvanta.Tests.Support;

/// <summary>A store whose flushes fail with <see cref="Fault"/> while it is set, as a full disk, a read-only file or a lock would.</summary>
public sealed class FailingPrefsStore(IPrefsStore inner) : PrefsStoreDecorator(inner)
{
    public PrefsFault? Fault { get; set; }

    /// <summary>Every flush asked for, failed or not.</summary>
    public int Attempts { get; private set; }

    public override void Flush()
    {
        Attempts++;
        if (Fault is { } fault) throw new PrefsStoreException(fault, $"cannot write the saved progress: {PrefsStoreException.Describe(fault)}");
        Inner.Flush();
    }
}
