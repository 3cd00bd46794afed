using System.Globalization;
using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>The skill prices: each tree index's tier ("skills/prices/SkillTiers"), and one price table per tier.</summary>
public static class SkillPriceTables
{
    public const string SkillTiers = "skills/prices/SkillTiers";
    public const string TierFolder = "skills/prices/Tier";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var skillTiers = tables.Table(SkillTiers);
        var rows = DesignTable.Read(skillTiers).Rows;
        var tierCount = rows.Select(r => r.Int("tier")).DefaultIfEmpty(-1).Max() + 1;
        var tierTables = new List<TextAsset>(tierCount);
        for (var tier = 0; tier < tierCount; tier++)
        {
            var name = TierFolder + tier.ToString(CultureInfo.InvariantCulture);
            try
            {
                tierTables.Add(tables.Table(name));
            }
            catch (DesignTableException e)
            {
                // Point at the skill that asks for the tier, not only at the missing file.
                throw rows.First(r => r.Int("tier") >= tier).Fail("tier", $"tier {tier.ToString(CultureInfo.InvariantCulture)} has no price table: {e.Message}");
            }
        }
        var price = new SkillPrice();
        price.LoadData(skillTiers, tierTables);
        assets.Add(ResourcesFolderPath.FORDER_PLAYER, "SkillConnection/SkillPrice", price);
    }
}
