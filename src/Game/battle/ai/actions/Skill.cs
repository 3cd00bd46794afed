using Engine.Timing;
using Game.Battle.Skills;

namespace Game.Battle.Ai.Actions;

/// <summary>Casts the hero's active skill of a skill number (p0, 1 to 6) when it is ready.</summary>
public sealed class Skill : ActionAI
{
    public Skill() : base(ActionAITypes.Skill)
    {
    }

    public override int ParamCount => 1;

    public override bool CanAction() => !CheckStopAllAction() && CanUseSkill();

    public bool CanUseSkill()
    {
        var hero = Hero;
        // Only the skills on the four skill inputs can be cast; the input past them is the dash, so choosing a fifth
        // learned skill would dash on the spot for ever.
        if (hero is null || FindSkill() is not { } skill || hero.isSkill
            || hero.SkillController.GetSkillIndex(skill.SkillId) is < 0 or >= SkillController.MaxSkillInput)
        {
            return false;
        }
        var usableInAir = skill.SkillBase?.IsAttackInAir ?? false;
        return (hero.grounded || usableInAir) && skill.IsReady(Time.Elapsed) && !(Bot?.BlockAutoUseSkill ?? false);
    }

    public override void Execute()
    {
        var bot = Bot!;
        bot.LookAtTarget(TargetController!);
        bot.StopAllActionInFrame(1);
        CastSkill();
    }

    public void CastSkill()
    {
        if (FindSkill() is not { } skill)
        {
            return;
        }
        var slot = Hero!.SkillController.GetSkillIndex(skill.SkillId);
        if (slot >= 0)
        {
            Bot!.SkillInput = slot;
        }
    }

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.SkillInput = -1;
        }
    }

    private SkillDataInGame? FindSkill()
    {
        var index = SkillIdTables.Convert1To6SkillIdToPlayerSkillListIndex((int)Param(0));
        return index < 0 || Hero is not { } hero ? null : HeroSkills.ByListIndex(hero, index);
    }
}
