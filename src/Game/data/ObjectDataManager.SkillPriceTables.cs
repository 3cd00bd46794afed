namespace Game.Data;

// The prices of raising and resetting skills.
public sealed partial class ObjectDataManager
{
    public SkillPrice? skillPrice => Load<SkillPrice>(ResourcesFolderPath.FORDER_PLAYER, "SkillConnection/SkillPrice");

    /// <summary>The prices of a tree's skill index at a level; all 0 outside the tables.</summary>
    public Tier GetTier(int skillIndex, int level) => (skillPrice ?? throw MissingTable(nameof(skillPrice))).GetTier(skillIndex, level);
}
