using System.Diagnostics;
using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// Measurement runs of the desktop host (the Bench program starts them): a full fight's frame times,
/// the start-up to the first interactive merge frame, and a bare window to set those against.
/// </summary>
internal static class HostBench
{
    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const int WarmFrames = 60;
    private const int MeasuredFrames = 300;

    /// <summary>
    /// A window that opens and draws one frame: the floor under any start-up. Like the game's run, it
    /// ends at its measured frame; closing up is not start-up.
    /// </summary>
    public static void Bare(HostOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(options.Width, options.Height, "Sorvanta");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        Environment.Exit(0);
    }

    /// <summary>Runs to the first frame in which the merge board takes input, draws it, and ends the process.</summary>
    public static void Startup(DesktopHost host)
    {
        double framesStart = StartupLaps.SinceProcessStart, update = 0, draw = 0, slowest = 0;
        int count = 0, drawn = 0;
        for (; count < 3000 && !Raylib.WindowShouldClose(); count++)
        {
            var (u, d) = host.Frame(capture: false);
            update += u;
            draw += d;
            slowest = Math.Max(slowest, u + d);
            if (host.LastFrameDrawn) drawn++;
            if (BenchFight.InMergeMode) break;
        }
        double last = 0;
        foreach (var (name, ms) in StartupLaps.Taken())
        {
            Console.WriteLine($"  {name,-13} {ms,5:0} ms (+{ms - last:0})");
            last = ms;
        }
        Console.WriteLine($"  {count + 1} frames ({drawn} drawn) {StartupLaps.SinceProcessStart - framesStart:0} ms: update {update:0}, draw {draw:0}, slowest {slowest:0}");
        Console.WriteLine($"startup: first interactive merge frame {StartupLaps.SinceProcessStart:0} ms after the process started");
        // The measured frame is drawn; what follows is closing up, not start-up (the bare window ends so too).
        Console.Out.Flush();
        Environment.Exit(0);
    }

    /// <summary>
    /// A full board, 20 v 20, fought again and again in the window without a frame cap; with
    /// <paramref name="stages"/>, also where the drawing's time goes.
    /// </summary>
    public static void Frame(DesktopHost host, StageClock? stages)
    {
        for (int i = 0; i < 3000 && !BenchFight.InMergeMode; i++) host.Frame(capture: false);
        var outcome = new BenchFight.Outcome();
        BenchFight.SetTeams(0, BenchFight.FullHalf());
        BenchFight.Start(outcome);
        host.Uncapped = true;
        var times = new FrameTimes();
        var bytes = new List<long>();
        for (int i = 0; i < WarmFrames + MeasuredFrames && !Raylib.WindowShouldClose(); i++)
        {
            // Restarting the fight is the bench's own work, outside the frame's figures.
            if (outcome.winner is not null) BenchFight.Start(outcome);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            var (u, d) = host.Frame(capture: i == WarmFrames + MeasuredFrames - 1);
            long used = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (i < WarmFrames)
            {
                stages?.Clear();
                continue;
            }
            times.Add(u, d);
            bytes.Add(used);
        }
        Console.WriteLine($"frame, 20 v 20 fight in the window, {times.Count} frames (× the {FrameBudgetMs:0.0} ms budget, median / 95th percentile):");
        times.Print("  (3D pass, interface and the buffer swap)");
        if (stages is not null)
        {
            Console.WriteLine("  stages, each finished before the next is timed:");
            foreach (var line in stages.Report()) Console.WriteLine($"    {line}");
        }
        bytes.Sort();
        Console.WriteLine($"  allocated per frame: median {bytes[bytes.Count / 2]:N0} B, 95th percentile {bytes[bytes.Count * 95 / 100]:N0} B");
    }

    /// <summary>The level editor's list of every level, scrolled from end to end and back at the game's frame rate, as a developer sees it.</summary>
    public static void EditorList(DesktopHost host)
    {
        for (int i = 0; i < 3000 && !BenchEditorList.Ready; i++) host.Frame(capture: false);
        if (!BenchEditorList.Ready)
        {
            Console.WriteLine("editor list: the level editor's list did not open.");
            return;
        }
        var times = new FrameTimes();
        double started = 0;
        for (int i = 0; i < WarmFrames + MeasuredFrames && !Raylib.WindowShouldClose(); i++)
        {
            if (i == WarmFrames) started = Raylib.GetTime();
            // Down the list and back up in 150 frames each.
            int step = i % 300;
            BenchEditorList.ScrollTo(step < 150 ? step / 150f : (300 - step) / 150f);
            var (u, d) = host.Frame(capture: i == WarmFrames + MeasuredFrames - 1);
            if (i < WarmFrames) continue;
            times.Add(u, d);
        }
        double fps = times.Count / (Raylib.GetTime() - started);
        Console.WriteLine($"editor list, {BenchEditorList.Levels} levels scrolled in the window at the frame cap: {fps:0.0} frames per second; {times.Count} frames' work (× the {FrameBudgetMs:0.0} ms budget, median / 95th percentile):");
        times.Print();
    }

    /// <summary>The measured frames' update, draw and total times, printed as median and 95th percentile against the budget.</summary>
    private sealed class FrameTimes
    {
        private readonly List<double> update = [], draw = [], total = [];

        public int Count => total.Count;

        public void Add(double updateMs, double drawMs)
        {
            update.Add(updateMs);
            draw.Add(drawMs);
            total.Add(updateMs + drawMs);
        }

        public void Print(string drawNote = "")
        {
            Console.WriteLine($"  update {Figure(update)}");
            Console.WriteLine($"  draw   {Figure(draw)}{drawNote}");
            Console.WriteLine($"  total  {Figure(total)}");
        }
    }

    private static string Figure(List<double> ms)
    {
        ms.Sort();
        double median = ms[ms.Count / 2], p95 = ms[ms.Count * 95 / 100];
        return $"{median:0.0} ms = {median / FrameBudgetMs:0.00} × / {p95:0.0} ms = {p95 / FrameBudgetMs:0.00} ×";
    }
}
