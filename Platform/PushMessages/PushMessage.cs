namespace Sorvanta.Platform.PushMessages;

/// <summary>One push message: its sender and its data.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);
