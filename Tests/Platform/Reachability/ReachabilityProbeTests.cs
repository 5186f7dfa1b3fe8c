/*
 * Covers the steps from raw network interfaces to a reachability answer.
 * InterfaceSnapshot.IsRoutable judges an address and Classify turns a list of snapshots into one
 * result, both tested as plain functions. ReachabilityProbe puts a cache and error handling around
 * a reader; the tests pass in their own reader and clock, so time moves when a local variable is
 * set. The last test uses the machine's real interfaces.
 */
using System.Net;
using System.Net.NetworkInformation;
using Sorvanta.Platform.Reachability;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.Reachability;

public class ReachabilityProbeTests
{
    /// <summary>
    /// The defaults describe a working adapter, so a row below names just the property that spoils
    /// it.
    /// </summary>
    private static InterfaceSnapshot Nic(NetworkInterfaceType type, bool up = true, bool routable = true) =>
        new(type, up ? OperationalStatus.Up : OperationalStatus.Down, routable);

    /// <summary>
    /// An interface counts when it is up, routable and neither loopback nor tunnel. A local network
    /// beats a carrier network even when listed second, and an ignored loopback does not hide the
    /// carrier behind it.
    /// </summary>
    public static TheoryData<InterfaceSnapshot[], NetworkReachability> Machines => new()
    {
        { [], NetworkReachability.NotReachable },
        { [Nic(NetworkInterfaceType.Loopback)], NetworkReachability.NotReachable },
        { [Nic(NetworkInterfaceType.Ethernet, up: false)], NetworkReachability.NotReachable },
        { [Nic(NetworkInterfaceType.Ethernet, routable: false)], NetworkReachability.NotReachable },
        { [Nic(NetworkInterfaceType.Tunnel)], NetworkReachability.NotReachable },
        { [Nic(NetworkInterfaceType.Ethernet)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [Nic(NetworkInterfaceType.Wireless80211)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [Nic(NetworkInterfaceType.Wwanpp)], NetworkReachability.ReachableViaCarrierDataNetwork },
        { [Nic(NetworkInterfaceType.Wwanpp2), Nic(NetworkInterfaceType.Wireless80211)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [Nic(NetworkInterfaceType.Loopback), Nic(NetworkInterfaceType.Wwanpp)], NetworkReachability.ReachableViaCarrierDataNetwork },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Interfaces_are_classified_as_the_phone_would_report_them(InterfaceSnapshot[] interfaces, NetworkReachability expected) =>
        Assert.Equal(expected, InterfaceSnapshot.Classify(interfaces));

    /// <summary>
    /// Private ranges count as routable, since a router may lead on from them. Loopback, the
    /// unspecified address and the link-local ranges 169.254 and fe80 do not reach past the machine
    /// or its link.
    /// </summary>
    [Theory]
    [InlineData("192.168.1.20", true)]
    [InlineData("10.0.0.2", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("169.254.10.1", false)]
    [InlineData("0.0.0.0", false)]
    [InlineData("::1", false)]
    [InlineData("fe80::1", false)]
    [InlineData("2001:db8::5", true)]
    public void Only_addresses_beyond_the_own_link_count(string address, bool routable) =>
        Assert.Equal(routable, InterfaceSnapshot.IsRoutable(IPAddress.Parse(address)));

    [Fact]
    public void The_system_is_asked_at_most_once_per_interval_and_the_offline_override_wins()
    {
        // The lambdas capture these variables, not their values, so later assignments change what
        // the probe sees.
        var now = TimeSpan.Zero;
        int reads = 0;
        InterfaceSnapshot[] machine = [Nic(NetworkInterfaceType.Ethernet)];
        var probe = new ReachabilityProbe(() => { reads++; return machine; }, () => now);

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, probe.Current);
        machine = [];
        now = TimeSpan.FromSeconds(0.9);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, probe.Current);
        // At 0.9 seconds the cached answer still stands although the adapter is gone; at exactly 1
        // second the probe reads again. Three queries thus cost two reads.
        now = TimeSpan.FromSeconds(1);
        Assert.Equal(NetworkReachability.NotReachable, probe.Current);
        Assert.Equal(2, reads);

        machine = [Nic(NetworkInterfaceType.Ethernet)];
        now = TimeSpan.FromSeconds(5);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, probe.Current);
    }

    [Fact]
    public void A_machine_whose_interfaces_cannot_be_read_is_offline_and_says_so_once()
    {
        // In a world of its own, so the warning goes to that world's log rather than the console.
        using var tw = new TestWorld();
        var now = TimeSpan.Zero;
        var probe = new ReachabilityProbe(() => throw new NetworkInformationException(), () => now);
        Assert.Equal(NetworkReachability.NotReachable, probe.Current);
        // Five seconds are past the interval, so the reader is asked and throws a second time, yet
        // the log must still hold one message.
        now = TimeSpan.FromSeconds(5);
        Assert.Equal(NetworkReachability.NotReachable, probe.Current);
        Assert.Single(tw.Logs.Entries, e => e.Message.StartsWith("The network interfaces could not be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// The result depends on the machine running the test, so any defined value passes.
    /// </summary>
    [Fact]
    public void The_real_probe_answers_without_failing() =>
        Assert.True(Enum.IsDefined(new ReachabilityProbe().Current));
}
