/*
 * Drives a hero against enemies, one UpdateAI call at a time. While not muted, a call either
 * searches for a target or updates running and jumping and then steps the state graph, never both.
 * MoveAttack and MoveRightToFindEnemy choose moves from the target state and ranges that the base
 * class holds.
 */
using Game.Battle.Ai.Graph;
using Game.Battle.Combat;

namespace Game.Battle.Ai.Autoplay;

/// <summary>The hero brain against enemy waves: it searches when its target is lost or every 3 s, else walks its graph.</summary>
public class PlayerAttackEnemyAI : PlayerAI
{
    public const float SearchSeconds = 3f;

    public int countFindEnemy;

    public PlayerAttackEnemyAI(PlayerController hero) : base(hero)
    {
        if (HeroGraphs.For(hero.id) is { startStatePVE: { } start })
        {
            stateController = new AIStateController(this, start);
        }
    }

    public EnemyController? EController => eController as EnemyController;

    public override void EnableAI()
    {
    }

    public override void UpdateAI(float deltaTime)
    {
        if (IsMute)
        {
            return;
        }
        // The search ends this update, so the graph does not run even when FindEnemy succeeds; a
        // hero still without a target heads for the right gate.
        if (NeedFindEnemy || timeCheckEnemy > SearchSeconds)
        {
            timeCheckEnemy = 0f;
            FindEnemy();
            if (NeedFindEnemy)
            {
                MoveToRightGate();
            }
            return;
        }
        timeCheckEnemy += deltaTime;
        UpdateRuning();
        UpdateJumping();
        countFindEnemy = 0;
        stateController?.UpdateAI();
    }

    /// <summary>Into range and strike; too close, back off towards the open side.</summary>
    public void MoveAttack()
    {
        if (EController is not { } target)
        {
            return;
        }
        var distance = GetDistance(target.Transform.Position.X);
        if (innerRangeAttack <= distance && distance <= rangeAttack)
        {
            LookToEnemy();
            // Striking in range restarts the timer, which puts off the periodic search.
            timeCheckEnemy = 0f;
            isAttack = true;
            return;
        }
        if (distance > rangeAttack)
        {
            RunToEnemy();
            return;
        }
        var x = target.Transform.Position.X;
        // Little room behind the target reverses the retreat: with innerRangeAttack 2 and the
        // target 4 from leftBox, 4 < 5 and RunRight is called.
        if (Hero.Transform.Position.X < x && x - leftBox < innerRangeAttack + 3f)
        {
            RunRight();
        }
        else if (Hero.Transform.Position.X > x && x - rightBox > -(innerRangeAttack + 3f))
        {
            RunLeft();
        }
        RunFarEnemy();
    }

    public void MoveRightToFindEnemy()
    {
        if (!NeedFindEnemy)
        {
            return;
        }
        countFindEnemy++;
        if (countFindEnemy > 14)
        {
            MoveToRightGate();
        }
    }

    public void ResetCountFindEnemy() => countFindEnemy = 0;
}
