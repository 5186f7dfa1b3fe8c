using System.Security.Cryptography;
using System.Text.Json;
using Sorvanta.Engine;
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.PushMessages;

/// <summary>
/// The desktop stand-in: a token made on the machine arrives in the frame after subscribing; messages are
/// JSON files dropped into <c>push-inbox/</c> in the data folder (<c>{"from": "...", "data": {"k": "v"}}</c>),
/// looked for once a second of real time, delivered, and moved to <c>push-inbox/delivered/</c> (or
/// <c>push-inbox/rejected/</c> with one warning when unreadable). Without a folder only the token comes.
/// </summary>
public sealed class DesktopPushService(string? folder) : IPushService
{
    public const string FolderName = "push-inbox";
    public const double PollInterval = 1.0;

    public string? Inbox { get; } = folder is null ? null : Path.Combine(folder, FolderName);

    // The first random bytes load the system's cryptography, some milliseconds: made ahead, off the frame.
    private readonly Task<string> token = Task.Run(() => "simulated-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant());

    public void Subscribe(Action<string> onTokenReceived, Action<PushMessage> onMessageReceived)
    {
        string made = token.GetAwaiter().GetResult();
        MainThreadAnswer.Next(() => onTokenReceived(made));
        if (Inbox is null) return;
        void Poll()
        {
            foreach (var message in TakeMessages()) onMessageReceived(message);
            MainThreadAnswer.After(PollInterval, Poll);
        }
        MainThreadAnswer.After(PollInterval, Poll);
    }

    /// <summary>The messages waiting in the inbox, oldest first; each file is moved out as it is read.</summary>
    public List<PushMessage> TakeMessages()
    {
        var messages = new List<PushMessage>();
        if (Inbox is null || !Directory.Exists(Inbox)) return messages;
        string[] files;
        try
        {
            files = Directory.GetFiles(Inbox, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return messages;
        }
        foreach (var file in files.OrderBy(File.GetLastWriteTimeUtc).ThenBy(f => f, StringComparer.Ordinal))
        {
            try
            {
                var message = Parse(File.ReadAllText(file));
                Move(file, message is null ? "rejected" : "delivered");
                if (message is null) Log.Warning($"The push message {Path.GetFileName(file)} is not {{\"from\": text, \"data\": {{text: text}}}}; it was moved to rejected.");
                else messages.Add(message);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Still being written, or locked: the next look takes it.
            }
        }
        return messages;
    }

    public static PushMessage? Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("from", out var from) || from.ValueKind != JsonValueKind.String) return null;
            var data = new Dictionary<string, string>();
            if (root.TryGetProperty("data", out var d))
            {
                if (d.ValueKind != JsonValueKind.Object) return null;
                foreach (var p in d.EnumerateObject())
                {
                    if (p.Value.ValueKind != JsonValueKind.String) return null;
                    data[p.Name] = p.Value.GetString()!;
                }
            }
            return new PushMessage(from.GetString()!, data);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Move(string file, string into)
    {
        var target = Path.Combine(Inbox!, into);
        Directory.CreateDirectory(target);
        File.Move(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }
}
