/*
 * Checks how the share-sheet and store-review keys are read, and what Offline() does to each
 * outcome. The tests of the format go through the Parse helper, which returns the settings with
 * the messages logged while reading; the offline test starts from default settings instead.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.Settings;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Platform.StoreReview;
using Xunit;

namespace Sorvanta.Tests.Platform.Settings;

/// <summary>The share sheet's and the store review's outcomes in services.json.</summary>
public class ShareAndReviewSettingsTests
{
    /// <summary>
    /// The two keys are independent. The third row names only one and the fourth none, and an
    /// absent key keeps its default, HandedOver or Shown, without a message.
    /// </summary>
    [Theory]
    [InlineData("""{ "share-sheet": "io-error", "store-review": "launch-error" }""", ShareOutcome.IoError, StoreReviewOutcome.LaunchError)]
    [InlineData("""{ "share-sheet": "failure", "store-review": "never" }""", ShareOutcome.Failure, StoreReviewOutcome.Never)]
    [InlineData("""{ "store-review": "request-error" }""", ShareOutcome.HandedOver, StoreReviewOutcome.RequestError)]
    [InlineData("""{ }""", ShareOutcome.HandedOver, StoreReviewOutcome.Shown)]
    public void Both_are_read_by_their_keys(string text, ShareOutcome share, StoreReviewOutcome review)
    {
        var (s, warnings) = Parse(text);
        Assert.Empty(warnings);
        Assert.Equal(share, s.ShareSheet);
        Assert.Equal(review, s.StoreReview);
    }

    /// <summary>
    /// Starting from the defaults, Shown becomes RequestError because the request needs the
    /// network, while HandedOver stays as it is.
    /// </summary>
    [Fact]
    public void Offline_the_store_cannot_be_asked_but_the_share_sheet_still_works()
    {
        var offline = new ServiceSettings().Offline();
        Assert.Equal(StoreReviewOutcome.RequestError, offline.StoreReview);
        Assert.Equal(ShareOutcome.HandedOver, offline.ShareSheet);
    }

    [Fact]
    public void An_unknown_share_outcome_names_the_ones_there_are()
    {
        var (s, warnings) = Parse("""{ "share-sheet": "maybe" }""");
        Assert.Contains("(one of: handed-over, io-error, failure)", Assert.Single(warnings));
        Assert.Equal(ShareOutcome.HandedOver, s.ShareSheet);
    }

    /// <summary>
    /// Messages of every level are returned, so an empty list means that nothing at all was logged,
    /// not merely that there were no warnings.
    /// </summary>
    private static (ServiceSettings settings, List<string> warnings) Parse(string text)
    {
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        var settings = ServiceSettings.Parse(text, log);
        return (settings, sink.Entries.Select(e => e.Message).ToList());
    }
}
