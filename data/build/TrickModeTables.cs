/*
 * Turns six tables into seven assets, since the difficulty table yields both a map spin and a
 * reward spin. Build fetches each table and hands it to one reader, which goes through the rows in
 * file order and returns a filled data object. The readers share no changing state, so each also
 * works alone on a table passed to it. Round maps and potion drops are stored as running sums,
 * while the lucky and Halloween spins keep each row's rate as written.
 */
using Engine.Mathematics;
using Engine.Resources;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>The trick-mode lucky spin, enemy rounds, potion drops and difficulty spin, and the Halloween spin.</summary>
public static class TrickModeTables
{
    /// <summary>
    /// The order is part of the stored data: ReadPotionDrops writes sums by position, without
    /// names, so moving a column changes which potion a position means. TableValues lists the same
    /// columns for its weight check.
    /// </summary>
    private static readonly string[] _potionColumns = ["rateAttack", "rateArmor", "rateHP", "rateSpeed", "ratePoison"];

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        assets.Add(ResourcesFolderPath.FORDER_TRICKMODE, "SpinLuckyTrickModeData", ReadLuckySpin(tables.Table("trickmode/LuckySpin")));
        assets.Add(ResourcesFolderPath.FORDER_TRICKMODE, "StatEnemyRoundData", ReadRounds(tables.Table("trickmode/Rounds")));
        assets.Add(ResourcesFolderPath.FORDER_TRICKMODE, "RoundMapTrickModeData", ReadRoundMaps(tables.Table("trickmode/RoundMaps")));
        assets.Add(ResourcesFolderPath.FORDER_TRICKMODE, "RateDropTrickMode", ReadPotionDrops(tables.Table("trickmode/PotionDrops")));
        // Read once for both assets, so slice i of the maps and slice i of the rewards come from
        // the same row.
        var (maps, rewards) = ReadDifficulties(tables.Table("trickmode/Difficulties"));
        assets.Add(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultMapData", maps);
        assets.Add(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultRewardData", rewards);
        assets.Add(ResourcesFolderPath.FORDER_DATA, "SpinHalloweenData", ReadHalloweenSpin(tables.Table("HalloweenSpin")));
    }

    public static SpinLuckyTrickModeData ReadLuckySpin(TextAsset table)
    {
        var spin = new SpinLuckyTrickModeData();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            // Trimmed first, so a stray space cannot make a bonus row miss the comparison with
            // KeyBonus below.
            var slot = new ItemSpinLuckyTrickModeData(row.Float("rate"), row.Text("type").Trim(), row.Text("value").Trim(), 0);
            // Only bonus slots must give a whole number of at least 1; other types pass their
            // value on without this test.
            if (slot.type == ItemSpinLuckyTrickModeData.KeyBonus && slot.GetIntBonus() < 1)
            {
                throw row.Fail("value", $"'{slot.value}' is not a multiplier such as x3");
            }
            spin.data.Add(slot);
        }
        return spin;
    }

    /// <summary>
    /// Columns count from 1 and the rate list from 0, so map1 fills position 0.
    /// </summary>
    private const string MapColumn = "map";

