using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.PushMessages;

/// <summary>The double: a test hands a token or a message, which arrives in the next frame to every subscriber.</summary>
public sealed class ScriptedPushService : IPushService
{
    private readonly List<(Action<string> token, Action<PushMessage> message)> subscribers = [];

    public int Subscriptions => subscribers.Count;

    public void Subscribe(Action<string> onTokenReceived, Action<PushMessage> onMessageReceived) =>
        subscribers.Add((onTokenReceived, onMessageReceived));

    public void SendToken(string token) => MainThreadAnswer.Next(() => subscribers.ForEach(s => s.token(token)));

    public void Deliver(PushMessage message) => MainThreadAnswer.Next(() => subscribers.ForEach(s => s.message(message)));
}
