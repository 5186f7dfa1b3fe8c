using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Persistent start-up participant; sends the game-start analytics once analytics exist.</summary>
public sealed class GameManager : Component, IInitable
{
    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void Init()
    {
        // The game-start analytics events are sent from here when the analytics module is built.
    }
}
