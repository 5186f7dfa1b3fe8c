using System.Numerics;
using System.Text;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The in-game log viewer: keeps the engine's latest log lines and shows them on a panel over the
/// game. It opens on request or, while gesture detection is on, when a circle is drawn on the screen.
/// </summary>
public sealed class LogViewer : Component, ILogSink
{
    public const int MaxLines = 200;

    public GameObject? panel;
    public TextLabel? linesText;
    public int shownLines = 28;
    public bool gestureDetection = true;

    private readonly object gate = new();
    private readonly Queue<LogEntry> lines = new();
    private bool changed;
    private readonly CircleGesture gesture = new();

    public bool IsShown => panel is { ActiveSelf: true };

    // Listens only while switched on: a build without the viewer keeps no lines.
    protected override void OnEnable() => World.Log.AddSink(this);

    protected override void OnDisable()
    {
        World.Log.RemoveSink(this);
        lock (gate) lines.Clear();
    }

    public void Write(in LogEntry entry)
    {
        lock (gate)
        {
            lines.Enqueue(entry);
            while (lines.Count > MaxLines) lines.Dequeue();
            changed = true;
        }
    }

    /// <summary>The lines kept, oldest first.</summary>
    public IReadOnlyList<LogEntry> Lines
    {
        get
        {
            lock (gate) return [.. lines];
        }
    }

    public void Show()
    {
        if (!GameObject.ActiveInHierarchy) return;
        panel?.SetActive(true);
        Refresh(force: true);
    }

    public void Hide() => panel?.SetActive(false);

    protected override void Update()
    {
        if (IsShown)
        {
            Refresh(force: false);
            return;
        }
        if (gestureDetection && gesture.Feed(Input.Touches, World.Screen)) Show();
        else if (!gestureDetection) gesture.Reset();
    }

    private void Refresh(bool force)
    {
        if (linesText is null) return;
        LogEntry[] last;
        lock (gate)
        {
            if (!changed && !force) return;
            changed = false;
            last = [.. lines.Skip(Math.Max(0, lines.Count - shownLines))];
        }
        var text = new StringBuilder();
        foreach (var line in last)
        {
            if (text.Length > 0) text.Append('\n');
            text.Append(Prefix(line.Level)).Append(line.Message.ReplaceLineEndings(" "));
        }
        linesText.Text = text.ToString();
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Debug => "[debug] ",
        LogLevel.Info => "",
        LogLevel.Warning => "[warn] ",
        _ => "[error] ",
    };
}
