/*
 * Fills three boss configs, each from its own table under the bosses folder, and adds them to the
 * asset set under the game's data folder. Each config must be loaded before it is added, because
 * AssetSet.Add serialises it at once and later changes would not reach the asset.
 */
using Game.Battle.Bosses;
using Game.Data;

namespace DataBuild;

/// <summary>The bosses' tuning tables: the immortal phase and the tentacle boss's afflictions and dropped items.</summary>
public static class BossConfigTables
{
    public const string Folder = "bosses/";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var immortal = new ImmortalBoss5Config();
        immortal.LoadData(tables.Table(Folder + "ImmortalBoss5"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, BossConfigNames.ImmortalBoss5, immortal);
        var skills = new Boss4SkillConfig();
        skills.LoadData(tables.Table(Folder + "Boss4Skill"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, BossConfigNames.Boss4Skill, skills);
        var drops = new Boss4DropConfig();
        drops.LoadData(tables.Table(Folder + "Boss4Drop"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, BossConfigNames.Boss4Drop, drops);
    }
}
