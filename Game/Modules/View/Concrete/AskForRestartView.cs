namespace Sorvanta;

/// <summary>
/// Shown after progress was brought over from another device: asks for a restart. It blocks the
/// board while shown; every way of closing it frees the board again.
/// </summary>
public sealed class AskForRestartView : GameplayBlockingView
{
    public void OnQuitClick()
    {
        inputHold.Release(this);
        World.Application.Quit();
    }
}
