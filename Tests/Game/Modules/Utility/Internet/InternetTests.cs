/*
 * Drives the connection watcher frame by frame with a fake probe and checks which listeners are
 * told, with what value and in which frame. The probe is set before the component starts and the
 * recorder joins before the first step, so the very first notice is caught. From then on a test
 * changes the probe, steps the world and compares the recorded calls.
 */
using Sorvanta.Engine;
using Sorvanta.Platform.Reachability;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility.Internet;

public class InternetTests
{
    private sealed class FakeProbe : IReachabilityProbe
    {
        public NetworkReachability Current { get; set; }
    }

    /// <summary>
    /// Each call is stored with the frame it came in, as in "True@5", so one comparison covers
    /// value, timing and the absence of extra calls.
    /// </summary>
    private sealed class Recorder(TestWorld tw) : IInternetListner
    {
        public List<string> Calls { get; } = [];

        public void OnInternetStateChange(bool isOn) => Calls.Add($"{isOn}@{tw.FrameCount}");
    }

    /// <summary>
    /// The probe is assigned in the AddComponent callback so that it is in place before the
    /// component first runs. No frame has passed on return, so the watcher still reports offline.
    /// </summary>
    private static (Sorvanta.Internet internet, FakeProbe probe, Recorder recorder) Build(TestWorld tw, NetworkReachability start)
    {
        var probe = new FakeProbe { Current = start };
        var internet = new GameObject("Internet").AddComponent<Sorvanta.Internet>(i => i.probe = probe);
        var recorder = new Recorder(tw);
        internet.internetEvent.AddListner(recorder);
        return (internet, probe, recorder);
    }

    [Fact]
    public void Starting_online_tells_true_in_the_first_frame_and_a_change_of_network_kind_tells_again()
    {
        using var tw = new TestWorld();
        var (internet, probe, recorder) = Build(tw, NetworkReachability.ReachableViaCarrierDataNetwork);
        Assert.False(internet.IsOn());

        tw.Step();
        Assert.True(internet.IsOn());
        // Frames 2 to 4 bring no change and no call. The new network kind is seen in frame 5, and
        // frame 6 shows that it is told just once.
        tw.Step(3);
        probe.Current = NetworkReachability.ReachableViaLocalAreaNetwork;
        tw.Step(2);

        Assert.Equal(["True@1", "True@5"], recorder.Calls);
        tw.AssertNoErrors();
    }

    [Fact]
    public void Starting_offline_tells_nothing_until_a_connection_comes_and_a_loss_is_told_once()
    {
        using var tw = new TestWorld();
        var (internet, probe, recorder) = Build(tw, NetworkReachability.NotReachable);
        // Being offline from the start is no change from the initial state, so five frames pass in
        // silence.
        tw.Step(5);
        Assert.Empty(recorder.Calls);
        Assert.False(internet.IsOn());

        probe.Current = NetworkReachability.ReachableViaLocalAreaNetwork;
        tw.Step(2);
        probe.Current = NetworkReachability.NotReachable;
        tw.Step();
        Assert.False(internet.IsOn());
        // Four more offline frames follow the loss told in frame 8; a repeated notice would appear
        // as an extra entry.
        tw.Step(4);

        Assert.Equal(["True@6", "False@8"], recorder.Calls);
    }

    [Fact]
    public void A_listener_may_leave_while_told_and_one_that_throws_does_not_silence_the_others()
    {
        using var tw = new TestWorld();
        var (internet, _, recorder) = Build(tw, NetworkReachability.ReachableViaLocalAreaNetwork);
        var leaving = new LeavingListener(internet.internetEvent);
        // Both inserts go to the front, so the order is throwing, leaving, recorder. The recorder
        // comes last, where it would miss its call if the exception ended the loop or the removal
        // shifted the list under it.
        internet.internetEvent.listners.Insert(0, leaving);
        internet.internetEvent.listners.Insert(0, new ThrowingListener());

        tw.Step();
        Assert.Equal(["True@1"], recorder.Calls);
        Assert.Equal(1, leaving.Told);
        Assert.DoesNotContain(leaving, internet.internetEvent.listners);
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("Reachability listener ThrowingListener"));
    }

    /// <summary>
    /// A missing probe must not stop the component: it stays offline and leaves a log entry.
    /// </summary>
    [Fact]
    public void Without_a_probe_the_game_stays_offline_and_says_why()
    {
        using var tw = new TestWorld();
        var internet = new GameObject("Internet").AddComponent<Sorvanta.Internet>();
        tw.Step();
        Assert.False(internet.IsOn());
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("no reachability probe"));
    }

    /// <summary>
    /// It removes itself from the event while that event is still telling its listeners.
    /// </summary>
    private sealed class LeavingListener(InternetEvent owner) : IInternetListner
    {
        public int Told { get; private set; }

        public void OnInternetStateChange(bool isOn)
        {
            Told++;
            owner.RemoveListner(this);
        }
    }

    private sealed class ThrowingListener : IInternetListner
    {
        public void OnInternetStateChange(bool isOn) => throw new InvalidOperationException("listener fault");
    }
}
