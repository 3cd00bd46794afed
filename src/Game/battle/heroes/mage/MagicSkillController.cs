using Game.Battle.CombatText;
using Game.Battle.Modes;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The magic start shared by the mage and the warmaniac: the multiplier roll, the skill's magic damage from its
/// level row and the hero's passive magic, then the hero's own step by skill type.
/// </summary>
public abstract class MagicSkillController : SkillController
{
    /// <summary>The hero's chance to multiply its skill damage; off unless its stats switch it on.</summary>
    public MultiMagicDamage rateMultiMagicDamage = new();

    /// <summary>The multiplier of the last start.</summary>
    public float lastMultiplier = 1f;

    public override bool UseSkillIndex(int slot)
    {
        if (GetSkill(slot) is not { } skill)
        {
            return false;
        }
        currentSkillActive = skill;
        var record = skill.SkillBase;
        if (record is null || !SkillLevelRows.HasRow(skill) || (!control.grounded && !record.IsAttackInAir) || !IsCanUseSkill())
        {
            return false;
        }
        // Refused before anything changes: a type this hero cannot play would lock it in a skill with no animation to end it.
        if (!Handles(skill.TypeName))
        {
            Log.Warning("battle", "Skill is not exist: " + skill.TypeName);
            return false;
        }
        var m = RollMultiplier();
        lastMultiplier = m;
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
        control.attackMagic = m * (GetSkillDamage(skill) + control.GetPassiveMagicDamage());
        BeforeHitBox(skill);
        control.rootCollider?.SetActive(true);
        control.isDamageFall = record.IsFallAll;
        control.SpineController.ClearTrack(0);
        control.SpineController.ClearTrack(1);
        control.skillIdUsed = skill.PlayerListSkillIndex;
        control.DoesSkillHit = false;
        control.DoesSkillMiss = true;
        RunSkill(skill, m);
        if (!control.isEnemy)
        {
            CountUse(skill);
        }
        return true;
    }

    /// <summary>The damage a skill that scales the passive part by <paramref name="reduceDamage"/> deals.</summary>
    public float ReducedMagic(SkillDataInGame skill, float m, float reduceDamage)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return m * (GetSkillDamage(skill) + (control.GetPassiveMagicDamage() * reduceDamage));
    }

    /// <summary>True for the skill types this hero plays.</summary>
    protected abstract bool Handles(Heroes.SkillTypeName type);

    /// <summary>The hero's own step of a handled skill.</summary>
    protected abstract void RunSkill(SkillDataInGame skill, float m);

    /// <summary>Runs before the hit box opens; the warmaniac plays its clip here.</summary>
    protected virtual void BeforeHitBox(SkillDataInGame skill)
    {
    }

    private float RollMultiplier()
    {
        if (!rateMultiMagicDamage.enabled)
        {
            return 1f;
        }
        if (RandNumber.Random01() >= rateMultiMagicDamage.rate)
        {
            return 1f;
        }
        CombatTexts.Spawn(control.PosShowLostHp)?.ShowMultiDamage(rateMultiMagicDamage.multi);
        return rateMultiMagicDamage.multi;
    }
}
