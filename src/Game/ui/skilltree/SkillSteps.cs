using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Ui.SkillTree;

/// <summary>The prices and gates of a skill's steps, read from the tier rows and the skill's level rows.</summary>
public static class SkillSteps
{
    private static readonly Tier _none = new();

    /// <summary>The tier row of a skill at a level; outside the tables a row of zeros.</summary>
    public static Tier Row(int skillIndex, int level) => GameManager.Current.SkillTree.FindTier(skillIndex, level) ?? _none;

    /// <summary>One price a step: gold when the row has a gold price, otherwise soul.</summary>
    public static Item Price(Tier row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.goldUpgrade >= 1
            ? new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, row.goldUpgrade)
            : new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.soulUpgrade);
    }

    public static Item Price(int skillIndex, int level) => Price(Row(skillIndex, level));

    /// <summary>The hero level needed to raise the skill from <paramref name="level"/>; a skill without the row never passes.</summary>
    public static int NextLevel(int heroId, int skillIndex, int level)
    {
        var rows = ObjectDataManager.Instance?.GetSkill<Skill>(heroId, skillIndex)?.DataLevel;
        return rows is not null && level >= 0 && level < rows.Count ? rows[level].nextlv : int.MaxValue;
    }

    /// <summary>The selected hero's level as shown (stored level + 1).</summary>
    public static int HeroLevel() => (GameManager.Current.HeroLv?.level ?? -1) + 1;

    /// <summary>A price in short form followed by its currency's sprite.</summary>
    public static string PriceText(Item price)
    {
        ArgumentNullException.ThrowIfNull(price);
        return UtilityGame.ConvertKMT((float)price.value) + "<sprite=" + price.id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ">";
    }
}
