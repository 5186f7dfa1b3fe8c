using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The arrangement number, the paging buttons and the number field.</summary>
public sealed class CA_View : Component
{
    public TextLabel? textNo;
    public InputField? ifText;

    public void UpdateView()
    {
        if (textNo is not null && CA_Context.Instance is { } context) textNo.Text = (context.itemIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OnPrevClick() => CA_Context.Instance?.GeneratePrev();

    public void OnNextClick() => CA_Context.Instance?.GenerateNext();

    /// <summary>Shows the arrangement of the typed number; text that is not a whole number counts as 0.</summary>
    public void OnSetClick()
    {
        if (!int.TryParse(ifText?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) n = 0;
        CA_Context.Instance?.Generate(n - 1);
    }
}
