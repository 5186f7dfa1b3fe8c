using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The deals panel's heading button: a badge with the unvisited count; a tap shows the items anew.</summary>
public sealed class DailyDealsButtonView : DailyDealsBadgeListner
{
    public GameObject goVisit = null!;
    public TextLabel textVisit = null!;
    public DailyDealsView view = null!;

    public void OnClick() => view.InitItemList();

    protected override void SetBadge(int unvisited)
    {
        if (unvisited > 0) textVisit.Text = unvisited.ToString(CultureInfo.InvariantCulture);
        goVisit.SetActive(unvisited > 0);
    }
}
