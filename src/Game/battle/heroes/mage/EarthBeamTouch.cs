using Engine.Physics;

namespace Game.Battle.Heroes.Mage;

/// <summary>Passes a beam's trigger entries to its earth hole; it hears only while the beam is shown.</summary>
public sealed class EarthBeamTouch : Behaviour, ITriggerHandler2D
{
    public ElementBlackHole? element;

    public void OnTriggerEnter2D(Collider2D other) => element?.Touched(other);
}
