using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The arrangement number, the paging buttons, the number field and the save button.</summary>
public sealed class CA_View : Component
{
    public TextLabel? textNo;
    public InputField? ifText;

    public void UpdateView()
    {
        if (textNo is not null) textNo.Text = (CA_Context.Instance.itemIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OnPrevClick() => CA_Context.Instance.GeneratePrev();

    public void OnNextClick() => CA_Context.Instance.GenerateNext();

    /// <summary>Hands the arrangements, as dragged, to the editor save hook (a Dev window run writes them to the checkout's data).</summary>
    public void OnSaveClick() => CA_Context.Instance.data?.Save();

    /// <summary>Shows the arrangement of the typed number; text that is not a whole number counts as 0.</summary>
    public void OnSetClick()
    {
        if (!int.TryParse(ifText?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) n = 0;
        CA_Context.Instance.Generate(n - 1);
    }
}
