using System.Numerics;

namespace Sorvanta.Engine.Core;

/// <summary>
/// Input of one world. The host (or a test) feeds the raw device state at any time; frame step 2
/// turns it into this frame's snapshot: touches with phases, keys down/pressed/released, typed text.
/// </summary>
public sealed class InputState
{
    private sealed class RawPointer
    {
        public Vector2 Position;
        public bool Down;
        public bool PressedSinceSnapshot;
        public bool ReleasedSinceSnapshot;
    }

    private sealed class TrackedTouch
    {
        public Vector2 Position;
        public bool Ending;
    }

    private readonly SortedDictionary<int, RawPointer> raw = [];
    private readonly SortedDictionary<int, TrackedTouch> tracked = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> rawKeys = [];
    // Presses not yet delivered: a key pressed twice before a snapshot gets its second press in the next.
    private readonly Dictionary<Key, int> rawPressed = [];
    private HashSet<Key> keys = [];
    private HashSet<Key> previousKeys = [];
    private readonly HashSet<Key> pressedThisFrame = [];
    private string rawTyped = "";
    private float rawScroll;
    private bool rawCancel;

    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];

    public string TypedText { get; private set; } = "";
    public float ScrollDelta { get; private set; }

    /// <summary>Position of pointer 0 as last fed, also when not pressed (hover).</summary>
    public Vector2 PointerPosition => raw.TryGetValue(0, out var p) ? p.Position : Vector2.Zero;

    public bool GetKey(Key key) => keys.Contains(key);
    public bool GetKeyDown(Key key) => pressedThisFrame.Contains(key);
    public bool GetKeyUp(Key key) => previousKeys.Contains(key) && !keys.Contains(key);

    /// <summary>The platform back key (Escape on the desktop), pressed this frame.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    // --- raw feed -----------------------------------------------------------------------------

    public void SetPointer(int id, Vector2 position, bool down)
    {
        if (!raw.TryGetValue(id, out var p)) raw[id] = p = new RawPointer();
        p.Position = position;
        if (down && !p.Down) p.PressedSinceSnapshot = true;
        if (!down && p.Down) p.ReleasedSinceSnapshot = true;
        p.Down = down;
    }

    /// <summary>Ends every touch as canceled in the next snapshot (focus lost, for example).</summary>
    public void CancelPointers() => rawCancel = true;

    public void SetKey(Key key, bool down)
    {
        if (down)
        {
            if (rawKeys.Add(key)) Press(key);
        }
        else rawKeys.Remove(key);
    }

    /// <summary>
    /// One press from the device's queue of presses: the key is down until <see cref="SetKey"/> says
    /// otherwise, and every press reaches a snapshot, even a second one before the first was taken.
    /// </summary>
    public void PressKey(Key key)
    {
        rawKeys.Add(key);
        Press(key);
    }

    private void Press(Key key) => rawPressed[key] = rawPressed.GetValueOrDefault(key) + 1;

    public void TypeText(string text) => rawTyped += text;

    public void AddScroll(float wheel) => rawScroll += wheel;

    // --- snapshot (frame step 2) --------------------------------------------------------------

    internal void Snapshot()
    {
        touches.Clear();

        foreach (var id in tracked.Where(t => t.Value.Ending).Select(t => t.Key).ToArray()) tracked.Remove(id);

        if (rawCancel)
        {
            foreach (var (id, t) in tracked) touches.Add(new Touch(id, TouchPhase.Canceled, t.Position, Vector2.Zero));
            tracked.Clear();
            foreach (var p in raw.Values)
            {
                p.PressedSinceSnapshot = p.ReleasedSinceSnapshot = false;
                p.Down = false;
            }
            rawCancel = false;
        }

        foreach (var (id, p) in raw)
        {
            if (tracked.TryGetValue(id, out var t))
            {
                var delta = p.Position - t.Position;
                t.Position = p.Position;
                if (!p.Down || p.ReleasedSinceSnapshot)
                {
                    t.Ending = true;
                    touches.Add(new Touch(id, TouchPhase.Ended, p.Position, delta));
                }
                else touches.Add(new Touch(id, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, p.Position, delta));
            }
            else if (p.Down || p.PressedSinceSnapshot)
            {
                // A press and release between two frames still gives a Began, and the Ended next frame.
                tracked[id] = new TrackedTouch { Position = p.Position, Ending = false };
                touches.Add(new Touch(id, TouchPhase.Began, p.Position, Vector2.Zero));
                if (!p.Down)
                {
                    p.PressedSinceSnapshot = false;
                    p.ReleasedSinceSnapshot = true;
                    continue;
                }
            }
            p.PressedSinceSnapshot = false;
            p.ReleasedSinceSnapshot = false;
        }

        (previousKeys, keys) = (keys, previousKeys);
        keys.Clear();
        keys.UnionWith(rawKeys);
        pressedThisFrame.Clear();
        pressedThisFrame.UnionWith(rawPressed.Keys);
        foreach (var key in pressedThisFrame)
        {
            if (rawPressed[key] > 1) rawPressed[key]--;
            else rawPressed.Remove(key);
        }

        TypedText = rawTyped;
        rawTyped = "";
        ScrollDelta = rawScroll;
        rawScroll = 0;
    }
}
