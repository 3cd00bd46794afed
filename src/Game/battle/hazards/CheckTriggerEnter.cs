/*
 * Forwards each trigger entry to the onTriggerEnter delegate, and does nothing while none is set.
 */
using Engine.Physics;

namespace Game.Battle.Hazards;

/// <summary>Passes each trigger entry on.</summary>
public sealed class CheckTriggerEnter : Behaviour, ITriggerHandler2D
{
    public Action<Collider2D>? onTriggerEnter;

    public void OnTriggerEnter2D(Collider2D other) => onTriggerEnter?.Invoke(other);
}
