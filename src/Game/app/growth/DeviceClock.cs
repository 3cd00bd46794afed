namespace Game.App;

/// <summary>
/// The device's own clock, for the few rules that must not wait for the server: the video gift's cooldown
/// and the trick-mode stamp. Read as UTC so a change of time zone does not shift a cooldown.
/// </summary>
public static class DeviceClock
{
#pragma warning disable RS0030 // These rules are meant to follow the device, not the server.
    public static DateTime Now() => DateTime.UtcNow;
#pragma warning restore RS0030
}
