namespace Sorvanta.Platform.LocalNotifications;

/// <summary>A notification channel and how its notifications show.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    /// <summary>
    /// Set explicitly because the enum's zero value is None.
    /// </summary>
    public NotificationImportance Importance { get; init; } = NotificationImportance.Default;
    public bool ShowsBadge { get; init; } = true;
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public bool CanBypassDoNotDisturb { get; init; }
    /// <summary>
    /// Without this initializer the zero value, Secret, would apply.
    /// </summary>
    public NotificationLockScreenVisibility LockScreenVisibility { get; init; } = NotificationLockScreenVisibility.Private;

    /// <summary>The channel group, none when null.</summary>
    public string? Group { get; init; }
}

public enum NotificationImportance
{
    None,
    Low,
    Default,
    High,
}

public enum NotificationLockScreenVisibility
{
    Secret,
    Private,
    Public,
}
