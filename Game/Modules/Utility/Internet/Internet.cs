using Sorvanta.Engine;
using Sorvanta.Platform.Reachability;

namespace Sorvanta;

/// <summary>
/// Reads the network reachability once per frame and tells the listeners whenever it changes, also
/// between two online kinds. Offline until the first frame's reading.
/// </summary>
public sealed class Internet : Component
{
    private static readonly WorldInstance<Internet> instance = new();

    public static Internet Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's Internet, or null while it has none (or for code that may run without it).</summary>
    public static Internet? InstanceOrNone => instance.ValueOrNone;

    public InternetEvent internetEvent = new();
    public NetworkReachability networkReachability;
    public NetworkReachability lastNetworkReachability;

    /// <summary>Where the reachability comes from (scene data).</summary>
    public IReachabilityProbe? probe;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        if (probe is null) Log.Error("Internet has no reachability probe; the game stays offline.");
    }

    public bool IsOn() => networkReachability != NetworkReachability.NotReachable;

    protected override void Update()
    {
        var r = probe?.Current ?? NetworkReachability.NotReachable;
        networkReachability = r;
        if (r == lastNetworkReachability) return;
        lastNetworkReachability = r;
        internetEvent.NotifyOnInternetStateChange(r != NetworkReachability.NotReachable);
    }
}
