namespace Game.Services.Platform;

/// <summary>Local device notifications: the game schedules none, so the facade only exists.</summary>
public class NotificationNativeManager : PlatformSingleton<NotificationNativeManager>
{
    public static NotificationNativeManager? Instance => Find<NotificationNativeService>("NotificationManager");
}

/// <summary>The notification facade's implementation, which adds nothing.</summary>
public sealed class NotificationNativeService : NotificationNativeManager;
