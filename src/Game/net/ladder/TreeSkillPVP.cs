namespace Game.Net;

/// <summary>A node of the PvP skill tree: its skill index and the nodes a bot's next skill may be.</summary>
public sealed class TreeSkillPVP(int indexSkill)
{
    public int indexSkill = indexSkill;
    public List<TreeSkillPVP> next = [];
}
