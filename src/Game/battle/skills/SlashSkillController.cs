using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Heroes;
using Game.Battle.Modes;

namespace Game.Battle.Skills;

/// <summary>
/// The sword hero's runner: every skill is data, either a placed skill object or hero animations, one or a
/// start, loop and finish.
/// </summary>
public class SlashSkillController : SkillController
{
    /// <summary>How far behind the hero a skill object is placed.</summary>
    public float offX = 4f;

    public override bool UseSkillIndex(int slot)
    {
        if (GetSkill(slot) is not { } skill)
        {
            return false;
        }
        currentSkillActive = skill;
        var record = skill.SkillBase;
        if (record is null || !SkillLevelRows.HasRow(skill) || (!control.grounded && !skill.CanUseInAir) || !IsCanUseSkill())
        {
            return false;
        }
        skill.UsedTime = Now;
        if (!control.isEnemy)
        {
            ManagerModeBase.SetCoolDownSkill(slot, skill.timeCoolDown);
        }
        control.isSkill = true;
        control.skillIndexUsed = slot;
        control.skillIdUsed = skill.PlayerListSkillIndex;
        control.DoesSkillHit = false;
        control.DoesSkillMiss = true;
        control.attackMagic = (GetSkillDamage(skill) + control.GetPassiveMagicDamage()) / skill.DataLevel.RatioDivisionDamage;
        control.isSkillLoop = false;
        control.isAttack = true;
        control.rootCollider?.SetActive(true);
        control.isDamageFall = record.IsFallAll;
        control.soundController?.PlayAudioFileSpecial(record.Audio, false);
        stateAnimSkill = StatusAnimState.Start;
        isAnimChar = record.IsAnimChar;
        control.SetSpeed(SpeedType.NormalSpeed, record.Speed);
        if (record.IsUseSpeed)
        {
            control.SetSpeed(SpeedType.AttackSpeed, control.bonusSpeedAtk);
        }
        isGhostSkill = record.IsUseGhost;
        if (isGhostSkill)
        {
            GhostTrail.Of(control).On(record.GhostColor);
        }
        if (record.IsUseObj)
        {
            UseObject(skill);
        }
        else
        {
            UseAnim(skill);
        }
        if (!control.isEnemy)
        {
            CountUse(skill);
        }
        return true;
    }

    /// <summary>
    /// Places the skill's object behind the hero, turned as the hero is, so it acts over the hero's head towards
    /// what the hero faces; the hero is free again while it acts.
    /// </summary>
    public void UseObject(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        var id = skill.SkillBase?.ObjectId ?? -1;
        if (id >= 0 && id < control.listObjectSkill.Count)
        {
            var hero = control.Transform.Position;
            // A hero facing left (flipped) has its back to the right.
            var x = control.flipChar ? hero.X + offX : hero.X - offX;
            var placed = SmartPool.Instance.Spawn(control.listObjectSkill[id], new Vector3(x, hero.Y, 0f), control.Transform.LocalEulerAngles);
            if (placed.GetComponent<SkillObjectController>() is { } host)
            {
                host.characterController = control;
                host.RunEvent();
            }
        }
        control.isAttack = false;
        control.isSkill = false;
        control.rootCollider?.SetActive(false);
    }

    /// <summary>One hero animation, or a start with its loop queued behind it, ended after the skill's time.</summary>
    public void UseAnim(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        var record = skill.SkillBase!;
        var spine = control.SpineController;
        spine.ClearTrack(0);
        spine.ClearTrack(1);
        spine.SetAnimation(0, control.a_idle, true, 1f);
        if (isAnimChar)
        {
            spine.SetAnimation(1, record.NameAnimChar, false, 1f);
            return;
        }
        control.isSkillLoop = true;
        spine.SetAnimation(1, record.NameAnimCharStart, false, 1f);
        spine.AddAnimation(1, record.NameAnimCharLoop, true, 0f);
        nameSkillFinish = record.NameAnimChar;
        timeSkillMoveTo = record.Time;
        timeCountSkill = Now;
    }
}
