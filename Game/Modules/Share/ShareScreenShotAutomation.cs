using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The capture of a 100th level: the gameplay canvases go and the level banner comes for the one frame
/// that is captured, then the capture is shown with an invitation to share it. Once the view has left
/// (or the capture failed) the level counts as done for this run.
/// </summary>
public sealed class ShareScreenShotAutomation : Automation
{
    /// <summary>The banner canvas, shown only in the capture.</summary>
    public GameObject? goCanvas;
    public LocalizedLabel? localizeStringEventLevel;
    public ShareScreenShotView? view;

    public const double MaxCameraSettle = 3.0;

    public override bool CanAutomate() => base.CanAutomate() && ShareManager.Instance.CanShowScreenShot();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        StartRoutine(Run());
    }

    private static bool IsCameraMoving() =>
        MainContext.Instance.cam?.GetComponent<Engine.Rendering.CameraBrain>() is { IsBlending: true };

    private IEnumerator Run()
    {
        while (Initialization.Instance.view is { } loading && loading.GameObject.ActiveInHierarchy) yield return null;
        // The board is captured once the camera has come to rest on it (a blend lasts a moment; never waited on for long).
        double settleUntil = World.Time.RealtimeSinceStartup + MaxCameraSettle;
        while (IsCameraMoving() && World.Time.RealtimeSinceStartup < settleUntil) yield return null;
        var share = ShareManager.Instance;
        int level = CurrentLevel.LevelNo;
        if (share is null)
        {
            OnAutomated();
            yield break;
        }

        var gameplay = GameplayContext.InstanceOrNone is { IsAlive: true } gameplayContext ? gameplayContext.gameplayView : null;
        gameplay?.DisableCanvas();
        // The Dev build's frame rate is no part of the picture either.
        var showFrameRate = HUDFPSManager.Instance.HideForCapture();
        localizeStringEventLevel?.SetArguments(level);
        localizeStringEventLevel?.RefreshString();
        goCanvas?.SetActive(true);

        bool done = false;
        Engine.Rendering.RawPicture? picture = null;
        share.TakeAndSaveScreenShot(p =>
        {
            picture = p;
            done = true;
            // Back in the frame the capture arrives, before that frame is drawn.
            gameplay?.EnableCanvas();
            goCanvas?.SetActive(false);
            showFrameRate();
        });
        while (!done) yield return null;
        if (picture is not null && view is not null)
        {
            if (view.rawImage is not null) view.rawImage.Picture = picture;
            view.ShowView();
            while (view.GameObject.ActiveSelf) yield return null;
        }
        share.lastSSAutomationSuccessAtLevel = level;
        OnAutomated();
    }
}
