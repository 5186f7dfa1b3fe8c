using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Tweening;

namespace Sorvanta;

/// <summary>
/// Shown after a sign-in brought progress over from another device or cleared it: the views hold
/// records from before, so the only way on is its button, which starts the game over in place (the
/// start-up runs again from the first scene). It blocks the board while shown and can not be dismissed.
/// </summary>
public sealed class AskForRestartView : GameplayBlockingView
{
    public LocalizedLabel? message;
    public LocalizedString localizedStringLoaded = new("restart.message");
    public LocalizedString localizedStringCleared = new("restart.message-cleared");

    public override bool CanHideView() => false;

    /// <summary>Shows the request with the message of what the sign-in did to the progress.</summary>
    public void ShowView(bool progressCleared)
    {
        message?.SetText(progressCleared ? localizedStringCleared : localizedStringLoaded);
        ShowView();
    }

    public void OnRestartClick()
    {
        inputHold.Release(this);
        Tweens.KillAll();
        World.Scenes.Restart(nameof(SceneName.Main));
    }
}
