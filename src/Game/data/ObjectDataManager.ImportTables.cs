/*
 * Serves the equipment, Halloween spin and trick-mode tables and refills them from text tables.
 * Each import takes its target from the matching getter, does nothing when the text or that target
 * is missing, and otherwise discards the old rows before adding new ones to the cached object, so
 * later readers of the getter see them. Equipment is read by cell position; the other imports go
 * through DesignTable and name their columns. Unreadable equipment numbers and colours throw with
 * their place in the table instead of becoming defaults.
 */
using System.Globalization;
using Engine.Mathematics;
using Engine.Resources;
using Game.Foundation;

namespace Game.Data;

// Equipment levels, the Halloween spin and the trick-mode tables, and their imports from the designers'
// tables. Only the data build runs the imports; the game reads the built assets.
public sealed partial class ObjectDataManager
{

    public EquipmentCollection? equipmentCollection => Load<EquipmentCollection>(ResourcesFolderPath.FORDER_EQUIPMENT, "EquipmentCollection");
    public SpinHalloweenData? spinHalloweenData => Load<SpinHalloweenData>(ResourcesFolderPath.FORDER_DATA, "SpinHalloweenData");
    public SpinLuckyTrickModeData? spinTrickModeData => Load<SpinLuckyTrickModeData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinLuckyTrickModeData");
    public StatEnemyRoundData? statEnemyRoundData => Load<StatEnemyRoundData>(ResourcesFolderPath.FORDER_TRICKMODE, "StatEnemyRoundData");
    public RateDropTrickMode? rateDropTrickMode => Load<RateDropTrickMode>(ResourcesFolderPath.FORDER_TRICKMODE, "RateDropTrickMode");
    public SpinDifficultMapData? spinDifficultMapData => Load<SpinDifficultMapData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultMapData");
    public SpinDifficultRewardData? spinDifficultRewardData => Load<SpinDifficultRewardData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultRewardData");

