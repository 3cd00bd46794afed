/*
 * Loads the level rows of ultimate pets and summons into one PetLevelData and registers it as a
 * single asset.
 */
using Game.Battle.Pets;
using Game.Data;

namespace DataBuild;

/// <summary>The level rows of the ultimate pets and the summons, from pets/UltimatePetLevels and pets/SummonLevels.</summary>
public static class PetLevelTables
{
    public const string UltimatePetTable = "pets/UltimatePetLevels";
    public const string SummonTable = "pets/SummonLevels";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var data = new PetLevelData();
        // Both tables go through the same static loader, so they share one row format; only the
        // first argument decides which part of the record is filled.
        PetLevelData.LoadSkillUltiDataLevel(data.ultimatePet, tables.Table(UltimatePetTable));
        PetLevelData.LoadSkillUltiDataLevel(data.summon, tables.Table(SummonTable));
        assets.Add(ResourcesFolderPath.FORDER_DATA, PetLevelData.Name, data);
    }
}
