/*
 * Reads connectivity and the start time once, before any send, so both analytics services report
 * the same values. The event service takes them as named parameters, the design service as path
 * segments such as GameStart, InternetOff.
 */
using Sorvanta.Engine;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>The game-start events, sent once from the game manager's start-up, in their fixed order.</summary>
public sealed class GameStartAnalytics : AnalyticsBase, IGameStartAnalytics
{
    public void GameStart()
    {
        bool internet = Internet.Instance.IsOn();
        string hour = KQUtility.GetGameStartTime();
        EventAnalytics?.LogEvent("GameStart", [EventParameter.Text("IsInternet", internet ? "True" : "False")]);
        EventAnalytics?.LogEvent("GameStartTime", [EventParameter.Text("Time", hour)]);
        DesignAnalytics?.LogDesignEvent("GameStart", internet ? "InternetOn" : "InternetOff");
        DesignAnalytics?.LogDesignEvent("GameStartTime", hour);
    }
}
