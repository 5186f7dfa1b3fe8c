using Sorvanta.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Engine.Persistence;

/// <summary>A store still opening: the first use waits for it, and a failed open is seen where the store is used.</summary>
public class OpeningPrefsStoreTests
{
    [Fact]
    public async Task A_read_made_before_the_open_ends_gets_the_opened_values()
    {
        var opening = new TaskCompletionSource<IPrefsStore>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var store = new OpeningPrefsStore(opening.Task);
        var read = Task.Run(() => store.GetInt("level"));

        var opened = new MemoryPrefsStore();
        opened.SetInt("level", 7);
        opening.SetResult(opened);

        Assert.Equal(7, await read);
    }

    [Fact]
    public void A_failed_open_throws_its_own_error_at_use_and_closing_is_quiet()
    {
        var store = new OpeningPrefsStore(Task.FromException<IPrefsStore>(new IOException("disk gone")));

        Assert.Equal("disk gone", Assert.Throws<IOException>(() => store.GetString("name")).Message);
        store.Dispose();
    }
}
