namespace Game.Data;

/// <summary>
/// What raising and resetting skills costs. Skills share price tiers: each skill index of a hero's tree
/// points at a tier, and a tier has one price row per skill level.
/// </summary>
public sealed class SkillPrice
{
    /// <summary>The tier of each skill index.</summary>
    public List<int> listSkillTiers = [];

    public List<TierLevel> listTierLevels = [];

    public SkillPrice()
    {
    }

    /// <summary>The prices of the skill index at that level; all 0 when either lies outside the tables.</summary>
    public Tier GetTier(int skillIndex, int level)
    {
        if (skillIndex < 0 || skillIndex >= listSkillTiers.Count)
        {
            return new Tier();
        }
        var tier = listSkillTiers[skillIndex];
        if (tier < 0 || tier >= listTierLevels.Count || level < 0 || level >= listTierLevels[tier].tiers.Count)
        {
            return new Tier();
        }
        return listTierLevels[tier].GetLevel(level);
    }

    /// <summary>
    /// The build's import: the skill-to-tier table ("idSkill", "tier": one row per skill index of a tree,
    /// 0 to <see cref="UtilityGame.MAX_SKILL"/> - 1), then each tier's price table, the n-th for tier n
    /// (a row per level 0 to <see cref="UtilityGame.MAX_SKILL_LEVEL"/>).
    /// </summary>
    public void LoadData(TextAsset skillTiers, IReadOnlyList<TextAsset> tierTables)
    {
        ArgumentNullException.ThrowIfNull(tierTables);
        var tiers = new List<int>();
        foreach (var row in DesignTable.Read(skillTiers).RequireRows())
        {
            if (row.Int("idSkill") != tiers.Count)
            {
                throw row.Fail("idSkill", $"skill indexes run 0, 1... in order: expected {tiers.Count.ToString(CultureInfo.InvariantCulture)}");
            }
            var tier = row.Int("tier");
            if (tier < 0 || tier >= tierTables.Count)
            {
                throw row.Fail("tier", $"tier {tier.ToString(CultureInfo.InvariantCulture)} has no price table (tiers 0 to {(tierTables.Count - 1).ToString(CultureInfo.InvariantCulture)})");
            }
            tiers.Add(tier);
        }
        if (tiers.Count != UtilityGame.MAX_SKILL)
        {
            throw new DesignTableException(skillTiers.Path, 0, "idSkill", $"{tiers.Count.ToString(CultureInfo.InvariantCulture)} skills have a tier, {UtilityGame.MAX_SKILL.ToString(CultureInfo.InvariantCulture)} expected");
        }
        var levels = new List<TierLevel>(tierTables.Count);
        foreach (var table in tierTables)
        {
            levels.Add(ReadTier(table));
        }
        listSkillTiers = tiers;
        listTierLevels = levels;
    }

    // A level below the cap with neither price would be raised for free; the cap's row only prices a reset.
    private static TierLevel ReadTier(TextAsset table)
    {
        var tier = new TierLevel();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var prices = new Tier(NonNegative(row, "goldUpgrade"), NonNegative(row, "soulUpgrade"), NonNegative(row, "resetPrice"));
            if (tier.tiers.Count < UtilityGame.MAX_SKILL_LEVEL && prices.goldUpgrade < 1 && prices.soulUpgrade < 1)
            {
                throw row.Fail("goldUpgrade", "a level below the cap needs a gold or a soul price");
            }
            tier.tiers.Add(prices);
        }
        if (tier.tiers.Count != UtilityGame.MAX_SKILL_LEVEL + 1)
        {
            throw new DesignTableException(table.Path, 0, "", $"{tier.tiers.Count.ToString(CultureInfo.InvariantCulture)} levels, {(UtilityGame.MAX_SKILL_LEVEL + 1).ToString(CultureInfo.InvariantCulture)} expected (0 to {UtilityGame.MAX_SKILL_LEVEL.ToString(CultureInfo.InvariantCulture)})");
        }
        return tier;
    }

    private static int NonNegative(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, "a price cannot be negative") : value;
    }
}
