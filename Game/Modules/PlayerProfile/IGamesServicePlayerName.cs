namespace Sorvanta;

/// <summary>The games-service display name the profile takes in place of a guest name.</summary>
public interface IGamesServicePlayerName
{
    /// <summary>The signed-in player's display name; empty when not signed in.</summary>
    string GetPlayerName();
}
