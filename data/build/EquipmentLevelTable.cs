using System.Globalization;
using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The equipment levels, from a headerless table: lines of at least seven cells (icon, attack, defence,
/// health, critical, gold price, soul price); shorter lines are skipped, further cells ignored.
/// </summary>
public static class EquipmentLevelTable
{
    public static EquipmentCollection Read(TextAsset table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var equipment = new EquipmentCollection();
        var lines = table.Text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var cells = lines[i].Trim().Split(',');
            if (cells.Length < 7)
            {
                continue;
            }
            // A line of seven names is a header the table must not have: it fails on its first cell.
            int Int(int cell) => int.TryParse(cells[cell], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw BadCell(table, i, cells[cell], cell);
            float Real(int cell) => float.TryParse(cells[cell], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw BadCell(table, i, cells[cell], cell);
            equipment.listEquipmentDataLevel.Add(new EquipmentDataLevel(Int(0), Real(1), Real(2), Real(3), Real(4), Int(5), Int(6)));
        }
        return equipment;
    }

    private static DesignTableException BadCell(TextAsset table, int lineIndex, string cell, int index) =>
        new(table.Path, lineIndex + 1, "cell " + (index + 1).ToString(CultureInfo.InvariantCulture), $"'{cell}' is not a number");
}
