using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Ui.Upgrade;

/// <summary>
/// The level rules both upgrade screens share: a piece's level in the hero record, its stat in a level row, the
/// one price of a single step, the two sums of a run of levels, and the levels whose reaching changes the look.
/// </summary>
public static class EquipmentLevels
{
    public static readonly EquipmentType[] Pieces = [EquipmentType.Weapon, EquipmentType.Armor, EquipmentType.Ring, EquipmentType.Amulet];

    // Each piece is drawn with the skill icon of its shape: a sword, a shield, a heart, a gem.
    private static readonly int[] _icons = [14, 5, 6, 7];

    /// <summary>The skill icon id that draws a piece (listSprite by type - 1).</summary>
    public static int IconOf(EquipmentType type) => _icons[Math.Clamp((int)type - 1, 0, _icons.Length - 1)];

    public static EquipmentDataLevel? Row(int level) => ObjectDataManager.Instance?.equipmentCollection?.GetDataLevel(level);

    public static DataItemEUEquip? Piece(DataPlayer hero, EquipmentType type) => type switch
    {
        EquipmentType.Weapon => hero.itemWeapon,
        EquipmentType.Armor => hero.itemArmor,
        EquipmentType.Ring => hero.itemRing,
        EquipmentType.Amulet => hero.itemVong,
        _ => null,
    };

    public static int LevelOf(DataPlayer? hero, EquipmentType type) => hero is null ? 0 : Piece(hero, type)?.level ?? 0;

    /// <summary>The piece's stat in a row; the amulet's critical share is shown as a percentage.</summary>
    public static float StatOf(EquipmentType type, EquipmentDataLevel? row) => row is null ? 0f : type switch
    {
        EquipmentType.Weapon => row.attack,
        EquipmentType.Armor => row.defend,
        EquipmentType.Ring => row.hp,
        EquipmentType.Amulet => row.critical * 100f,
        _ => 0f,
    };

    /// <summary>
    /// A stat or a gain as the upgrade screens write it: up to two decimals, so a step of 0.6 defence or 0.05 %
    /// critical reads as itself and never as "+1" or "+0"; from ten thousand on, the short form.
    /// </summary>
    public static string StatText(float value) => MathF.Abs(value) < 10_000f
        ? MathF.Round(value, 2, MidpointRounding.ToEven).ToString("0.##", CultureInfo.InvariantCulture)
        : UtilityGame.ConvertKMT(value);

    /// <summary>A piece's stat or gain as <see cref="StatText(float)"/> writes it, the amulet's critical chance as a percent.</summary>
    public static string StatText(EquipmentType piece, float value) => StatText(value) + (piece == EquipmentType.Amulet ? "%" : "");

    /// <summary>The piece's metric as the analytics name it; the screens show <see cref="StatWord"/>.</summary>
    public static string MetricName(EquipmentType type) => type is EquipmentType.None ? "" : ((Metric)((int)type - 1)).ToString();

    public const string CriticalKey = "stat_short_crit";

    /// <summary>The short word of the piece's stat in the player's language: ATK, DEF, HP or CRIT in English.</summary>
    public static string StatWord(EquipmentType type) => type switch
    {
        EquipmentType.Weapon => Localize.GetLocalizedString(Heroes.StatWords.AttackKey),
        EquipmentType.Armor => Localize.GetLocalizedString(Heroes.StatWords.DefenceKey),
        EquipmentType.Ring => Localize.GetLocalizedString(Heroes.StatWords.HealthKey),
        EquipmentType.Amulet => Localize.GetLocalizedString(CriticalKey),
        _ => "",
    };

    /// <summary>One step from a row: soul when the row has a soul price, else gold.</summary>
    public static Item StepPrice(EquipmentDataLevel? row) => row is { priceSoul: > 0 }
        ? new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.priceSoul)
        : new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, row?.priceGold ?? 0);

    /// <summary>The soul and gold of the rows from, from + 1 ... to - 1.</summary>
    public static (long Soul, long Gold) Sums(int from, int to)
    {
        long soul = 0;
        long gold = 0;
        for (var level = from; level < to; level++)
        {
            if (Row(level) is { } row)
            {
                soul += row.priceSoul;
                gold += row.priceGold;
            }
        }
        return (soul, gold);
    }

    /// <summary>Weapon and armour change their look on reaching levels 10, 20 ... 60 (counted from 0).</summary>
    public static bool ChangesLook(EquipmentType type, int fromLevel) =>
        type is EquipmentType.Weapon or EquipmentType.Armor && fromLevel <= 59 && (fromLevel + 1) % 10 == 0;

    /// <summary>How many look changes a run of levels from <paramref name="from"/> to <paramref name="to"/> passes.</summary>
    public static int LookChanges(EquipmentType type, int from, int to)
    {
        var count = 0;
        for (var level = from; level < to; level++)
        {
            if (ChangesLook(type, level))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>A piece (slot 0 weapon .. 3 amulet, -1 any) is below the hero's level and its one step price is held.</summary>
    public static bool CanUpgrade(GameManager game, int slot)
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return false;
        }
        var heroLevel = game.HeroLv?.level ?? 0;
        for (var i = 0; i < Pieces.Length; i++)
        {
            if ((slot < 0 || slot == i) && LevelOf(hero, Pieces[i]) is var level && level < heroLevel
                && game.Wallet.CheckResource(StepPrice(Row(level))))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The hero's level (from 0), 0 without a selected hero.</summary>
    public static int HeroLevel() => GameManager.Instance?.HeroLv?.level ?? 0;
}
