namespace Game.Foundation;

/// <summary>
/// One registration on a scene's bus. Disposing it removes exactly this registration, even when the
/// same callback was registered more than once; after the bus's scene is gone it does nothing.
/// </summary>
internal sealed class BusSubscription : IDisposable
{
    private EventDispatcher? _bus;

    public BusSubscription(EventDispatcher bus, EventID eventID, Action<Component?, object?> callback, Component? owner)
    {
        _bus = bus;
        EventID = eventID;
        Callback = callback;
        Owner = owner;
    }

    public EventID EventID { get; }

    public Action<Component?, object?> Callback { get; }

    /// <summary>The component the registration belongs to, named when its callback throws.</summary>
    public Component? Owner { get; }

    public void Dispose()
    {
        var bus = _bus;
        _bus = null;
        bus?.Remove(this);
    }

    /// <summary>The bus has let go of this registration on its own (a throw, a prune, a clear).</summary>
    public void Detach() => _bus = null;

    public string OwnerPath()
    {
        if (Owner is null)
        {
            return "(no owner)";
        }
        return Owner.IsDestroyed ? Owner.Name : Owner.Transform.Path;
    }
}
