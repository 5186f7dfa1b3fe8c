using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The quit confirmation the back key opens in merge mode; it blocks the board while shown and frees it when its hide starts.</summary>
public sealed class QuitView : GameplayBlockingView
{
    public void OnQuitClick() => World.Application.Quit();
}
