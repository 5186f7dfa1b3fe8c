/*
 * Reports the popup's showing and its download click to two back ends; either can be absent
 * without stopping the other.
 */
namespace Sorvanta;

/// <summary>The cross promotion's events; none has parameters.</summary>
public sealed class CrossPromotionAnalytics : AnalyticsBase
{
    public void LogPopUpShown()
    {
        EventAnalytics?.LogEvent("CrossPromotionPopUpShown");
        DesignAnalytics?.LogDesignEvent("CrossPromotion", "PopUpShown");
    }

    /// <summary>
    /// The view calls this after requesting the store page, whatever came of it.
    /// </summary>
    public void LogDownloadClick()
    {
        EventAnalytics?.LogEvent("CrossPromotionDownloadClick");
        DesignAnalytics?.LogDesignEvent("CrossPromotion", "DownloadClick");
    }
}
