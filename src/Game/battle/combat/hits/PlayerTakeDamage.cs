/*
 * Applies a received hit to a hero. TakeDamage.Execute fills value with a copy and calls DoAction,
 * which starts the hurt reaction, works the damage through the hero's stats and ends in the base
 * step that takes the health. That step calls back OnTakeAttack here, while OnGetAttack runs on
 * the attacking hero's handler.
 */
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>
/// A hero's handler. Skill hits go through magic resistance only. Plain hits: magic-armour heals first, then bonus
/// defence, defence, desolator and the move's factor, the critical factor after crit resistance and the floor of 1,
/// then the resistances, block and dodge.
/// </summary>
public sealed class PlayerTakeDamage : TakeDamage
{
    private readonly PlayerController _hero;

    public PlayerTakeDamage(PlayerController hero)
        : base(hero)
    {
        _hero = hero;
    }

    public override void DoAction()
    {
        var h = _hero;
        if (value is not { } v)
        {
            return;
        }
        if (!h.isAttack && h.MoveDir.X == 0f)
        {
            h.PlayHurtAnimation();
        }
        h.SetAnimatorGetHurt();
        h.CheckPushBack(v);
        h.GetHurtColor();
        if (!h.isEnemy)
        {
            ManagerModeBase.Instance?.GetHurtPlayer();
        }
        var s = h.statPlayer;
        // Skill hits return early, so block, dodge and OnPlayerBeAttacked do not apply to them.
        if (v.isSkill)
        {
            v.damage = s.magicResistance?.GetFinal(v.damage) ?? v.damage;
            base.DoAction();
            return;
        }
        // Healing is reckoned from the damage as received, so it must come before the reductions.
        if (!v.isMagicArmorResist)
        {
            Heal(s, s.magicArmor, v.damage);
            Heal(s, s.magicArmorItem, v.damage);
        }
        v.damage = Math.Max(v.damage - h.bonusDef, 0f);
        v.damage = s.physicalDefense?.GetFinal(v.damage) ?? v.damage;
        v.damage += v.desolatorValue;
        v.damage *= v.reduceDamage;
        if (v.isCrit)
        {
            v.crit = s.critResistance?.GetFinal(v.crit) ?? v.crit;
        }
        // The floor comes before the critical, so a critical multiplies at least 1: 0.4 damage
        // with factor 2 gives 2, not 0.8.
        v.damage = Math.Max(v.damage, 1f);
        if (v.isCrit)
        {
            v.damage *= v.crit;
        }
        if (s.physicalResistance is not null)
        {
            v.damage = s.physicalResistance.GetFinal(v);
        }
        if (s.blockDamage is not null)
        {
            v.damage = s.blockDamage.GetFinal(v.damage);
        }
        if (s.dodgeAttack is not null)
        {
            v.damage = s.dodgeAttack.GetFinal(v.damage);
        }
        // The base step floors at 1 again, so a hit brought to 0 above still costs 1 health.
        base.DoAction();
        h.OnPlayerBeAttacked(v.characterController);
    }

    public override void OnTakeAttack(DamageAttack hit)
    {
        // Runs after the health is taken, and also for hits that name no attacker.
        base.OnTakeAttack(hit);
        _hero.statPlayer.playerHealth.AddWhenBeAttacked();
    }

    public override void OnGetAttack() => _hero.statPlayer.playerHealth.AddWhenAttack();

    private void Heal(StatPlayerController s, MagicArmor? armor, float damage)
    {
        if (armor is not { Enable: true })
        {
            return;
        }
        var gain = armor.GetGainHealth(damage);
        if (gain > 0f)
        {
            s.AddHealth(gain, _hero.PosShowLostHp);
        }
    }
}
