/*
 * Turns six tables into six data objects and adds each to the asset set's data folder under a
 * fixed name. Build repeats one pattern: create an empty object, let it load the table itself,
 * then add it once filled. The blocks share only the table source and the asset set, so none needs
 * another's result, and a missing table stops the build at the block that asks for it.
 */
using Game.Data;

namespace DataBuild;

/// <summary>Start values, the level-up bonus, power-ups, potions and revives.</summary>
public static class StartTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var createPlayer = new DataCreatedPlayer();
        createPlayer.LoadDataCreatePlayer(tables.Table("CreatePlayer"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "CreatedPlayerData", createPlayer);

        var bonus = new BonusLevelUp();
        bonus.LoadDataCsv(tables.Table("BonusLevelUp"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "BonusLevelUp", bonus);

        var powerUps = new DataPowerUps();
        powerUps.LoadDataPowerUp(tables.Table("PowerUps"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "PowerUpsData", powerUps);

        // Table and asset names are separate: the table Potions becomes the asset PointInGameData.
        var potions = new DataPointInGame();
        potions.LoadDataPotionInGame(tables.Table("Potions"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "PointInGameData", potions);

        var revivePrices = new DataRevivePrice();
        revivePrices.LoadDataRevivePrice(tables.Table("RevivePrices"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "RevivePriceData", revivePrices);

        var reviveValue = new DataReviveValue();
        reviveValue.LoadDataReviveValue(tables.Table("ReviveValue"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "ReviveValueData", reviveValue);
    }
}
