using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The developer's share panel (Dev builds): share the game's text, the text with its picture, or a
/// capture of the screen, each logging how the share sheet answered.
/// </summary>
public sealed class ShareTest : View
{
    public void OnShareAppClick() => ShareManager.Instance.ShareApp(OnShareComplete);

    public void OnShareAppWithImageClick() => ShareManager.Instance.ShareAppWithImage(OnShareComplete);

    /// <summary>Captures the screen as it is (this panel too), then shares the capture; a failed capture is a failed share.</summary>
    public void OnShareScreenShotClick()
    {
        var manager = ShareManager.Instance;
        manager.TakeAndSaveScreenShot(picture =>
        {
            if (picture is null) OnShareComplete(false);
            else manager.ShareScreenShot(OnShareComplete);
        });
    }

    public static void OnShareComplete(bool isSuccess) => Log.Info("Share completed with success: " + (isSuccess ? "True" : "False"));
}
