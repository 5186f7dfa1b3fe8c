namespace Sorvanta.Engine.Persistence;

/// <summary>Why the preferences file could not be read or written; the player is told which.</summary>
public enum PrefsFault
{
    /// <summary>The file or its folder does not take writes.</summary>
    ReadOnly,
    DiskFull,
    /// <summary>Another program holds the file locked.</summary>
    Locked,
    Other,
}

/// <summary>A preferences file that could not be opened or written, with the kind of fault.</summary>
public sealed class PrefsStoreException(PrefsFault fault, string message, Exception? inner = null) : IOException(message, inner)
{
    public PrefsFault Fault { get; } = fault;

    /// <summary>The fault in a few words, for messages.</summary>
    public static string Describe(PrefsFault fault) => fault switch
    {
        PrefsFault.ReadOnly => "read-only",
        PrefsFault.DiskFull => "the disk is full",
        PrefsFault.Locked => "locked by another program",
        _ => "it cannot be written",
    };
}
