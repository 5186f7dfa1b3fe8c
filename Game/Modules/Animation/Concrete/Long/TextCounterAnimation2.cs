using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Rolls a coin amount: the label shows <see cref="format"/> with the coin text of the value as argument 0.</summary>
public class TextCounterAnimation2 : LongAnimation
{
    public TextLabel target = null!;
    public string format = "{0}";

    public override void Reset() => target = GetComponent<TextLabel>()!;

    public override void SetValue(long value) => target.Text = CounterText.Format(format, value.ToCoinString(), this);
}
