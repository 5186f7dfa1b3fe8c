/*
 * Funnels every event through the list overload of LogEvent, which checks IsFeatureEnable and then
 * hands the name and typed parameters to the sink. The shorter overloads and the Special methods
 * only build that parameter list, the latter with the service's standard names. Awake publishes
 * the component as Instance, through which AnalyticsBase and AnalyticsSwitch reach it. Init sends
 * the user's identity and is separate from Awake, because it needs the online services check to
 * have succeeded first.
 */
using Sorvanta.Engine;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>
/// The one caller of the event-analytics service. Every send is dropped unless the wrapper is
/// enabled and the online services check has succeeded; nothing is queued and nothing reports back.
/// </summary>
public sealed class EventAnalytics : Component, IInitable
{
    // The service's own standard names.
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelUp = "level_up";
    public const string EventPostScore = "post_score";
    public const string EventUnlockAchievement = "unlock_achievement";
    public const string ParameterLevelName = "level_name";
    public const string ParameterSuccess = "success";
    public const string ParameterLevel = "level";
    public const string ParameterScore = "score";
    public const string ParameterAchievementId = "achievement_id";
    public const string UserPropertySignUpMethod = "sign_up_method";

    private static readonly WorldInstance<EventAnalytics> instance = new();

    public static EventAnalytics Instance { get => instance.Value; private set => instance.Set(value); }

    public bool isEnabled = true;
    /// <summary>
    /// While this is null, sends are dropped silently even when the feature is enabled.
    /// </summary>
    public IEventAnalyticsSink? sink;

    protected override void Awake()
    {
        Instance = this;
        // Keeps the object across scene loads, so the published instance stays usable in the next
        // scene.
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => UserProperties();

    public void UserProperties()
    {
        // Nothing here retries: if the check has not succeeded by this call, the id and property
        // stay unsent until UserProperties runs again.
        if (!IsFeatureEnable()) return;
        sink?.SetUserId(InstallId.Get());
        sink?.SetUserProperty(UserPropertySignUpMethod, "Guest");
    }

    public void SetEnabled(bool isEnabled) => this.isEnabled = isEnabled;

    /// <summary>
    /// Evaluated on every send, so events start to flow once the services check succeeds, and
    /// SetEnabled takes effect from the next event.
    /// </summary>
    public bool IsFeatureEnable() => isEnabled && CloudServicesManager.IsSuccess();

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, string parameterName, string value) => LogEvent(name, [EventParameter.Text(parameterName, value)]);

    public void LogEvent(string name, string parameterName, double value) => LogEvent(name, [EventParameter.Real(parameterName, value)]);

    public void LogEvent(string name, string parameterName, long value) => LogEvent(name, [EventParameter.Long(parameterName, value)]);

    /// <summary>
    /// The argument's static type picks the overload, so an int is sent as Int and a long as Long;
    /// changing a caller's variable type changes the parameter type sent.
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) => LogEvent(name, [EventParameter.Int(parameterName, value)]);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (IsFeatureEnable()) sink?.LogEvent(name, parameters);
    }

    public void SpecialTutorialBegin() => LogEvent(EventTutorialBegin, []);

    public void SpecialTutorialComplete() => LogEvent(EventTutorialComplete, []);

    public void SpecialLevelStart(string level) => LogEvent(EventLevelStart, [EventParameter.Text(ParameterLevelName, level)]);

    /// <summary>
    /// The outcome travels as the text "True" or "False", not as a number, so a won level sends
    /// success = "True".
    /// </summary>
    public void SpecialLevelEnd(string level, bool isWon) =>
        LogEvent(EventLevelEnd, [EventParameter.Text(ParameterLevelName, level), EventParameter.Text(ParameterSuccess, isWon ? "True" : "False")]);

    public void SpecialLevelUp(long xpLevel) => LogEvent(EventLevelUp, [EventParameter.Long(ParameterLevel, xpLevel)]);

    public void SpecialPostScore(long highScore) => LogEvent(EventPostScore, [EventParameter.Long(ParameterScore, highScore)]);

    public void SpecialAchievement(string achievementId) => LogEvent(EventUnlockAchievement, [EventParameter.Text(ParameterAchievementId, achievementId)]);
}
