using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The other platform's share bridge: inert on this one; its answers only log and report.</summary>
public sealed class ShareApple : Component
{
    public void Share(string text, string imagePath) { }

    public void OnShareSuccess(string message)
    {
        Log.Info("OnShareSuccess with message: " + message);
        ShareManager.Instance.OnShareComplete(true);
    }

    public void OnShareFail(string message)
    {
        Log.Info("OnShareFail with message: " + message);
        ShareManager.Instance.OnShareComplete(false);
    }
}
