namespace Game.Foundation;

/// <summary>Short forms of the bus for components; each goes through the bus of the current scene.</summary>
public static class EventDispatcherExtension
{
    /// <summary>
    /// Registers on the scene's bus for <paramref name="sender"/>. A behaviour owns the registration, so it
    /// ends when the behaviour is destroyed; the handle ends it sooner.
    /// </summary>
    public static IDisposable RegisterListener(this Component sender, EventID eventID, Action<Component?, object?> callback)
    {
        ArgumentNullException.ThrowIfNull(sender);
        return EventDispatcher.Instance.RegisterListener(eventID, callback, sender);
    }

    public static void PostEvent(this Component sender, EventID eventID, object? param) =>
        EventDispatcher.Instance.PostEvent(eventID, sender, param);

    public static void PostEvent(this Component sender, EventID eventID) =>
        EventDispatcher.Instance.PostEvent(eventID, sender, null);
}
