using Engine.Physics;
using Game.Battle.Modes;

namespace Game.Battle.Spawners;

/// <summary>A trigger area that tells its owner when the hero the camera follows walks in; anything else passes unnoticed.</summary>
public sealed class TriggerBoundaries : Behaviour, ITriggerHandler2D
{
    public Action? onEnterTrigger;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var followed = ManagerStateCamera.Instance?.playerTarget;
        if (followed is not null && ReferenceEquals(other.GameObject.Transform, followed))
        {
            onEnterTrigger?.Invoke();
        }
    }
}
