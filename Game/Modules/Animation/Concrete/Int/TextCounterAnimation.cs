using System.Globalization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Rolls a label's number: the label shows <see cref="format"/> with the integer as argument 0.</summary>
public class TextCounterAnimation : IntAnimation
{
    public TextLabel target = null!;
    public string format = "{0}";

    public override void Reset() => target = GetComponent<TextLabel>()!;

    public override void SetValue(int value) =>
        target.Text = CounterText.Format(format, value.ToString(CultureInfo.InvariantCulture), this);
}
