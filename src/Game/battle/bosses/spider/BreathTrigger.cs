using Engine.Physics;

namespace Game.Battle.Bosses.Spider;

/// <summary>Hands what enters the breath's trigger to its breath.</summary>
public sealed class BreathTrigger : Behaviour, ITriggerHandler2D
{
    public EffectPoisonBoss6? breath;

    public void OnTriggerEnter2D(Collider2D other) => breath?.OnBreathHit(other);
}
