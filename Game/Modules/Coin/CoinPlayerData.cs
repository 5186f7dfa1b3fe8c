/*
 * Holds the balance CoinSystem changes and saves.
 */
using System.Text.Json.Serialization;

namespace Sorvanta;

/// <summary>The saved coin balance.</summary>
public sealed class CoinPlayerData : IRecordContract
{
    /// <summary>
    /// JSON without this key fails to deserialize instead of reading as 0.
    /// </summary>
    [JsonRequired] public long coin;

    public string? GetProblem() => coin < 0 ? $"the balance {coin} is below 0" : null;
}
