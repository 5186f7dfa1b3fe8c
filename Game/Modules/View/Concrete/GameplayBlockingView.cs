namespace Sorvanta;

/// <summary>A popup that holds the board's touch input from its show until its hide starts.</summary>
public abstract class GameplayBlockingView : AnimationView, IInputBlockerGameplay
{
    public GameplayInputHold inputHold = new();

    public override void ShowView()
    {
        base.ShowView();
        inputHold.Take(this);
    }

    public override void HideView()
    {
        base.HideView();
        inputHold.Release(this);
    }

    public override void Close()
    {
        base.Close();
        inputHold.Release(this);
    }
}
