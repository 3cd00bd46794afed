/*
 * Builds a day's login gift from a table row.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>The login gift of one day.</summary>
public sealed class ItemDaily
{
    public int day;
    public Item reward = new();
    public bool isSpecial;

    public ItemDaily()
    {
    }

    public ItemDaily(DesignRow row)
    {
        day = ModeCells.Short(row, "day");
        reward = ModeCells.Item(row, "item");
        // A cell that does not parse as true, blank included, gives false instead of failing the
        // row.
        isSpecial = bool.TryParse(row.Text("isSpecial").Trim(), out var special) && special;
    }
}
