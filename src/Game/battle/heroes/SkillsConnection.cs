namespace Game.Battle.Heroes;

/// <summary>A hero's skill tree: its nodes in skill index order.</summary>
public sealed class SkillsConnection
{
    public List<SkillData> listSkills = [];
}
