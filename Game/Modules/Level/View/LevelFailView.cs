namespace Sorvanta;

/// <summary>The screen after a lost fight: pays the coins earned and reports the loss; the level stays.</summary>
public sealed class LevelFailView : LevelResultView
{
    protected override void Execute()
    {
        services?.LevelFail();
        long coins = PayCoinEarned();
        services?.AddProgressPlayLevel();
        GamesServiceCalls();
        PlaySound(a => a.PlaySFXLevelFailed());
        ShowCoins(coins);
        doubleCoinButton?.Init(coins);
    }

    /// <summary>Only the cloud save after a loss.</summary>
    public void GamesServiceCalls() => services?.SaveGame();
}
