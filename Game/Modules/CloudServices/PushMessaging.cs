using Sorvanta.Engine;
using Sorvanta.Platform.PushMessages;

namespace Sorvanta;

/// <summary>Start-up participant: when the online services check has succeeded, listens to the push token and messages, which are only logged (never the token itself).</summary>
public sealed class PushMessaging : Component, IInitable
{
    public IPushService? service;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void Init()
    {
        if (!IsFeatureEnable() || service is null) return;
        service.Subscribe(token => OnTokenReceived(this, token), message => OnMessageReceived(this, message));
    }

    public bool IsFeatureEnable() => CloudServicesManager.IsSuccess();

    public void OnTokenReceived(object sender, string token) => Log.Info("PushMessaging Received Registration Token:");

    public void OnMessageReceived(object sender, PushMessage message) => Log.Info("PushMessaging Received a new message from: " + message.From);
}
