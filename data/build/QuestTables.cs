/*
 * Loads the "Quests" table into a new QuestData and adds it to the asset set under the normal
 * quest name; a null argument throws before anything is read.
 */
using Game.Data;
using Game.Quests;

namespace DataBuild;

/// <summary>The everyday quest table.</summary>
public static class QuestTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var quests = new QuestData();
        quests.LoadQuestData(tables.Table("Quests"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, QuestTablesNames.Normal, quests);
    }
}
