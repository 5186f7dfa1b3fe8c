namespace Sorvanta;

/// <summary>The player profile: after a sign-in it takes the games-service name when the player has not chosen one.</summary>
public interface IPlayerProfileAutoName
{
    void AutoSetName();
}
