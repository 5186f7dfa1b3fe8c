namespace Sorvanta.Platform.PushMessages;

/// <summary>The push-message service: a registration token, then the messages that arrive, each on the main thread.</summary>
public interface IPushService
{
    void Subscribe(Action<string> onTokenReceived, Action<PushMessage> onMessageReceived);
}
