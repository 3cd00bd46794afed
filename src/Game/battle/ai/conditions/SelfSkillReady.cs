using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Ai.Conditions;

/// <summary>For p0 of -1 or less, any active skill of self is ready; otherwise the skill of number p0 is.</summary>
public sealed class SelfSkillReady : ConditionAI
{
    public SelfSkillReady() : base(ConditionAITypes.SelfSkillReady)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition()
    {
        if (Self is not PlayerController hero)
        {
            return false;
        }
        var skills = hero.SkillController;
        if ((int)Param(0) <= -1)
        {
            foreach (var skill in skills.ListSkillActive)
            {
                if (skill.IsReady(Time.Elapsed))
                {
                    return true;
                }
            }
            return false;
        }
        return SkillListIndex >= 0 && HeroSkills.ByListIndex(hero, SkillListIndex) is { } ready && ready.IsReady(Time.Elapsed);
    }
}
