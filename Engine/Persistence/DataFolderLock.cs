namespace Sorvanta.Engine.Persistence;

/// <summary>
/// One running game per data folder: an exclusive lock of the operating system on a file in the
/// folder, held until disposed. The system drops it with the process, so a game that was killed never
/// keeps the next one from starting.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "sorvanta.lock";

    // What the system answers for a file another process holds: a sharing violation on Windows, the
    // lock call's "would block" (its number differs between Linux and macOS) elsewhere.
    private static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the folder's lock; null when another process holds it. A folder that takes no files
    /// (read-only, full) throws as the file system does.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) == HeldElsewhere)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
