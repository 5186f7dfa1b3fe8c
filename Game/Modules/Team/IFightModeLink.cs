namespace Sorvanta;

/// <summary>What the fight tells the fight mode: coins earned from damage to enemy creatures, and which side won.</summary>
public interface IFightModeLink
{
    void AddCoinEarned(long val);

    void OnPlayerTeamWin();

    void OnEnemyTeamWin();
}
