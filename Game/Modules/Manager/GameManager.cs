using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Persistent start-up participant; sends the game-start analytics.</summary>
public sealed class GameManager : Component, IInitable
{
    public IGameStartAnalytics? analytics;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void Init() => analytics?.GameStart();
}