    /// <summary>
    /// Each row's weights over the campaign maps (columns map1, map2, ...) become running percentages, truncated, the
    /// last one 100; a row with no map column at all cannot draw a map.
    /// </summary>
    public static RoundMapTrickModeData ReadRoundMaps(TextAsset table)
    {
        var rounds = new RoundMapTrickModeData();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            // The highest number, not how many columns there are: with only map1 and map3 the
            // count is 3.
            var count = MapColumns(row);
            if (count == 0)
            {
                throw row.Fail(MapColumn + "1", "a round row needs its map columns");
            }
            var weights = new int[count];
            var total = 0;
            for (var k = 0; k < count; k++)
            {
                var column = MapColumn + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                // A gap in the numbering weighs 0, so later maps keep their positions.
                weights[k] = row.Has(column) ? row.OptionalInt(column, 0) : 0;
                if (weights[k] < 0)
                {
                    throw row.Fail(column, "a weight is never negative");
                }
                total += weights[k];
            }
            // A row whose weights are all 0 divides by 1 instead of 0, and its rates all come out
            // 0.
            var divisor = total == 0 ? 1 : total;
            var rate = new List<int>(count);
            var sum = 0;
            foreach (var weight in weights)
            {
                sum += weight;
                // Dividing the running sum, not each weight, keeps truncation from adding up:
                // weights 1, 1, 1 give 33, 66, 100, where separate shares would end at 99. The
                // long 100 keeps the product from overflowing an int.
                rate.Add((int)(100L * sum / divisor));
            }
            rounds.data.Add(new ItemRoundMapTrickModeData(row.Int("round"), rate));
        }
        return rounds;
    }

    // The highest map number among the row's columns.
    private static int MapColumns(DesignRow row)
    {
        var count = 0;
        foreach (var column in row.Columns)
        {
            // Only plain digits may follow the prefix, so a sign or a space there rules the column
            // out; map0 parses but never raises the count.
            if (column.StartsWith(MapColumn, StringComparison.Ordinal)
                && int.TryParse(column.AsSpan(MapColumn.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n > count)
            {
                count = n;
            }
        }
        return count;
    }

    public static StatEnemyRoundData ReadRounds(TextAsset table)
    {
        var rounds = new StatEnemyRoundData();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            rounds.data.Add(new ItemStatEnemyRoundData(row.Int("id"), row.Int("atk"), row.Int("def"), row.Int("hp")));
        }
        return rounds;
    }

    /// <summary>Per row, five running sums in the order attack, armour, health, speed, poison; the last row's potion chance stands.</summary>
    public static RateDropTrickMode ReadPotionDrops(TextAsset table)
    {
        var drops = new RateDropTrickMode();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            drops.rate = row.Float("rateDropPotion");
            // Restarts for each row while the list runs on, so row r, counted from 0, fills
            // positions 5r to 5r+4. Cells 10, 20, 30, 20, 20 become 10, 30, 60, 80, 100; nothing
            // is scaled, so the fifth sum is the row's own total.
            var sum = 0f;
            foreach (var column in _potionColumns)
            {
                sum += row.Float(column);
                drops.data.Add(sum);
            }
        }
        return drops;
    }

    /// <summary>Each row gives one slice of the difficulty spin and one of its bonus spin.</summary>
    public static (SpinDifficultMapData Maps, SpinDifficultRewardData Rewards) ReadDifficulties(TextAsset table)
    {
        var maps = new SpinDifficultMapData();
        var rewards = new SpinDifficultRewardData();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            maps.data.Add(new ItemSpinDifficultMapData(UtilityGame.GetTypeLevelMap(row.Text("difficult")), ReadColor(row, "colorDifficult")));
            rewards.data.Add(new ItemSpinDifficultRewardData(UtilityGame.GetTypeLevelMap(row.Text("bonus")), ReadColor(row, "colorBonus")));
        }
        return (maps, rewards);
    }

    public static SpinHalloweenData ReadHalloweenSpin(TextAsset table)
    {
        var spin = new SpinHalloweenData();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            spin.dataSpinHalloween.Add(new ItemSpinHalloweenData(row.Float("rate"), row.Text("type"), row.Text("value"), IncreaseOrZero(row)));
        }
        return spin;
    }

    // An empty growth cell is no growth, but the column must be there.
    private static int IncreaseOrZero(DesignRow row) => row.Text("increaseValue").Trim().Length == 0 ? 0 : row.Int("increaseValue");

    // Hex digits (RRGGBB or RRGGBBAA) or an HTML colour name; anything else is refused, not painted black.
    private static Color ReadColor(DesignRow row, string column)
    {
        var cell = row.Text(column).Trim();
        // Hex is tried first; only a cell that fails it is looked up as a name.
        if (Color.TryParseHex(cell, out var color))
        {
            return color;
        }
        // A clear result counts as an unknown name, so the one name allowed to give it is
        // "transparent", in any case.
        var named = UtilityGame.ConvertHexColorToColor(cell);
        return named != Color.Clear || string.Equals(cell, "transparent", StringComparison.OrdinalIgnoreCase)
            ? named
            : throw row.Fail(column, $"'{cell}' is not a colour");
    }
}
