namespace Sorvanta;

/// <summary>
/// A run of the automatic-play harness, asked for by whoever runs the game (the tools' simulate
/// command, the Dev window): the sessions' start hours, how many sessions, the interactions in each,
/// and whether levels are played by the resolver or by the real fight.
/// </summary>
public sealed record GameSimulationSettings
{
    public IReadOnlyList<int> StartHours { get; init; } = [8, 13, 20];
    public int Sessions { get; init; } = 3;
    public int Interactions { get; init; } = 10;
    public bool RealtimeFight { get; init; }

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
