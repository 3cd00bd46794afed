using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>
/// A walking boss on the step machine's own choice of pattern: the step table, except that it strikes as soon
/// as the hero is inside the pattern's band and stands through a charge whose target is out of sight.
/// </summary>
public class BossAI0 : BossBrain
{
    protected override void Dispatch() => AIEnemyNew();

    public virtual void AIEnemyNew() => PlayStep();

    protected override void StepAttackInBand(StepAttack step, float d) => AttackPlayer();

    protected override bool HoldsWhenFar => true;
}
