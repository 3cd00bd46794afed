/*
 * Turns a received hit into an enemy's lost health and reaction. TakeDamage.Execute copies the hit
 * into value, then calls DoAction, which hands it to a living parent or adjusts the damage and
 * lets the base step take the health. Sound and fall follow only while isDead is still false.
 */
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>An enemy's handler: skill hits through magic resistance; plain hits through defence, desolator, the move's factor and the critical.</summary>
public sealed class EnemyTakeDamage : TakeDamage
{
    private readonly EnemyController _enemy;

    public EnemyTakeDamage(EnemyController enemy)
        : base(enemy)
    {
        _enemy = enemy;
    }

    public override void DoAction()
    {
        var e = _enemy;
        if (e.isDead || value is not { } v)
        {
            return;
        }
        if (e.conToChangeMode2)
        {
            e.countHit++;
        }
        e.GetHurtColor();
        // A child with a living parent hands the hit on: the parent takes it with its own attributes.
        if (e.isChild && e.controlerParent is { isDead: false } parent)
        {
            // The parent's Execute copies v into its own record, so its defence does not alter
            // this one.
            if (v.canHurt)
            {
                parent.takeDamage?.Execute(v);
            }
            return;
        }
        e.SetAnimatorGetHurt();
        if (v.canHurt)
        {
            var s = e.stat!;
            if (v.isSkill)
            {
                v.damage = s.magicResistance?.GetFinal(v.damage) ?? v.damage;
            }
            else
            {
                v.damage = s.physicalDefense?.GetFinal(v.damage) ?? v.damage;
                // Added after defence, so defence does not reduce it: 10 left, desolator 5, factor
                // 0.5 and critical 2 give (10 + 5) * 0.5 * 2 = 15.
                v.damage += v.desolatorValue;
                v.damage *= v.reduceDamage;
                if (v.isCrit)
                {
                    v.damage *= v.crit;
                }
                if (v.characterController is PlayerController)
                {
                    e.PostEvent(EventID.PlayerAttackNormalEnemy, e);
                }
            }
            base.DoAction();
        }
        if (v.isCrit)
        {
            ManagerStateCamera.Instance?.AttackShake();
        }
        // Checked again because the base step has just taken health.
        if (e.isDead)
        {
            return;
        }
        if (e.useChildSpawn && !v.isSkill)
        {
            e.DropItemBoss3();
        }
        e.soundController?.PlayGetHurt();
        if (v.isFall)
        {
            e.SetFallAndPushBack(v);
        }
        else
        {
            e.SetFall();
        }
    }

    public override void OnGetAttack()
    {
    }
}
