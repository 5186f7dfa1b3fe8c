/*
 * Reports the steps of a rewarded ad, from loading to the reward or a failed attempt, to both
 * wrappers that AnalyticsBase hands out. The methods keep no state between calls, so the caller
 * supplies the try count and ad source and decides the order. A missing wrapper is skipped without
 * holding back the other. Try counts go to the design side only, while the event service gets the
 * error code, ad source or failure reason as text parameters.
 */
using System.Globalization;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>The rewarded-ad events; all their parameters are text.</summary>
public sealed class AdAnalytics : AnalyticsBase
{
    public enum AdAttemptFailedReason
    {
        NoInternet = 0,
        NoAd = 1,
    }

    /// <summary>Sends the full failure text of the first failed load as a debug error; the build type's ad settings set it.</summary>
    public bool FullLog_AdFailedToLoad;

    public void LogAdRewardedLoad(int tryCount)
    {
        EventAnalytics?.LogEvent("AdRewardedLoad");
        DesignAnalytics?.LogDesignEvent("AdRewarded", "LoadTc", Text(tryCount));
    }

    public void LogAdRewardedLoaded(int tryCount)
    {
        EventAnalytics?.LogEvent("AdRewardedLoaded");
        DesignAnalytics?.LogDesignEvent("AdRewarded", "LoadedTc", Text(tryCount));
    }

    public void LogAdRewardedFailedToLoad(int tryCount, string adLoadErrorCode, string fullLog)
    {
        EventAnalytics?.LogEvent("AdRewardedFailedToLoad", [EventParameter.Text("AdLoadErrorCode", adLoadErrorCode)]);
        DesignAnalytics?.LogDesignEvent("AdRewarded", "FailedToLoadTc", Text(tryCount), adLoadErrorCode);
        // Connectivity is read when the failure is logged, so this second path splits the same
        // error by network state: try 2 while offline gives "2", "InternetOff", then the code.
        DesignAnalytics?.LogDesignEvent("AdRewarded", "FailedToLoadTcInternet", Text(tryCount), IsInternet() ? "InternetOn" : "InternetOff", adLoadErrorCode);
        // Limited to try 1, so a run of retries does not repeat the long text.
        if (FullLog_AdFailedToLoad && tryCount == 1) DesignAnalytics?.LogDebug(fullLog);
    }

    public void LogAdRewardedOpening()
    {
        EventAnalytics?.LogEvent("AdRewardedOpening");
        DesignAnalytics?.LogDesignEvent("AdRewarded", "Opening");
    }

    public void LogAdRewardedClosed()
    {
        EventAnalytics?.LogEvent("AdRewardedClosed");
        DesignAnalytics?.LogDesignEvent("AdRewarded", "Closed");
    }

    public void LogAdRewardedUserEarnedReward(string adSourceInGame)
    {
        EventAnalytics?.LogEvent("AdRewardedUserEarnedReward", [EventParameter.Text("AdSourceInGame", adSourceInGame)]);
        DesignAnalytics?.LogDesignEvent("AdRewarded", "UserEarnedReward", adSourceInGame);
    }

    public void LogAdRewardedAttempt(string adSourceInGame)
    {
        EventAnalytics?.LogEvent("AdRewardedAttempt", [EventParameter.Text("AdSourceInGame", adSourceInGame)]);
        DesignAnalytics?.LogDesignEvent("AdRewarded", "Attempt", adSourceInGame);
    }

    public void LogAdRewardedAttemptFailed(string adSourceInGame)
    {
        string reason = GetAdAttemptFailedReason();
        EventAnalytics?.LogEvent("AdRewardedAttemptFailed",
            [EventParameter.Text("AdSourceInGame", adSourceInGame), EventParameter.Text("AdAttemptFailedReason", reason)]);
        DesignAnalytics?.LogDesignEvent("AdRewarded", "AttemptFailed", adSourceInGame, reason);
    }

    /// <summary>
    /// Inferred from connectivity alone: online gives NoAd, offline gives NoInternet. The member's
    /// name is the text sent, so renaming one changes the reported value.
    /// </summary>
    public static string GetAdAttemptFailedReason() =>
        (IsInternet() ? AdAttemptFailedReason.NoAd : AdAttemptFailedReason.NoInternet).ToString();

    private static bool IsInternet() => Internet.Instance.IsOn();

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
