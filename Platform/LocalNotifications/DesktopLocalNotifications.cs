using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sorvanta.Engine;
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.LocalNotifications;

/// <summary>
/// The desktop stand-in. The scheduled list is kept in <see cref="FileName"/> in the data folder,
/// written again whenever it changes (so a cancel-all leaves an empty list). At its first use in
/// the next run it lists, in the log, the notifications whose time came while the game was closed
/// (as not shown when the permission was denied) and keeps the rest scheduled. The launch intent
/// is what the host was started with. Without a folder the list lives in memory only.
/// </summary>
public sealed class DesktopLocalNotifications(string? folder, NotificationPermissionOutcome permission = NotificationPermissionOutcome.Granted, string launchIntent = "")
    : LocalNotificationsStandIn
{
    public const string FileName = "notifications.json";
    public const string UnreadableFileName = "notifications.unreadable.json";

    /// <summary>Real seconds a pending request waits before the stand-in grants it.</summary>
    public const double PendingSeconds = 30;

    // Read by people: titles in every language and the '+' of a time offset stay as they are.
    private static readonly JsonSerializerOptions FileOptions = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool opened;
    private bool writeWarned;

    public string? FilePath { get; } = folder is null ? null : Path.Combine(folder, FileName);

    protected override void AnswerPermission()
    {
        var status = permission == NotificationPermissionOutcome.Denied ? NotificationPermissionStatus.Denied : NotificationPermissionStatus.Granted;
        if (permission == NotificationPermissionOutcome.Pending) MainThreadAnswer.After(PendingSeconds, () => SetPermission(status));
        else MainThreadAnswer.Next(() => SetPermission(status));
    }

    protected override void Open()
    {
        if (opened) return;
        opened = true;
        LaunchIntent = launchIntent;
        if (FilePath is null || !File.Exists(FilePath)) return;
        string text;
        try
        {
            text = File.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); the scheduled list starts empty.");
            return;
        }
        if (!TryParse(text, out var kept, out var deniedThen))
        {
            KeepUnreadable();
            return;
        }
        var now = World.CurrentOrNull?.WallClock.UtcNow ?? DateTime.UtcNow;
        var waiting = new List<ScheduledNotification>();
        foreach (var n in kept.OrderBy(n => n.Request.FireTime))
        {
            if (n.Request.FireTime.UtcDateTime > now) waiting.Add(n);
            else Log.Info($"While the game was closed, the notification \"{n.Request.Title}\" ({n.Request.IntentData}, channel {n.Request.ChannelId}) "
                + (deniedThen ? "came at " : "was delivered at ") + n.Request.FireTime.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture)
                + (deniedThen ? " and was not shown: the permission was denied." : "."));
        }
        if (waiting.Count > 0) Log.Info($"{waiting.Count} scheduled notification(s) had not come yet and stay scheduled.");
        Restore(waiting);
    }

    protected override void Changed()
    {
        if (FilePath is null) return;
        var list = new JsonArray();
        foreach (var n in Scheduled) list.Add(ToJson(n));
        var doc = new JsonObject
        {
            ["permission"] = PermissionStatus.ToString(),
            ["scheduled"] = list,
        };
        string temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.WriteAllText(temp, doc.ToJsonString(FileOptions) + "\n");
            // Replaced whole, so a reader never meets half a list.
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeWarned) Log.Warning($"{FileName} could not be written ({e.Message}); the scheduled list is kept in memory only.");
            writeWarned = true;
        }
    }

    private static JsonObject ToJson(ScheduledNotification n) => new()
    {
        ["id"] = n.Id,
        ["title"] = n.Request.Title,
        ["text"] = n.Request.Text,
        ["fireTime"] = n.Request.FireTime.ToString("O", CultureInfo.InvariantCulture),
        ["channel"] = n.Request.ChannelId,
        ["group"] = n.Request.Group,
        ["intent"] = n.Request.IntentData,
        ["largeIcon"] = n.Request.LargeIcon,
        ["autoCancel"] = n.Request.AutoCancel,
    };

    /// <summary>Reads a list this stand-in wrote; false for anything else.</summary>
    public static bool TryParse(string text, out List<ScheduledNotification> list, out bool denied)
    {
        list = [];
        denied = false;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return false;
        }
        if (root is not JsonObject doc || doc["scheduled"] is not JsonArray items) return false;
        denied = Text(doc, "permission") == nameof(NotificationPermissionStatus.Denied);
        foreach (var item in items)
        {
            if (item is not JsonObject o
                || Number<int>(o, "id") is not int id
                || Text(o, "title") is not { } title
                || Text(o, "text") is not { } body
                || Text(o, "channel") is not { } channel
                || !DateTimeOffset.TryParse(Text(o, "fireTime"), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fire)) return false;
            list.Add(new ScheduledNotification(id, new NotificationRequest(title, body, fire, channel)
            {
                Group = Text(o, "group") ?? "",
                IntentData = Text(o, "intent") ?? "",
                LargeIcon = Text(o, "largeIcon") ?? "",
                AutoCancel = Number<bool>(o, "autoCancel") ?? false,
            }));
        }
        return true;
    }

    private static string? Text(JsonObject o, string name) => o[name] is JsonValue v && v.TryGetValue<string>(out var value) ? value : null;

    private static T? Number<T>(JsonObject o, string name) where T : struct => o[name] is JsonValue v && v.TryGetValue<T>(out var value) ? value : null;

    private void KeepUnreadable()
    {
        var aside = Path.Combine(Path.GetDirectoryName(FilePath!)!, UnreadableFileName);
        try
        {
            File.Move(FilePath!, aside, overwrite: true);
            Log.Warning($"{FileName} is not a list of scheduled notifications; it was kept as {UnreadableFileName} and the list starts empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is not a list of scheduled notifications and could not be moved aside ({e.Message}); the list starts empty.");
        }
    }
}
