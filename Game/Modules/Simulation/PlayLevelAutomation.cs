namespace Sorvanta;

/// <summary>
/// Plays the current level with the resolver: the saved board against the level's enemies. A win pays
/// the coins, advances the level and shows the merge screen again; a loss pays the coins and keeps the level.
/// The board in the scene is not touched.
/// </summary>
public sealed class PlayLevelAutomation : Automation
{
    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        var main = MainContext.Instance;
        var creatures = main.creatureManager!;
        var levels = main.levelManager!;
        var enemies = levels.levelData?.creatures ?? [];
        var fight = new FightSimulation(KQUtility.Copy(creatures.playerData.value.creatures), KQUtility.Copy(enemies), creatures.data);
        fight.Fight();
        fight.SetWinner();
        var result = fight.result;
        CoinSystem.Instance.AddCoin(result.playerCoinEarning);
        string title = result.isPlayerWin ? "LevelSuccess" : "LevelFail";
        if (result.isPlayerWin)
        {
            levels.AdvanceLevel();
            GameplayContext.Instance.gameplayModeManager?.mergeGameplayMode.view.ShowView();
        }
        GameSimulation.Instance.logger.Log(title, title);
        OnAutomated();
    }
}
