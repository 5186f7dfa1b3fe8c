using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Platform.LocalNotifications;

namespace Sorvanta;

/// <summary>
/// Schedules the notifications only while the game is not in front: every loss of focus and the
/// quit schedule each notification whose rules say so, from a cancel-all; every return cancels them
/// all. Start-up asks for the permission, registers the channels, cancels what the last run left and
/// reports which notification launched the game. Focus and quit are ignored until the whole start-up
/// is done: the daily features' notifications read records that later participants load. A game
/// that is still away when start-up ends schedules then, as if it had just lost focus.
/// </summary>
public sealed class LocalNotificationManager : Component, IInitableRoutine, ILanguageChangeListner
{
    public const string DefaultIntent = "Default";

    private static readonly WorldInstance<LocalNotificationManager> instance = new();

    public static LocalNotificationManager Instance { get => instance.Value; private set => instance.Set(value); }

    public LocalNotificationData data = new();
    public LocalNotificationView? view;
    public LocalNotificationAnalytics? analytics;
    public bool isInit;
    public LocalNotificationPlatform platform = new();

    /// <summary>The device's notifications; none leaves the null platform in place.</summary>
    public ILocalNotifications? service;

    public float permissionTimeLimit = ServiceWait.TimeLimit;

    private bool startUpSeen;

    /// <summary>This manager's start-up and everyone else's have finished.</summary>
    private bool IsReady => isInit && Initialization.IsStartUpDone;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        World.Application.FocusChanged += OnApplicationFocus;
        World.Application.Quitting += OnApplicationQuit;
    }

    protected override void Update()
    {
        if (startUpSeen || !IsReady) return;
        startUpSeen = true;
        if (!World.Application.IsFocused) OnApplicationFocus(false);
    }

    protected override void OnDestroy()
    {
        World.Application.FocusChanged -= OnApplicationFocus;
        World.Application.Quitting -= OnApplicationQuit;
    }

    public IEnumerator Init()
    {
        data.Init();
        if (service is not null) platform = new LocalNotificationPlatformAndroid(service, permissionTimeLimit);
        yield return platform.Init();
        foreach (var channel in data.channels) platform.CreateChannel(channel);
        CancelAllNotification();
        platform.GetLastNotificationIntent(OnGetLastNotificationIntent);
        isInit = true;
    }

    public void OnGetLastNotificationIntent(string? intent)
    {
        string name = string.IsNullOrEmpty(intent) ? DefaultIntent : intent;
        analytics?.LogLocalNotificationGameStarted(name);
        Log.Info("LocalNotificationGameStarted : " + name);
    }

    public void OnLanguageChanged() => data.OnLanguageChanged();

    public void CancelAllNotification() => platform.Cancel();

    /// <summary>Each notification's rules run now, in list order, so every fire time counts from this moment.</summary>
    public void SendAllNotifications()
    {
        foreach (var notification in data.notifications)
        {
            notification.SetSendData();
            if (notification.doSend) platform.Send(notification);
        }
    }

    /// <summary>From the host, on the main thread, when the window gains or loses focus.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (!IsReady) return;
        CancelAllNotification();
        if (!focus) SendAllNotifications();
    }

    /// <summary>From the host, on the main thread, before it closes.</summary>
    public void OnApplicationQuit()
    {
        if (!IsReady) return;
        CancelAllNotification();
        SendAllNotifications();
    }
}
