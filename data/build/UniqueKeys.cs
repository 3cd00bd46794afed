using System.Globalization;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The tables whose rows are found by a key: a key given twice stops the build, since one of the two
/// rows would be hidden (or, where the row's place is its key, every later row would shift). Every table
/// with an "id" column is keyed by it unless listed here with another key; the enemy names and the item
/// tables check their ids as they are read, in their own words.
/// </summary>
public static class UniqueKeys
{
    // Keys other than a lone "id" column; a key of several columns is unique as a whole.
    private static readonly Dictionary<string, string[]> _keys = new(StringComparer.Ordinal)
    {
        ["PowerUps"] = ["levelMap"],
        ["RevivePrices"] = ["level"],
        ["SlotInventory"] = ["level"],
        ["TrialHeroes"] = ["heroId"],
        ["Skins"] = ["playerId", "id"],
        ["GameDifficulty"] = ["difficult"],
        ["heroes/HeroSkills"] = ["heroId", "skillIndex"],
        ["campaign/MapMusic"] = ["mapId"],
        ["campaign/RaidBonus"] = ["idMap", "idStage"],
        ["bot/AiLevels"] = ["level"],
        ["modes/SurvivalDifficulty"] = ["difficult"],
        // A slice of the difficulty spin is its pair of difficulties: the same pair twice weighs that slice double.
        ["trickmode/Difficulties"] = ["difficult", "bonus"],
        ["modes/VideoRewardInGame"] = ["level"],
        ["events/ViralByDay"] = ["idDay", "idOnDay"],
        ["offers/DailyGift"] = ["day"],
        ["offers/AccumulateSpend"] = ["keyRewarded"],
        ["offers/NoelSpend"] = ["keyRewarded"],
        ["offers/ExchangeRate"] = ["countryCode"],
        ["offers/FacebookGroups"] = ["countryCode"],
        // Rows sharing an id form one pack; each row is counted under its own key.
        ["offers/PackRows"] = ["idExchange"],
    };

    private static readonly HashSet<string> _notHere = new(StringComparer.Ordinal)
    {
        // Its "id" names the enemy a spawner sends, several spawners to a stage: no key.
        "modes/Survival",
        // Checked as they are read: ids once each, or ids in order 0, 1, 2...
        "EnemiesName", "Materials", "Recipes", "Properties", "Accessories", "Cards", "Crystals", "KeyItems", "RarityItems",
        "BlackMarket", "FragmentRarity", "crates/Crates", "vip/PremiumUsers", "shop/AutoSystemShop",
        // Its "id" names the wheel a row belongs to, many rows to a wheel: no key.
        "LuckyPrize",
        // Codes once each as players type them: in upper case.
        "GiftCodes",
    };

    public static void Check(TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        foreach (var name in tables.Names())
        {
            if (_notHere.Contains(name) || name == EquipmentLevelTable.TableName)
            {
                continue;
            }
            var table = DesignTable.Read(tables.Table(name));
            if (_keys.TryGetValue(name, out var columns))
            {
                Check(table, columns);
            }
            else if (table.Rows.Count > 0 && table.Rows[0].Has("id"))
            {
                Check(table, ["id"]);
            }
        }
    }

    private static void Check(DesignTable table, string[] columns)
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in table.Rows)
        {
            var key = string.Join("/", columns.Select(column => row.Text(column).Trim()));
            if (!seen.TryAdd(key, row.Line))
            {
                var named = columns.Length == 1 ? "" : $" ({string.Join(", ", columns)})";
                throw row.Fail(columns[^1], $"'{key}'{named} is already the key of line {seen[key].ToString(CultureInfo.InvariantCulture)}");
            }
        }
    }
}
