/*
 * Draws the progress of a run on a single terminal line, which End closes so that later output
 * starts below it.
 */
namespace Sorvanta.Tools.Simulation;

/// <summary>One line redrawn in place on a terminal: "[#####.....] 12/30 sessions".</summary>
public sealed class ProgressBar(TextWriter writer, int width = 30)
{
    public void Show(int done, int total)
    {
        // Rounds down, so the bar is full only at the end: 7 of 20 at width 30 fills 10. The long
        // product can't overflow.
        int filled = total <= 0 ? width : (int)((long)Math.Clamp(done, 0, total) * width / total);
        writer.Write($"\r[{new string('#', filled)}{new string('.', width - filled)}] {done}/{total} sessions");
        writer.Flush();
    }

    public void End() => writer.WriteLine();
}
