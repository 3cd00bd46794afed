/*
 * Loads the gift table into a list of gifts, each with a dictionary of conditions and a list of
 * reward items. The new list replaces the old one only after the last row, so a row that throws
 * leaves the earlier gifts in place.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>The retention gifts that notifications announce.</summary>
public sealed class DataNotification
{
    public List<RetensionGiftData> listNotificationData = [];

    public void LoadDataNotification(TextAsset table)
    {
        var gifts = new List<RetensionGiftData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var gift = new RetensionGiftData { id = row.Int("id") };
            var cell = row.Text("conditions");
            if (cell.Length > 0)
            {
                // "a:1&b:2" gives two conditions, a = "1" and b = "2". Empty pieces are kept by
                // this split, so a trailing "&" yields a pair without ":" and fails the row.
                foreach (var pair in cell.Split('&'))
                {
                    var parts = pair.Split(':');
                    if (parts.Length < 2)
                    {
                        throw row.Fail("conditions", $"'{pair}' is not a key and a value joined by ':'");
                    }
                    var key = parts[0].Trim();
                    if (key.Length == 0)
                    {
                        // A pair such as ":5" is logged and dropped, and the gift keeps its other
                        // conditions.
                        Log.Error("data", "Key is empty!");
                        continue;
                    }
                    if (!gift.conditions.TryAdd(key, parts[1].Trim()))
                    {
                        throw row.Fail("conditions", $"the condition '{key}' is given twice");
                    }
                }
            }
            gift.rewards = RewardColumns(row);
            gifts.Add(gift);
        }
        listNotificationData = gifts;
    }

    private static List<Item> RewardColumns(DesignRow row)
    {
        var rewards = new List<Item>();
        for (var i = 0; i < AccessoriesHelper.RewardColumnCount; i++)
        {
            var column = "reward_" + i.ToString(CultureInfo.InvariantCulture);
            // Columns are numbered from 0, and a missing or empty one is skipped rather than
            // ending the scan, so rewards after a gap still load, in column order.
            if (!row.Has(column) || row.Text(column).Length == 0)
            {
                continue;
            }
            foreach (var entry in row.Text(column).Split('~'))
            {
                rewards.Add(ItemCells.ParseItem(row, column, entry));
            }
        }
        return rewards;
    }
}
