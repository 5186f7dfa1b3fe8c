using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The frame-rate overlay: the mean real frame rate over each interval of scaled time, green at 30
/// and above, yellow below.
/// </summary>
public sealed class HUDFPS : Component
{
    public const string MissingLabel = "UtilityFramesPerSecond needs a UI Text component!";
    public static readonly Color Slow = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color Fast = new(0f, 1f, 0f, 1f);

    public float updateInterval = 0.5f;
    public TextLabel? fpsText;
    public float accum;
    public int frames;
    public float timeleft;

    protected override void Awake()
    {
        if (fpsText is null)
        {
            if (BuildConfigManager.InstanceOrNone is { IsAlive: true } b && b.config.logEnabled) Log.Info(MissingLabel);
            Enabled = false;
            return;
        }
        timeleft = updateInterval;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Update()
    {
        float delta = Time.DeltaTime;
        float scale = Time.TimeScale;
        // A paused game or a frame of no length has no rate; counting it would divide by zero.
        if (delta <= 0f || scale <= 0f) return;
        timeleft -= delta;
        accum += scale / delta;
        frames++;
        if (timeleft > 0f) return;
        float fps = accum / frames;
        fpsText!.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", fps);
        fpsText.Color = fps < 30f ? Slow : Fast;
        timeleft = updateInterval;
        accum = 0f;
        frames = 0;
    }
}
