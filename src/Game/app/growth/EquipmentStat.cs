using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Data;

namespace Game.App;

/// <summary>
/// One equipment piece of the selected hero as the menu hero model keeps it: its level, the stat it gives
/// at that level and the next, and the gold and soul price of the next level. A level change takes the
/// level row's prices and stats and writes the level back into the hero record.
/// </summary>
public sealed class EquipmentStat
{
    public const int GoldId = 0;
    public const int SoulId = 1;

    public EquipmentStat(EquipmentType type, StatType statType, int level)
    {
        this.type = type;
        this.statType = statType;
        this.level.Lv = level;
        resources.AddResource(GoldId, 0);
        resources.AddResource(SoulId, 0);
        this.level.OnLevelChange += (_, args) => OnLevelChange(args.NewLevel);
    }

    public EquipmentType type { get; }
    public StatType statType { get; }
    public LevelBase level { get; } = new EquipmentLevel();
    public float stat_ { get; private set; }
    public float statsNext { get; private set; }

    /// <summary>The price of the next level: gold under key 0, soul under key 1.</summary>
    public ResourceCollection resources { get; } = new();

    /// <summary>Told the level, the look id, the stat, the next stat and the prices after every level change.</summary>
    public Action<int, int, float, float, ResourceCollection>? updateUI { get; set; }

    /// <summary>The piece can be raised now: below the top level and the hero's level, and a positive price the wallet covers.</summary>
    public bool CanUpdate()
    {
        var game = GameManager.Instance;
        if (game is null || level.Lv >= UtilityGame.MAX_EQUIPMENT_LEVEL || level.Lv >= (game.HeroLv?.level ?? 0))
        {
            return false;
        }
        if (ObjectDataManager.Instance?.equipmentCollection?.GetDataLevel(level.Lv) is not { } row)
        {
            return false;
        }
        return (row.priceSoul > 0 && game.Wallet.GetResourceSoul() >= row.priceSoul)
            || (row.priceGold > 0 && game.Wallet.GetResourceGold() >= row.priceGold);
    }

    private void OnLevelChange(int newLevel)
    {
        var table = ObjectDataManager.Instance?.equipmentCollection;
        var row = table?.GetDataLevel(newLevel);
        resources.UpdateResource(GoldId, row?.priceGold ?? 0);
        resources.UpdateResource(SoulId, row?.priceSoul ?? 0);
        stat_ = StatOf(row);
        statsNext = StatOf(table?.GetDataLevel(level.LevelNext));
        if (GameManager.Instance is { currentDataPlayer: { } hero } game)
        {
            Item(hero).level = newLevel;
            game.SaveDataToLocal();
        }
        updateUI?.Invoke(newLevel, row?.iconId ?? 0, stat_, statsNext, resources);
    }

    private Save.DataItemEUEquip Item(Save.DataPlayer hero) => type switch
    {
        EquipmentType.Weapon => hero.itemWeapon,
        EquipmentType.Armor => hero.itemArmor,
        EquipmentType.Ring => hero.itemRing,
        _ => hero.itemVong,
    };

    private float StatOf(EquipmentDataLevel? row) => row is null ? 0f : type switch
    {
        EquipmentType.Weapon => row.attack,
        EquipmentType.Armor => row.defend,
        EquipmentType.Ring => row.hp,
        _ => row.critical,
    };

    private sealed class EquipmentLevel : LevelBase
    {
        public EquipmentLevel()
        {
            LevelMin = 0;
            LevelMax = UtilityGame.MAX_EQUIPMENT_LEVEL;
        }
    }
}
