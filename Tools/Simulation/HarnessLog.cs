/*
 * Reads the tab-separated log of a harness run back into records. Read splits the file and passes
 * each line that is not empty to Parse, which answers null for a malformed line; Read turns that
 * null into an exception with the line's number.
 */
using System.Globalization;

namespace Sorvanta.Tools.Simulation;

/// <summary>One line of the harness log, its nine fields parsed.</summary>
public sealed record HarnessLogLine(int serial, string title, string info, int level, long coins, long boardHp, long boardDmg, int creatureCount, string boardIds);

public static class HarnessLog
{
    /// <summary>The log's lines; a line that is not nine well-formed fields is an error naming its number.</summary>
    public static List<HarnessLogLine> Read(string path)
    {
        var list = new List<HarnessLogLine>();
        int n = 0;
        foreach (var text in File.ReadAllText(path).Split('\n'))
        {
            // Counted before empty lines are skipped, so the number in the error matches the one
            // an editor shows.
            n++;
            if (text.Length == 0) continue;
            list.Add(Parse(text) ?? throw new FormatException($"Line {n} of '{path}' is not a harness log line: '{text}'."));
        }
        return list;
    }

    public static HarnessLogLine? Parse(string text)
    {
        var f = text.Split('\t');
        var inv = CultureInfo.InvariantCulture;
        if (f.Length != 9) return null;
        // NumberStyles.None accepts digits alone: "-5", " 5" and "1,000" each make the line
        // malformed. The title, info and board ids are taken as they stand.
        if (!int.TryParse(f[0], NumberStyles.None, inv, out int serial) || !int.TryParse(f[3], NumberStyles.None, inv, out int level)
            || !long.TryParse(f[4], NumberStyles.None, inv, out long coins) || !long.TryParse(f[5], NumberStyles.None, inv, out long hp)
            || !long.TryParse(f[6], NumberStyles.None, inv, out long dmg) || !int.TryParse(f[7], NumberStyles.None, inv, out int count)) return null;
        return new HarnessLogLine(serial, f[1], f[2], level, coins, hp, dmg, count, f[8]);
    }
}
