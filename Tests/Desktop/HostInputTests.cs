using System.Numerics;
using Sorvanta.Desktop;
using Sorvanta.Engine.Core;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Desktop;

/// <summary>
/// The host's reads of the device, in the order of its frame: the engine's tick, the frame's end
/// (which polls), then the polls of the wait for the next frame. A tap may arrive between any two reads.
/// </summary>
public class HostInputTests
{
    /// <summary>A window system as Raylib keeps it: each poll empties the queues and the wheel, then fetches what arrived.</summary>
    private sealed class Device : IInputDevice
    {
        private readonly List<Action> arrived = [];
        private readonly Queue<Key> presses = new();
        private readonly Queue<int> typed = new();
        private readonly HashSet<Key> down = [];

        public void Arrive(Action e) => arrived.Add(e);
        public void Press(Key key, char c) => Arrive(() => { down.Add(key); presses.Enqueue(key); typed.Enqueue(c); });
        public void Release(Key key) => Arrive(() => down.Remove(key));
        public void Scroll(float notches) => Arrive(() => Wheel += notches);

        public void Poll()
        {
            presses.Clear();
            typed.Clear();
            Wheel = 0;
            foreach (var e in arrived) e();
            arrived.Clear();
        }

        public void EndFrame() => Poll();
        public Vector2 PointerPosition(int renderWidth, int renderHeight) => Vector2.Zero;
        public bool PointerDown => false;
        public bool IsDown(Key key) => down.Contains(key);
        public Key NextPressedKey() => presses.TryDequeue(out var k) ? k : Key.None;
        public int NextTypedCharacter() => typed.TryDequeue(out var c) ? c : 0;
        public float Wheel { get; private set; }
    }

    [Theory]
    // polls while waiting for the next frame (0: uncapped), taps, reads the key is held for
    [InlineData(0, 1, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 1, 9)]
    [InlineData(3, 2, 0)]
    [InlineData(8, 3, 0)]
    public void Every_press_typed_character_and_wheel_notch_reaches_the_game_once_whatever_read_it_arrives_before(int waitPolls, int taps, int heldReads)
    {
        int readsPerFrame = 1 + waitPolls;
        for (int gap = 0; gap < 2 * readsPerFrame; gap++)
        {
            using var tw = new TestWorld();
            var device = new Device();
            var host = new HostInput(device);
            var input = tw.World.Input;
            int read = 0, presses = 0;
            float scrolled = 0;
            string text = "";
            void Read(Action poll)
            {
                if (read == gap)
                {
                    for (int t = 0; t < taps; t++)
                    {
                        device.Press(Key.Escape, 'a');
                        device.Scroll(1);
                        if (t < taps - 1 || heldReads == 0) device.Release(Key.Escape);
                    }
                }
                if (heldReads > 0 && read == gap + heldReads) device.Release(Key.Escape);
                poll();
                read++;
            }
            for (int frame = 0; frame < 6 + heldReads; frame++)
            {
                tw.World.Tick(TestWorld.Frame);
                if (input.GetKeyDown(Key.Escape)) presses++;
                text += input.TypedText;
                scrolled += input.ScrollDelta;
                Read(() => host.EndFrame(input, 540, 960));
                for (int p = 0; p < waitPolls; p++) Read(() => host.Poll(input, 540, 960));
            }
            Assert.True((taps, new string('a', taps), (float)taps) == (presses, text, scrolled), $"a tap before read {gap}: {presses} presses, typed \"{text}\", scrolled {scrolled}");
            Assert.False(input.GetKey(Key.Escape));
        }
    }
}
