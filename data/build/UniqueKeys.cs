using System.Globalization;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The tables whose rows are found by a key: a key given twice stops the build, since one of the two
/// rows would be hidden (or, where the row's place is its key, every later row would shift). The enemy
/// names and the item tables check their ids as they are read.
/// </summary>
public static class UniqueKeys
{
    private static readonly (string Table, string Column)[] _keys =
    [
        ("PowerUps", "levelMap"),
        ("RevivePrices", "level"),
        ("SlotInventory", "level"),
        ("Potions", "id"),
        ("heroes/Heroes", "id"),
        ("HeroPrices", "id"),
        ("TrialHeroes", "heroId"),
        ("skills/Skills", "id"),
        ("PetSupport", "id"),
        ("Chests", "id"),
        ("Achievements", "id"),
        ("RetentionGifts", "id"),
        ("Unlocks", "id"),
    ];

    public static void Check(TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        foreach (var (table, column) in _keys)
        {
            var seen = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var row in DesignTable.Read(tables.Table(table)).Rows)
            {
                var key = row.Text(column).Trim();
                if (!seen.TryAdd(key, row.Line))
                {
                    throw row.Fail(column, $"'{key}' is already the key of line {seen[key].ToString(CultureInfo.InvariantCulture)}");
                }
            }
        }
    }
}
