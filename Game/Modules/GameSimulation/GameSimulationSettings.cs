namespace Sorvanta;

/// <summary>
/// A run of the automatic-play harness, asked for by whoever runs the game (the tools' simulate
/// command, the Dev window): the sessions' start hours, how many sessions, the interactions in each,
/// whether levels are played by the resolver or by the real fight, and what makes it repeatable: the
/// seed of every random draw and the date and time the game's clock starts at.
/// </summary>
public sealed record GameSimulationSettings
{
    public IReadOnlyList<int> StartHours { get; init; } = [8, 13, 20];
    public int Sessions { get; init; } = 3;
    public int Interactions { get; init; } = 10;
    public bool RealtimeFight { get; init; }

    /// <summary>Feeds every random draw of the run and the game it plays; none: one is drawn, and the game root keeps it here.</summary>
    public int? Seed { get; init; }

    /// <summary>The game's date and time at start-up (its time zone is UTC during a run); none: <see cref="DefaultStartDate"/> at the first start hour.</summary>
    public DateTime? Start { get; init; }

    public static readonly DateOnly DefaultStartDate = new(2026, 3, 14);

    /// <summary>How a start is written on a command line: 2026-03-14T08:00.</summary>
    public const string StartFormat = "yyyy-MM-dd'T'HH:mm";

    /// <summary>A start written as <see cref="StartFormat"/>; null when the text is not one.</summary>
    public static DateTime? ParseStart(string text) =>
        DateTime.TryParseExact(text.Trim(), StartFormat, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var start) ? start : null;

    public DateTime StartTime => DateTime.SpecifyKind(Start ?? DefaultStartDate.ToDateTime(new TimeOnly(StartHours.Count > 0 ? Math.Clamp(StartHours[0], 0, 23) : 0, 0)), DateTimeKind.Utc);

    /// <summary>Null when the settings can run; else what is wrong, for the user.</summary>
    public string? Problem()
    {
        if (StartHours.Count == 0) return "the harness needs at least one session start hour";
        foreach (int h in StartHours)
        {
            if (h is < 0 or > 23) return $"the start hour {h} is not an hour of the day (0 to 23)";
        }
        if (Sessions < 1) return $"the harness needs at least one session (was {Sessions})";
        if (Interactions < 1) return $"a session needs at least one interaction (was {Interactions})";
        return null;
    }
}
