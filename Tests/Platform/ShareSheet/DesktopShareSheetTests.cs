/*
 * Runs the desktop share sheet against a temporary folder and a headless world. Share only takes
 * the request; its answer comes through the callback once the world steps, so each test shares,
 * steps and then looks at the clipboard, the outbox and the answer. A null answer means success,
 * and a ShareFailure carries the outcome that went wrong.
 */
using Sorvanta.Engine;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.ShareSheet;

/// <summary>The desktop share sheet: clipboard and outbox, answered in a later frame; its failures.</summary>
public class DesktopShareSheetTests
{
    [Fact]
    public void A_share_puts_the_text_on_the_clipboard_and_writes_text_and_picture_to_a_folder_of_its_own()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        var sheet = new DesktopShareSheet(folder.Path);
        var answers = new List<ShareFailure?>();
        byte[] png = [1, 2, 3];
        sheet.Share("Play with me https://sorvanta.example", new SharePicture("Emberlock.png", png), answers.Add);
        sheet.Share("again", null, answers.Add);
        // The callback must not run inside Share itself, so callers can finish their own work
        // before the answer comes.
        Assert.Empty(answers);

        tw.Step();
        Assert.Equal([null, null], answers);
        // Both shares use the one clipboard, so the later text replaces the earlier.
        Assert.Equal("again", tw.World.Clipboard.GetText());
        // Sorting by name puts the first share at index 0, so the folder names must sort in the
        // order of sharing even when both are made in the same frame.
        var shares = Directory.GetDirectories(Path.Combine(folder.Path, DesktopShareSheet.OutboxFolder)).Order().ToArray();
        // Two shares in one moment keep apart.
        Assert.Equal(2, shares.Length);
        Assert.Equal("Play with me https://sorvanta.example", File.ReadAllText(Path.Combine(shares[0], DesktopShareSheet.TextFileName)));
        Assert.Equal(png, File.ReadAllBytes(Path.Combine(shares[0], "Emberlock.png")));
        Assert.Equal([DesktopShareSheet.TextFileName], Directory.GetFiles(shares[1]).Select(Path.GetFileName));
        // Headless: the log says once that there is no system clipboard.
        Assert.Single(tw.Logs.Entries, e => e.Message.Contains("no system clipboard"));
    }

    /// <summary>
    /// The file in the way keeps the outbox folder from being created. The error must reach the
    /// callback and not escape from Share; if no answer came, the outcome would be null and the
    /// check would fail too.
    /// </summary>
    [Fact]
    public void An_outbox_that_cannot_be_written_answers_an_input_output_error()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        // A file where the outbox folder should be.
        File.WriteAllText(Path.Combine(folder.Path, DesktopShareSheet.OutboxFolder), "");
        ShareFailure? failure = null;
        new DesktopShareSheet(folder.Path).Share("text", null, f => failure = f);
        tw.Step();
        Assert.Equal(ShareOutcome.IoError, failure?.Outcome);
    }

    /// <summary>
    /// A scripted failure must leave no trace: the outbox folder is not even created and the
    /// clipboard stays empty.
    /// </summary>
    [Theory]
    [InlineData(ShareOutcome.IoError)]
    [InlineData(ShareOutcome.Failure)]
    public void A_chosen_failure_writes_nothing_and_answers_it(ShareOutcome outcome)
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        ShareFailure? failure = null;
        new DesktopShareSheet(folder.Path, outcome).Share("text", null, f => failure = f);
        tw.Step();
        Assert.Equal(outcome, failure?.Outcome);
        Assert.False(Directory.Exists(Path.Combine(folder.Path, DesktopShareSheet.OutboxFolder)));
        Assert.Equal("", tw.World.Clipboard.GetText());
    }

    /// <summary>
    /// Only the last part of "../../escape.png" may be used. Followed literally from a share's
    /// folder, the two steps up pass the outbox and end in the data folder, which is where the last
    /// check looks.
    /// </summary>
    [Fact]
    public void A_picture_name_cannot_lead_out_of_its_folder()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        var sheet = new DesktopShareSheet(folder.Path);
        sheet.Share("text", new SharePicture("../../escape.png", [9]), _ => { });
        tw.Step();
        Assert.True(File.Exists(Path.Combine(sheet.LastFolder!, "escape.png")));
        Assert.False(File.Exists(Path.Combine(folder.Path, "escape.png")));
    }
}
