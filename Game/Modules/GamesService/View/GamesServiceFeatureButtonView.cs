using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A menu button of a games-service screen, with a badge while its notice holds; a click clears the notice, then opens the screen.</summary>
public abstract class GamesServiceFeatureButtonView : Component
{
    public Warning warning = null!;

    protected override void OnEnable() => SetWarning();

    public void SetWarning()
    {
        if (ShowWarning(GamesServiceManager.Instance)) warning.ShowNegative();
        else warning.Hide();
    }

    public void OnClick()
    {
        var manager = GamesServiceManager.Instance;
        OnVisited(manager);
        SetWarning();
        Show(manager);
    }

    protected abstract bool ShowWarning(GamesServiceManager manager);

    protected abstract void OnVisited(GamesServiceManager manager);

    protected abstract void Show(GamesServiceManager manager);
}
