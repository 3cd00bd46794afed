namespace Game.Battle.Bosses;

/// <summary>
/// A walking boss on the step machine's own choice of pattern: the full dispatch, except that it strikes as soon
/// as the hero is inside the pattern's band and stands through a charge whose target is out of sight.
/// </summary>
public class BossAI0 : BossBrain
{
    protected override void Dispatch() => AIEnemyNew();

    public virtual void AIEnemyNew() => FullDispatch(attackAtOnce: true, holdWhenFar: true);
}
