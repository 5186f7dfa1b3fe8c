using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Sorvanta.Platform.Reachability;

/// <summary>What the probe needs to know of one network interface.</summary>
public readonly record struct InterfaceSnapshot(NetworkInterfaceType Type, OperationalStatus Status, bool HasRoutableAddress)
{
    /// <summary>
    /// Reachability of a set of interfaces: an interface counts when it is up, is not loopback or a
    /// tunnel, and has an address beyond its own link. A local network wins over a mobile one, as a
    /// phone prefers its Wi-Fi.
    /// </summary>
    public static NetworkReachability Classify(IEnumerable<InterfaceSnapshot> interfaces)
    {
        var result = NetworkReachability.NotReachable;
        foreach (var i in interfaces)
        {
            if (i.Status != OperationalStatus.Up || !i.HasRoutableAddress) continue;
            if (i.Type is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
            if (i.Type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
            {
                if (result == NetworkReachability.NotReachable) result = NetworkReachability.ReachableViaCarrierDataNetwork;
            }
            else return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        return result;
    }

    /// <summary>An address that can reach beyond the interface's own link (not loopback, not link-local, not unspecified).</summary>
    public static bool IsRoutable(IPAddress address)
    {
        if (IPAddress.IsLoopback(address) || address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any)) return false;
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
            return !address.IsIPv6LinkLocal && !address.IsIPv6Multicast;
        if (address.AddressFamily != AddressFamily.InterNetwork) return false;
        var b = address.GetAddressBytes();
        return !(b[0] == 169 && b[1] == 254);
    }

    public static InterfaceSnapshot Of(NetworkInterface nic)
    {
        bool routable = false;
        foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
        {
            if (IsRoutable(unicast.Address))
            {
                routable = true;
                break;
            }
        }
        return new InterfaceSnapshot(nic.NetworkInterfaceType, nic.OperationalStatus, routable);
    }
}
