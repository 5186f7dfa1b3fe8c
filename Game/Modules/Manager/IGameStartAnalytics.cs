namespace Sorvanta;

/// <summary>The game-start analytics events, sent once at start-up; the analytics bring them.</summary>
public interface IGameStartAnalytics
{
    void GameStart();
}
