using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.ShareSheet;

/// <summary>
/// The desktop stand-in: the text goes on the clipboard, and text and picture are written to a folder
/// of their own under <see cref="OutboxFolder"/> in the data folder, where the player finds them.
/// Nothing leaves the machine. Without a data folder nothing is written; without a system clipboard
/// (a run with no window) the text stays in the world's own clipboard, and the log says so once.
/// </summary>
public sealed class DesktopShareSheet(string? dataFolder, ShareOutcome outcome = ShareOutcome.HandedOver) : IShareSheet
{
    public const string OutboxFolder = "share-outbox";
    public const string TextFileName = "text.txt";

    private bool clipboardNoted;

    public ShareOutcome Outcome { get; } = outcome;

    /// <summary>The folder the last share was written to, if any.</summary>
    public string? LastFolder { get; private set; }

    public void Share(string text, SharePicture? picture, Action<ShareFailure?> done)
    {
        var world = World.Current;
        switch (Outcome)
        {
            case ShareOutcome.Failure:
                MainThreadAnswer.Next(() => done(new ShareFailure(ShareOutcome.Failure, "simulated: the share sheet could not open")));
                return;
            case ShareOutcome.IoError:
                MainThreadAnswer.Next(() => done(new ShareFailure(ShareOutcome.IoError, "simulated: the content could not be written")));
                return;
        }
        world.Clipboard.SetText(text);
        if (world.Clipboard is Engine.Core.MemoryClipboard && !clipboardNoted)
        {
            clipboardNoted = true;
            world.Log.Info("This run has no system clipboard: the shared text is kept in the game's own clipboard only.");
        }
        ShareFailure? failure = null;
        if (dataFolder is not null)
        {
            try
            {
                LastFolder = Write(Path.Combine(dataFolder, OutboxFolder), world.WallClock.UtcNow, text, picture);
                world.Log.Info($"Shared (simulated): the text is on the clipboard and written with {(picture is null ? "no picture" : picture.FileName)} to {LastFolder}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                failure = new ShareFailure(ShareOutcome.IoError, $"the share could not be written under {Path.Combine(dataFolder, OutboxFolder)} ({e.Message})");
            }
        }
        MainThreadAnswer.Next(() => done(failure));
    }

    /// <summary>A new folder named by the time (UTC), with a counter when two shares fall in one millisecond.</summary>
    private static string Write(string outbox, DateTime utc, string text, SharePicture? picture)
    {
        string stamp = utc.ToString("yyyy-MM-dd'T'HH-mm-ss.fff'Z'", CultureInfo.InvariantCulture);
        string folder = Path.Combine(outbox, stamp);
        for (int n = 2; Directory.Exists(folder); n++) folder = Path.Combine(outbox, $"{stamp}-{n}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, TextFileName), text);
        // The picture's name is the game's; only its last part is used, so it cannot leave the folder.
        if (picture is not null) File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(picture.FileName)), picture.Png);
        return folder;
    }
}
