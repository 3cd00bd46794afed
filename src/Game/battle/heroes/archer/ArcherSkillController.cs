using Engine.Diagnostics;
using Game.Battle.Modes;
using Game.Battle.Projectiles;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Archer;

/// <summary>The archer's skill runner: it works out each skill's damage per arrow and hands the skill to the archer.</summary>
public sealed class ArcherSkillController : SkillController
{
    public readonly SkillDamageMagic damageSkillArrowRain = new();
    public readonly SkillDamageMagic damageSkillChargeShot = new();
    public readonly SkillDamageMagic damageSkillMultiShot = new();
    public readonly SkillDamageMagic damageSkillSlideCombo = new();
    public readonly SkillDamageMagic damageSkillTyphoonBlow = new();

    public ArcherController archer => control as ArcherController
        ?? throw new InvalidCastException($"The archer's runner is on a {control?.GetType().Name ?? "nothing"}.");

    /// <summary>The kinds this runner plays; any other is refused before anything changes.</summary>
    public static bool Handles(SkillTypeName kind) => kind is SkillTypeName.ArrowRain or SkillTypeName.ChargeShot
        or SkillTypeName.MultiShot or SkillTypeName.SlideCombo or SkillTypeName.TyphoonBlow;

    public override bool UseSkillIndex(int slot)
    {
        var skill = GetSkill(slot);
        currentSkillActive = skill;
        if (skill is null)
        {
            return false;
        }
        if (!Handles(skill.TypeName))
        {
            // Refused whole: no cooldown, no count and no skill lock for a kind the archer cannot play.
            Log.Warning("battle", $"Skill is not exist: {skill.TypeName}");
            return false;
        }
        if ((!control.grounded && skill.SkillBase?.IsAttackInAir != true) || !IsCanUseSkill())
        {
            return false;
        }
        skill.UsedTime = Now;
        if (!control.isEnemy)
        {
            ManagerModeBase.SetCoolDownSkill(slot, skill.timeCoolDown);
        }
        control.isSkill = true;
        control.isSkillLoop = false;
        control.isAttack = true;
        control.skillIndexUsed = slot;
        stateAnimSkill = StatusAnimState.Start;
        control.attackMagic = skill.DataLevel.Attack;
        control.rootCollider?.SetActive(true);
        control.isDamageFall = skill.SkillBase?.IsFallAll ?? false;
        var spine = control.SpineController;
        spine.ClearTrack(0);
        spine.ClearTrack(1);
        spine.Idle();
        control.skillIdUsed = skill.PlayerListSkillIndex;
        control.DoesSkillHit = false;
        control.DoesSkillMiss = true;
        var total = control.GetPassiveMagicDamage() + control.attackMagic;
        Play(skill, total);
        if (!control.isEnemy)
        {
            CountUse(skill);
        }
        return true;
    }

    /// <summary>The damage each arrow or hit of the skill keeps, then the archer plays it.</summary>
    public void Play(SkillDataInGame skill, float total)
    {
        ArgumentNullException.ThrowIfNull(skill);
        switch (skill.TypeName)
        {
            case SkillTypeName.ArrowRain:
                damageSkillArrowRain.MagicDamage = total / ArcherStats.ArrowRain.NumberBullet;
                archer.PlaySkillArrowRain(skill);
                break;
            case SkillTypeName.ChargeShot:
                damageSkillChargeShot.MagicDamage = total;
                archer.PlaySkillChargeShot(skill);
                break;
            case SkillTypeName.MultiShot:
                damageSkillMultiShot.MagicDamage = total / StatsSkillMultiShot.NumberBullet;
                archer.PlaySkillMultiShot(skill);
                break;
            case SkillTypeName.SlideCombo:
                damageSkillSlideCombo.MagicDamage = total * StatsSkillSlideCombo.RateLastShot;
                control.attackMagic = total / StatsSkillSlideCombo.SlideDamage;
                archer.PlaySkillSlideComboStart(skill);
                break;
            case SkillTypeName.TyphoonBlow:
                damageSkillTyphoonBlow.MagicDamage = total;
                control.attackMagic = total;
                archer.PlaySkillTyphoonBlow(skill);
                break;
            default:
                break;
        }
    }
}
