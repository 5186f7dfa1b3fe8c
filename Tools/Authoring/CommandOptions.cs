/*
 * Sorts a command's arguments into valued options, switches and a help mark, using the names the
 * command declares, and lets the handler read them back. Parse is the only way values get in;
 * Value, All and Flag just look them up. ParseIds is a separate step for options that hold
 * creature ids. Both parsers return null with a reason and leave the reporting to the caller.
 */
using System.Globalization;

namespace Sorvanta.Tools.Authoring;

/// <summary>A command's "--name value" options and "--flag" switches; anything else is refused with a reason.</summary>
public sealed class CommandOptions
{
    /// <summary>
    /// A list is created only when a value is about to be added, so none is ever empty and Value
    /// can take the last element.
    /// </summary>
    private readonly Dictionary<string, List<string>> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> flags = new(StringComparer.Ordinal);

    public bool Help { get; private set; }

    /// <summary>Null and the reason in <paramref name="error"/> when an option is unknown or lacks its value.</summary>
    public static CommandOptions? Parse(IReadOnlyList<string> args, ICollection<string> valued, ICollection<string> switches, out string? error)
    {
        var o = new CommandOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Help is only noted and parsing goes on, so an unknown option elsewhere still gives
            // null.
            if (a is "--help" or "-h") o.Help = true;
            else if (switches.Contains(a)) o.flags.Add(a);
            else if (valued.Contains(a))
            {
                // A following "--" word counts as a missing value: "--saves --data X" complains
                // about --saves instead of taking "--data" as the folder.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"Option '{a}' needs a value.";
                    return null;
                }
                if (!o.values.TryGetValue(a, out var list)) o.values[a] = list = [];
                // Stepping i past the value keeps the loop from reading it as an option.
                list.Add(args[++i]);
            }
            else
            {
                error = $"Unknown option '{a}'.";
                return null;
            }
        }
        return o;
    }

    /// <summary>
    /// The last one wins when an option is repeated: Melee and then Range gives Range.
    /// </summary>
    public string? Value(string name) => values.TryGetValue(name, out var list) ? list[^1] : null;

    public IReadOnlyList<string> All(string name) => values.TryGetValue(name, out var list) ? list : [];

    public bool Flag(string name) => flags.Contains(name);

    /// <summary>"1-30", "101,102" or "1-3,7": creature ids; null with the reason for anything else.</summary>
    public static List<CreatureId>? ParseIds(string text, out string? error)
    {
        var ids = new List<CreatureId>();
        error = null;
        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = piece.Split('-');
            // Only digits pass, so "-5" fails on its empty first end, and a number too big for int
            // is refused here rather than throwing in the Parse below. A single id has one end,
            // which serves as both first and last.
            if (ends.Length > 2 || !ends.All(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
            {
                error = $"'{piece}' is not a creature id or a range of ids such as 1-30.";
                return null;
            }
            int first = int.Parse(ends[0], CultureInfo.InvariantCulture), last = int.Parse(ends[^1], CultureInfo.InvariantCulture);
            if (last < first)
            {
                error = $"The range '{piece}' runs backwards.";
                return null;
            }
            // Order and repeats are kept: "3,1-3" gives 3, 1, 2, 3.
            for (int id = first; id <= last; id++) ids.Add((CreatureId)id);
        }
        if (ids.Count == 0) error = $"'{text}' names no creature ids.";
        return ids.Count == 0 ? null : ids;
    }
}
