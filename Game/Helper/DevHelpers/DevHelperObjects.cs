using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.ZQ;

namespace Sorvanta;

/// <summary>
/// The helpers the developer-actions screen runs that need a home of their own in the gameplay scene
/// (Dev builds): the environment switcher, the preview camera, the prop tools, the layout generators
/// and the test panels.
/// </summary>
public sealed class DevHelperObjects : Component
{
    public LevelsScreenshot? capture;
    public EnvSwitchZQ envSwitch = null!;
    public EnvCameraSetter cameraSetter = null!;
    public VirtualCamera previewCamera = null!;
    public RandomPositionInCircle scatter = null!;
    public TransformsCopyPaste copyPaste = null!;
    public BorderGenerator borderGenerator = null!;
    public BorderGenerator2 borderGenerator2 = null!;
    public TileGenerator tileGenerator = null!;
    public View localeTest = null!;
    public View fontCompare = null!;
    public ShareTest shareTest = null!;

    private bool? previewMerge;

    /// <summary>The level capture, as Space starts it: a running one starts over.</summary>
    public void Capture() => capture?.StartCapture();

    /// <summary>The frame-rate overlay stands in for the capture videos' level-2 mark.</summary>
    public VeskZQ? Vesk()
    {
        if (HUDFPSManager.Instance.hudFPS is not { } hud) return null;
        return hud.GetComponent<VeskZQ>() ?? hud.GameObject.AddComponent<VeskZQ>();
    }

    /// <summary>Puts the main camera at the pose through the preview camera; the same pose again gives the game's camera back.</summary>
    public void CameraPose(bool merge)
    {
        if (previewMerge == merge)
        {
            previewMerge = null;
            previewCamera.Enabled = false;
            Log.Info("EnvCameraSetter is off: the game's camera is back.");
            return;
        }
        if (merge) cameraSetter.SetPose_Merge();
        else cameraSetter.SetPose_Fight();
        previewMerge = merge;
        previewCamera.Enabled = true;
    }

    /// <summary>The place's first group of props scattered over the disc around the board.</summary>
    public void ScatterProps()
    {
        var groups = DevHelperActions.EnvProps();
        if (groups.Count == 0) return;
        scatter.transforms = groups[0];
        scatter.Execute();
    }

    /// <summary>The place's second group of props takes the places of the first, pair by pair.</summary>
    public void CopyProps()
    {
        var groups = DevHelperActions.EnvProps();
        if (groups.Count < 2)
        {
            if (groups.Count == 1) Log.Warning("The place has one group of props; there is nothing to copy onto.");
            return;
        }
        copyPaste.listFrom = groups[0];
        copyPaste.listTo = groups[1];
        copyPaste.Perform();
    }

    /// <summary>The merge screen's labels in the next face (the helper's D key); the first run puts the helper there.</summary>
    public void SelectNextFont(TextHelperFont[] fonts)
    {
        var merge = GameplayContext.Instance.gameplayModeManager?.mergeGameplayMode.view;
        if (merge is null) return;
        if (merge.GetComponent<TextHelperFontSelection>() is { } selection) selection.Select((selection.index + 1) % fonts.Length);
        else merge.GameObject.AddComponent<TextHelperFontSelection>(s => s.fonts = fonts);
    }

    /// <summary>The layout generators keep their fields for authoring; the game's places are built by their scenes.</summary>
    public void Generate(Action generate, string name)
    {
        generate();
        Log.Info($"{name}.Generate makes nothing here: the places are built by their scenes.");
    }
}
