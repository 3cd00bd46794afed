using Engine.Physics;

namespace Game.Effects;

/// <summary>Raises an event for every collider that enters a trigger area on its object.</summary>
public sealed class TriggerEnterRelay : Behaviour, ITriggerHandler2D
{
    public event Action<Collider2D>? Entered;

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other) => Entered?.Invoke(other);
}
