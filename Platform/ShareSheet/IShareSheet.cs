namespace Sorvanta.Platform.ShareSheet;

/// <summary>
/// The system's share sheet. It tells only whether it was handed the content, never whether the
/// player went on to share it.
/// </summary>
public interface IShareSheet
{
    /// <summary>
    /// Hands <paramref name="text"/> and the optional picture to the sheet; <paramref name="done"/> runs
    /// once on the main thread, in a later frame, with null when it was handed over or with the failure
    /// (or never, for a sheet that does not answer).
    /// </summary>
    void Share(string text, SharePicture? picture, Action<ShareFailure?> done);
}
