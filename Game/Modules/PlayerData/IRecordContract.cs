namespace Sorvanta;

/// <summary>
/// A player record that knows, from its own values alone, when a copy read back from the store is
/// unusable (a value out of its range); the holder keeps such a copy aside and starts from the default.
/// Checks that need the game's data stay with the record's owner.
/// </summary>
public interface IRecordContract
{
    /// <summary>What makes this record unusable (a phrase such as "the balance -5 is below 0"), or null.</summary>
    string? GetProblem();
}
