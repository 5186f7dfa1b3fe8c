using System.Diagnostics;
using System.Net.NetworkInformation;
using Sorvanta.Engine;

namespace Sorvanta.Platform.Reachability;

/// <summary>
/// Reads the machine's network interfaces. Asking the system takes a while, so the answer is kept
/// for <see cref="RefreshInterval"/> of real time and read from memory in between; only the
/// interfaces are looked at, no traffic is sent.
/// </summary>
public sealed class ReachabilityProbe : IReachabilityProbe
{
    private readonly Func<IEnumerable<InterfaceSnapshot>> readInterfaces;
    private readonly Func<TimeSpan> now;
    private NetworkReachability cached;
    private TimeSpan? readAt;
    private bool warned;

    /// <summary>The machine's own interfaces; the first, slowest reading starts at once on a worker thread.</summary>
    public ReachabilityProbe() : this(ReadSystemInterfaces, StopwatchNow())
    {
        first = Task.Run(Read);
    }

    private Task<NetworkReachability>? first;

    /// <param name="readInterfaces">The interfaces of the machine at the moment of the call.</param>
    /// <param name="now">A steady clock, to space the reads.</param>
    public ReachabilityProbe(Func<IEnumerable<InterfaceSnapshot>> readInterfaces, Func<TimeSpan> now)
    {
        this.readInterfaces = readInterfaces;
        this.now = now;
    }

    public TimeSpan RefreshInterval { get; set; } = TimeSpan.FromSeconds(1);

    public NetworkReachability Current
    {
        get
        {
            var t = now();
            if (readAt is { } last && t - last < RefreshInterval) return cached;
            readAt = t;
            cached = first?.GetAwaiter().GetResult() ?? Read();
            first = null;
            return cached;
        }
    }

    private NetworkReachability Read()
    {
        try
        {
            return InterfaceSnapshot.Classify(readInterfaces());
        }
        catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException or IOException or UnauthorizedAccessException)
        {
            // A machine whose interfaces cannot be listed plays offline; saying so once is enough.
            if (!warned) Log.Warning($"The network interfaces could not be read ({e.Message}); the game treats the device as offline.");
            warned = true;
            return NetworkReachability.NotReachable;
        }
    }

    private static IEnumerable<InterfaceSnapshot> ReadSystemInterfaces() =>
        NetworkInterface.GetAllNetworkInterfaces().Select(InterfaceSnapshot.Of).ToArray();

    private static Func<TimeSpan> StopwatchNow()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed;
    }
}
