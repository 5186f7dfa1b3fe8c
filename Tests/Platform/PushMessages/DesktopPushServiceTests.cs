/*
 * Feeds a DesktopPushService through files in its inbox folder and checks what reaches the
 * subscriber. Subscribe takes one callback for the token and one for messages, and stepping the
 * TestWorld lets the service answer and read the inbox. A handled file moves to a subfolder, which
 * tells its outcome.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.PushMessages;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.PushMessages;

public class DesktopPushServiceTests
{
    [Fact]
    public void Messages_dropped_into_the_inbox_arrive_once_and_an_unreadable_one_is_set_aside_with_a_warning()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        var push = new DesktopPushService(folder.Path);
        Directory.CreateDirectory(push.Inbox!);
        File.WriteAllText(Path.Combine(push.Inbox!, "a.json"), """{ "from": "sorvanta-team", "data": { "kind": "event" } }""");
        // Valid JSON whose data is a number and not an object, so it must be rejected without
        // stopping a.json.
        File.WriteAllText(Path.Combine(push.Inbox!, "b.json"), """{ "data": 3 }""");
        var tokens = new List<string>();
        var messages = new List<PushMessage>();
        push.Subscribe(tokens.Add, messages.Add);
        Assert.Empty(tokens);

        tw.StepSeconds(1.2f);
        Assert.Single(tokens);
        Assert.StartsWith("simulated-", tokens[0]);
        var message = Assert.Single(messages);
        Assert.Equal("sorvanta-team", message.From);
        Assert.Equal("event", message.Data["kind"]);
        Assert.True(File.Exists(Path.Combine(push.Inbox!, "delivered", "a.json")));
        Assert.True(File.Exists(Path.Combine(push.Inbox!, "rejected", "b.json")));
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("b.json"));

        // Two more seconds give the service time to look again; a delivered file must not arrive
        // twice.
        tw.StepSeconds(2f);
        Assert.Single(messages);
    }
}
