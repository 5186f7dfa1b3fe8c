using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LocalNotification;

/// <summary>The notification data, its channel switches and the send rule every kind starts from.</summary>
public class LocalNotificationDataTests
{
    private static LocalNotificationData Shipped(TestWorld tw)
    {
        tw.InitializeLocalization();
        var data = tw.World.Assets.Load<LocalNotificationData>(LocalNotificationData.AssetName);
        data.Init();
        return data;
    }

    [Fact]
    public void The_games_reminders_come_one_and_three_days_after_leaving_on_a_channel_of_the_list()
    {
        using var tw = new TestWorld();
        var data = Shipped(tw);

        var reminders = data.notifications.OfType<RetentionLocalNotification>().ToList();
        Assert.Equal([86_400, 3 * 86_400], reminders.Select(r => r.timeDuration.GetTimeDurationInSeconds()));
        Assert.All(data.notifications, n => Assert.Contains(n.notificationChannelSO, data.channels));
        Assert.Equal(data.notifications.Count, data.notifications.Select(n => n.intent).Distinct().Count());
    }

    [Fact]
    public void Every_notification_text_is_written_in_every_language_and_a_language_change_reaches_the_cached_texts()
    {
        using var tw = new TestWorld();
        var data = Shipped(tw);
        var service = tw.World.Localization;
        var seen = new Dictionary<string, HashSet<string>>();
        foreach (var locale in service.Locales)
        {
            service.SetSelectedLocale(locale);
            data.OnLanguageChanged();
            foreach (var n in data.notifications)
            {
                Assert.False(string.IsNullOrWhiteSpace(n.title), $"{n.intent} has no title in {locale.Code}");
                Assert.NotEqual(n.localizedStringTitle.key, n.title);
                Assert.NotEqual(n.localizedStringText.key, n.text);
                if (!seen.TryGetValue(n.intent, out var titles)) seen[n.intent] = titles = [];
                titles.Add(n.title);
            }
        }
        // English and German titles differ for every notification: the cache followed the language.
        Assert.All(seen.Values, titles => Assert.True(titles.Count > 1));
    }

    /// <summary>A store that counts its flushes.</summary>
    private sealed class CountingPrefs() : PrefsStoreDecorator(new MemoryPrefsStore())
    {
        public int Flushes;
        public override void Flush() => Flushes++;
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_channel_is_on_unless_its_switch_holds_zero_and_never_written_counts_as_on(int? stored, bool on)
    {
        using var tw = new TestWorld();
        var channel = new LocalNotificationChannel { channelId = "reminders", channelName = "Reminders" };
        var notification = new RetentionLocalNotification { timeDuration = new TimeDuration { timeUnit = TimeUnit.Day, time = 1 }, notificationChannelSO = channel };
        if (stored is { } s) tw.World.Prefs.SetInt("PrefsNotireminders", s);

        notification.SetSendData();

        Assert.Equal(on, channel.IsEnabled());
        Assert.Equal(on, notification.doSend);
        Assert.Equal(86_400, notification.fireAfterInSecond);
    }

    [Fact]
    public void Switching_a_channel_writes_its_key_at_once_and_the_next_send_rule_follows_it()
    {
        var prefs = new CountingPrefs();
        using var tw = new TestWorld(prefs: prefs);
        var channel = new LocalNotificationChannel { channelId = "reminders", channelName = "Reminders" };
        var notification = new RetentionLocalNotification { timeDuration = new TimeDuration { timeUnit = TimeUnit.Hour, time = 2 }, notificationChannelSO = channel };

        channel.SetEnabled(false);
        notification.SetSendData();
        Assert.Equal((0, 1, false), (prefs.GetInt("PrefsNotireminders", -1), prefs.Flushes, notification.doSend));

        channel.SetEnabled(true);
        notification.SetSendData();
        Assert.Equal((1, 2, true), (prefs.GetInt("PrefsNotireminders", -1), prefs.Flushes, notification.doSend));
        Assert.Equal(7_200, notification.fireAfterInSecond);
    }

    private const string Channel = """{ "channelId": "reminders", "channelName": "Reminders" }""";

    private static string Reminder(string channel = "reminders", string intent = "Retention1D", int days = 1) => $$"""
        { "$type": "Retention", "channel": "{{channel}}", "intent": "{{intent}}",
          "localizedStringTitle": { "key": "t" }, "localizedStringText": { "key": "x" },
          "timeDuration": { "timeUnit": 3, "time": {{days}} } }
        """;

    public static TheoryData<string, string, string> BrokenData => new()
    {
        { $$"""{ "channels": [{{Channel}}], "notifications": [{{Reminder(channel: "quests")}}] }""", "notifications[0].channel", "\"quests\" is not one of the channels" },
        { $$"""{ "channels": [{{Channel}}, {{Channel}}], "notifications": [] }""", "channels[1].channelId", "another channel" },
        { $$"""{ "channels": [{{Channel}}], "notifications": [{{Reminder()}}, {{Reminder()}}] }""", "notifications[1].intent", "another notification" },
        { $$"""{ "channels": [{{Channel}}], "notifications": [{{Reminder(days: 0)}}] }""", "notifications[0].timeDuration", "positive" },
        { $$"""{ "channels": [{{Channel}}], "notifications": [{{Reminder(intent: "")}}] }""", "notifications[0].intent", "empty" },
        { """{ "channels": [{ "channelId": "", "channelName": "Reminders" }], "notifications": [] }""", "channels[0].channelId", "empty" },
        { $$"""{ "channels": [{{Channel}}], "notifications": [{ "channel": "reminders", "intent": "A" }] }""", "", "LocalNotificationBase" },
        { $$"""{ "channels": [{{Channel}}], "notifications": [{ "$type": "Daily", "channel": "reminders" }] }""", "notifications[0]", "Daily" },
        { $$"""{ "channels": [{{Channel}}], "notifications": [], "doSend": false }""", "doSend", "" },
    };

    [Theory]
    [MemberData(nameof(BrokenData))]
    public void Broken_notification_data_is_a_clear_error_naming_the_field(string json, string field, string problem)
    {
        using var folder = new TempFolder();
        var path = folder.Combine("Data", LocalNotificationData.AssetName + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
        var store = new AssetStore(folder.Combine("Data"));

        var e = Assert.Throws<AssetLoadException>(() => store.Load<LocalNotificationData>(LocalNotificationData.AssetName));

        Assert.Equal("Data/LocalNotification/LocalNotificationData.json", e.File);
        Assert.Contains(e.Problems, p => p.Field.StartsWith(field, StringComparison.Ordinal) && p.ToString().Contains(problem, StringComparison.Ordinal));
    }
}
