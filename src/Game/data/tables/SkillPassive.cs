namespace Game.Data;

/// <summary>The design record of a passive skill.</summary>
public sealed class SkillPassive : Skill
{
}
