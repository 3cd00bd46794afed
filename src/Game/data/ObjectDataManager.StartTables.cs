namespace Game.Data;

// Start values, power-ups, potions and revives.
public sealed partial class ObjectDataManager
{
    public DataCreatedPlayer? createplayerData => Load<DataCreatedPlayer>(ResourcesFolderPath.FORDER_DATA, "CreatedPlayerData");
    public DataPointInGame? pointingameData => Load<DataPointInGame>(ResourcesFolderPath.FORDER_DATA, "PointInGameData");
    public DataPowerUps? powerupData => Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "PowerUpsData");
    public DataRevivePrice? revivepriceData => Load<DataRevivePrice>(ResourcesFolderPath.FORDER_DATA, "RevivePriceData");
    public DataReviveValue? revivevalueData => Load<DataReviveValue>(ResourcesFolderPath.FORDER_DATA, "ReviveValueData");

    public CSVDataCreateplayer dataCreatePlayer => (createplayerData ?? throw MissingTable(nameof(createplayerData))).dataCreatePlayer;
    public IReadOnlyList<CSVDataPotionInGame> listDataPotionInGame => (pointingameData ?? throw MissingTable(nameof(pointingameData))).listDataPotionInGame;
    public IReadOnlyList<CSVDataPowerUp> listDataPowerUp => (powerupData ?? throw MissingTable(nameof(powerupData))).listDataPowerUp;
    public IReadOnlyList<CSVDataRevivePrice> listDataRevivePrice => (revivepriceData ?? throw MissingTable(nameof(revivepriceData))).listDataRevivePrice;
    public CSVDataReviveValue dataReviveValue => (revivevalueData ?? throw MissingTable(nameof(revivevalueData))).dataReviveValue;

    /// <summary>The power-ups of a map level; a level past the table takes its last row, so later maps never get the first map's prices.</summary>
    public CSVDataPowerUp GetDataPowerUp(int mapLevel) => RowOrLast(listDataPowerUp, mapLevel, nameof(listDataPowerUp));

    /// <summary>The price of a power-up on a map level; an id that is no power-up is refused.</summary>
    public int GetPricePowerUp(int mapLevel, int powerUpId)
    {
        var row = GetDataPowerUp(mapLevel);
        return (TypePowerUpInMap)powerUpId switch
        {
            TypePowerUpInMap.ATTACK => row.priceDamage,
            TypePowerUpInMap.HP => row.priceHP,
            TypePowerUpInMap.ATK_SPEED => row.priceSpeed,
            TypePowerUpInMap.DEF => row.priceDef,
            _ => throw UnknownPowerUp(powerUpId),
        };
    }

    /// <summary>The bonus fraction of a power-up on a map level; an id that is no power-up is refused.</summary>
    public float GetPercentPowerUp(int mapLevel, int powerUpId)
    {
        var row = GetDataPowerUp(mapLevel);
        return (TypePowerUpInMap)powerUpId switch
        {
            TypePowerUpInMap.ATTACK => row.percentDamage,
            TypePowerUpInMap.HP => row.percentHP,
            TypePowerUpInMap.ATK_SPEED => row.percentSpeed,
            TypePowerUpInMap.DEF => row.percentDef,
            _ => throw UnknownPowerUp(powerUpId),
        };
    }

    /// <summary>The revive prices of a level; a level past the table takes its last row.</summary>
    public CSVDataRevivePrice GetDataRevive(int levelMap) => RowOrLast(listDataRevivePrice, levelMap, nameof(listDataRevivePrice));

    // Past the end takes the last row (the hardest level priced); a negative index takes row 0.
    private static T RowOrLast<T>(IReadOnlyList<T> rows, int index, string table)
    {
        if (rows.Count == 0)
        {
            throw new InvalidOperationException($"The design table '{table}' has no rows.");
        }
        return rows[Math.Clamp(index, 0, rows.Count - 1)];
    }

    private static ArgumentOutOfRangeException UnknownPowerUp(int powerUpId) =>
        new(nameof(powerUpId), powerUpId, "Not a power-up id (0 attack, 1 health, 2 speed, 3 defence).");
}
