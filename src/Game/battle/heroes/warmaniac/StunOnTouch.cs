using Engine.Physics;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>Passes an object's trigger entries to the warmaniac's stun test; the watch ends when the object is disabled.</summary>
public sealed class StunOnTouch : Behaviour, ITriggerHandler2D
{
    public WarmaniacSkillController? runner;

    public void OnTriggerEnter2D(Collider2D other) => runner?.StunOnEnter(other);

    // A pooled wave or the stomp keeps no watch from an earlier use.
    protected override void OnDisable() => runner = null;
}
