using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A menu button whose badge sums its sources: the negative counts when their sum is above 0,
/// else the positive counts when above 0, else no badge.
/// </summary>
public class MenuButtonView : Component
{
    public MenuButtonWarningBase[] warnings = [];
    public Warning warning = null!;

    /// <summary>Opens the menu view; the scene set-up binds it.</summary>
    public Action? openMenuView;

    protected override void OnEnable() => SetWarning();

    public void SetWarning()
    {
        int negative = GetNegative();
        if (negative > 0)
        {
            warning.Show(false, negative.ToString(CultureInfo.InvariantCulture));
            return;
        }
        int positive = GetPositive();
        if (positive > 0) warning.Show(true, positive.ToString(CultureInfo.InvariantCulture));
        else warning.Hide();
    }

    public void UpdateWarning() => SetWarning();

    public int GetPositive()
    {
        int sum = 0;
        foreach (var w in warnings) sum += w.GetPositive();
        return sum;
    }

    public int GetNegative()
    {
        int sum = 0;
        foreach (var w in warnings) sum += w.GetNegative();
        return sum;
    }

    public void OnClick() => openMenuView?.Invoke();
}
