using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The overlay of an environment switch with its percentage. Not on the view stack (the back key does
/// nothing while it shows); while it is enabled the board takes no touches.
/// </summary>
public sealed class EnvLoadingView : View, IInputBlockerGameplay
{
    public TextLabel? textProgress;

    public override void ShowView()
    {
        managedByViewManager = false;
        base.ShowView();
    }

    protected override void OnEnable() => Blocker()?.Add(this);

    protected override void OnDisable() => Blocker()?.Remove(this);

    /// <summary>Whole percent, halves to even: 0.125 shows 12%, 0.375 shows 38%.</summary>
    public void SetProgress(float p)
    {
        if (textProgress is not null) textProgress.Text = FormatProgress(p);
    }

    public static string FormatProgress(float p) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", Math.Round((double)p * 100, MidpointRounding.ToEven));

    private static InputBlocker? Blocker()
    {
        var blocker = GameplayContext.InstanceOrNone?.gameplayModeManager?.mergeGameplayMode.inputBlocker;
        return Alive(blocker) ? blocker : null;
    }
}