    /// <summary>
    /// The equipment levels from a headerless table: lines of at least seven cells (icon, attack, defence,
    /// health, critical, gold price, soul price); shorter lines are skipped, further cells ignored.
    /// </summary>
    public void LoadDataEquipment(TextAsset? dataEqipment)
    {
        if (dataEqipment is null || equipmentCollection is not { } equipment)
        {
            return;
        }
        // The existing list is emptied and refilled, so anyone already holding it sees the new
        // levels; the other imports assign a new list.
        var levels = equipment.ListEquipmentDataLevel;
        levels.Clear();
        var lines = dataEqipment.Text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trim also removes the carriage return that Windows line ends leave after splitting
            // on the newline. A blank line becomes one empty cell and falls under the length
            // check.
            var cells = lines[i].Trim().Split(',');
            if (cells.Length < 7)
            {
                continue;
            }
            // Both local readers use this shared index, so it must advance once between reads and
            // follow the column order; the error then names the cell being read.
            var cell = 0;
            // Whole numbers only: "12" passes, while "1.5" or a header word throws.
            int Int() => int.TryParse(cells[cell], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw BadCell(dataEqipment, i, cells[cell], cell);
            // The finite check refuses "NaN" and "Infinity", which TryParse accepts.
            float Real() => float.TryParse(cells[cell], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw BadCell(dataEqipment, i, cells[cell], cell);
            var iconId = Int();
            cell++;
            var attack = Real();
            cell++;
            var defend = Real();
            cell++;
            var hp = Real();
            cell++;
            var critical = Real();
            cell++;
            var priceGold = Int();
            cell++;
            // The last Int() reads the seventh cell, the soul price, since the index has already
            // moved to 6.
            levels.Add(new EquipmentDataLevel(iconId, attack, defend, hp, critical, priceGold, Int()));
        }
    }

    public void LoadHaloweenTrickOrTreat(TextAsset? dataSpinHalloween)
    {
        if (dataSpinHalloween is null || spinHalloweenData is not { } spin)
        {
            return;
        }
        spin.dataSpinHalloween = [];
        foreach (var row in DesignTable.Read(dataSpinHalloween).Rows)
        {
            // The growth cell may be empty here, which IncreaseOrZero turns into 0.
            spin.dataSpinHalloween.Add(new ItemSpinHalloweenData(row.Float("rate"), row.Text("type"), row.Text("value"), IncreaseOrZero(row)));
        }
    }

    public void LoadSpinTrickModeData(TextAsset? csvSpinTrickMode)
    {
        if (csvSpinTrickMode is null || spinTrickModeData is not { } spin)
        {
            return;
        }
        spin.data = [];
        foreach (var row in DesignTable.Read(csvSpinTrickMode).Rows)
        {
            // The growth is fixed at 0, as no growth column is read for this spin.
            spin.data.Add(new ItemSpinLuckyTrickModeData(row.Float("rate"), row.Text("type"), row.Text("value"), 0));
        }
    }

    public void LoadStatEnemyRoundData(TextAsset? csvRoundEnemy)
    {
        if (csvRoundEnemy is null || statEnemyRoundData is not { } rounds)
        {
            return;
        }
        rounds.data = [];
        foreach (var row in DesignTable.Read(csvRoundEnemy).Rows)
        {
            rounds.data.Add(new ItemStatEnemyRoundData(row.Int("id"), row.Int("atk"), row.Int("def"), row.Int("hp")));
        }
    }

    /// <summary>Per row, five running sums in the order attack, armour, health, speed, poison; the last row's potion chance stands.</summary>
    public void LoadRateDropTrickMode(TextAsset? csvRateDropTrickMode)
    {
        if (csvRateDropTrickMode is null || rateDropTrickMode is not { } drops)
        {
            return;
        }
        drops.data = [];
        foreach (var row in DesignTable.Read(csvRateDropTrickMode).Rows)
        {
            // Overwritten on each row, so one chance serves the whole table.
            drops.rate = row.Float("rateDropPotion");
            // The sum restarts on each row. Rates 10, 20, 30, 5, 5 are stored as 10, 30, 60, 65,
            // 70, and since the list is flat, the row at index r starts at position 5 * r.
            var sum = 0f;
            foreach (var column in (string[])["rateAttack", "rateArmor", "rateHP", "rateSpeed", "ratePoison"])
            {
                sum += row.Float(column);
                drops.data.Add(sum);
            }
        }
    }

    public void LoadDifficultTrickMode(TextAsset? csvDifficultTrickMode)
    {
        if (csvDifficultTrickMode is null || spinDifficultMapData is not { } maps)
        {
            return;
        }
        // Checked before either list is replaced, so a missing reward table leaves the map table
        // as it was.
        var rewards = spinDifficultRewardData ?? throw MissingTable(nameof(spinDifficultRewardData));
        maps.data = [];
        rewards.data = [];
        foreach (var row in DesignTable.Read(csvDifficultTrickMode).Rows)
        {
            // Each row adds one entry to both lists, so the same index in maps and rewards comes
            // from the same row.
            maps.data.Add(new ItemSpinDifficultMapData(UtilityGame.GetTypeLevelMap(row.Text("difficult")), ReadColor(row, "colorDifficult")));
            rewards.data.Add(new ItemSpinDifficultRewardData(UtilityGame.GetTypeLevelMap(row.Text("bonus")), ReadColor(row, "colorBonus")));
        }
    }

    // An empty growth cell is no growth, but the column must be there.
    private static int IncreaseOrZero(DesignRow row) => row.Text("increaseValue").Trim().Length == 0 ? 0 : row.Int("increaseValue");

    // Hex digits (RRGGBB or RRGGBBAA) or an HTML colour name; anything else is refused, not painted black.
    private static Color ReadColor(DesignRow row, string column)
    {
        var cell = row.Text(column).Trim();
        if (Color.TryParseHex(cell, out var color))
        {
            return color;
        }
        var named = UtilityGame.ConvertHexColorToColor(cell);
        // A clear result counts as an unknown name unless the cell itself says "transparent", the
        // one name for which clear is the right answer.
        return named != Color.Clear || string.Equals(cell, "transparent", StringComparison.OrdinalIgnoreCase)
            ? named
            : throw row.Fail(column, $"'{cell}' is not a colour");
    }

    private static DesignTableException BadCell(TextAsset table, int lineIndex, string cell, int index) =>
        new(table.Path, lineIndex + 1, "cell " + (index + 1).ToString(CultureInfo.InvariantCulture), $"'{cell}' is not a number");
}
