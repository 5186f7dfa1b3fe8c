using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One of the gameplay scene's two modes; the manager keeps exactly one of them active.</summary>
public abstract class GameplayModeBase : Component
{
    public bool isActive;
    public DailyQuestSystemState dailyQuestSystemState;
    public GameplayContext gameplayContext = null!;

    public virtual void Init() => gameplayContext = GameplayContext.Instance;

    public virtual void ActivateMode()
    {
        isActive = true;
        gameplayContext.dailyQuests?.SetState(dailyQuestSystemState);
    }

    public virtual void DeactivateMode() => isActive = false;
}
