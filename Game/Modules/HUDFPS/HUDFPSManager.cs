using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Switches the frame-rate overlay on or off for the build type, in its place in start-up.</summary>
public sealed class HUDFPSManager : Component, IInitable
{
    private static readonly WorldInstance<HUDFPSManager> instance = new();

    public static HUDFPSManager Instance { get => instance.Value; private set => instance.Set(value); }

    public BuildConfigApplier? buildConfigApplier;
    public HUDFPS? hudFPS;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => buildConfigApplier?.Apply();

    /// <summary>Takes the overlay out of a picture about to be captured; the call returned puts it back as it was.</summary>
    public Action HideForCapture()
    {
        var overlay = hudFPS?.GameObject;
        bool shown = overlay?.ActiveSelf ?? false;
        overlay?.SetActive(false);
        return () => overlay?.SetActive(shown);
    }
}
