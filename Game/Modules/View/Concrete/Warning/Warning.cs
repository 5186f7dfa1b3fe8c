/*
 * Switches one badge object between two looks: the four count and "!" methods all go through Show,
 * which sets colour, text and visibility together, while Hide only deactivates the object.
 */
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The badge on a button: positive (something to claim) or negative (something to look at), with a count or "!".</summary>
public class Warning : Component
{
    public Image image = null!;
    public TextLabel textPositive = null!;
    public TextLabel textNegative = null!;
    public WarningData data = new();

    public void Show(bool isPositive, string value)
    {
        image.Color = isPositive ? data.spritePositive : data.spriteNegative;
        // Only one label may be active: after ShowPositive(3), ShowNegative() displays "!" and the
        // inactive positive label still holds "3".
        var (shown, other) = isPositive ? (textPositive, textNegative) : (textNegative, textPositive);
        shown.Text = value;
        shown.GameObject.SetActive(true);
        other.GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>
    /// Zero is not special: it shows "0", and only Hide removes the badge.
    /// </summary>
    public void ShowPositive(int count) => Show(true, count.ToString(CultureInfo.InvariantCulture));

    public void ShowNegative(int count) => Show(false, count.ToString(CultureInfo.InvariantCulture));

    public void ShowPositive() => Show(true, "!");

    public void ShowNegative() => Show(false, "!");

    public void Hide() => GameObject.SetActive(false);
}
