using Game.Battle.Modes;
using Game.Battle.Skills;

namespace Game.Battle.Heroes;

/// <summary>
/// The shooters' skill start, shared by the archer and the gunner: checks, cooldown, the hero's skill flags and
/// the damage kept for the skill's shots; each runner says which kinds it plays and how it plays them.
/// </summary>
public abstract class ShooterSkillController : SkillController
{
    public override bool UseSkillIndex(int slot)
    {
        var skill = GetSkill(slot);
        currentSkillActive = skill;
        if (skill is null || !SkillLevelRows.HasRow(skill))
        {
            return false;
        }
        if (!Plays(skill.TypeName))
        {
            // Refused whole: no cooldown, no count and no skill lock for a kind this hero cannot play.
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
        control.attackMagic = GetSkillDamage(skill);
        control.rootCollider?.SetActive(true);
        control.isDamageFall = skill.SkillBase?.IsFallAll ?? false;
        var spine = control.SpineController;
        spine.ClearTrack(0);
        spine.ClearTrack(1);
        spine.Idle();
        control.skillIdUsed = skill.PlayerListSkillIndex;
        control.DoesSkillHit = false;
        control.DoesSkillMiss = true;
        Play(skill, KeptDamage(skill, control.GetPassiveMagicDamage() + control.attackMagic));
        if (!control.isEnemy)
        {
            CountUse(skill);
        }
        return true;
    }

    /// <summary>The kinds this runner plays; any other is refused before anything changes.</summary>
    protected abstract bool Plays(SkillTypeName kind);

    /// <summary>The damage kept for the skill's shots, from the skill's attack plus the passive part.</summary>
    protected virtual float KeptDamage(SkillDataInGame skill, float total) => total;

    public abstract void Play(SkillDataInGame skill, float kept);
}
