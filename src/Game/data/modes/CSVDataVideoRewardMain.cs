/*
 * Reads one video row into reward ranges, fixed items and two optional settings, then draws a
 * single item from the ranges. The row constructor fills the reward list in column order, and
 * GetRandomResource walks it in that order, so column order decides which range wins. The items
 * are not part of the draw.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>A main-menu video row with several reward ranges; no table uses it yet.</summary>
public sealed class CSVDataVideoRewardMain
{
    public int id;
    public bool isSpecial;
    public List<ResourcesRewardGift> reward = [];
    public List<Item> items = [];
    public int autoTime;

    public CSVDataVideoRewardMain()
    {
    }

    public CSVDataVideoRewardMain(DesignRow row)
    {
        // Tries rewardRange_0 to rewardRange_9; a missing or blank column is skipped rather than
        // ending the list, so gaps in the numbering are allowed.
        for (var i = 0; i < 10; i++)
        {
            var column = "rewardRange_" + i.ToString(CultureInfo.InvariantCulture);
            if (row.Has(column) && row.Text(column).Trim().Length > 0)
            {
                reward.Add(DataVideoRewardMain.Read(row, column));
            }
        }
        // A missing or blank cell keeps the default, 0 here and false for isSpecial below.
        if (row.Has("autoTime") && row.Text("autoTime").Trim().Length > 0)
        {
            autoTime = row.Int("autoTime");
        }
        if (row.Has("isSpecial") && row.Text("isSpecial").Trim().Length > 0)
        {
            isSpecial = row.Bool("isSpecial");
        }
        items = ModeCells.Rewards(row);
    }

    public Item GetRandomResource(int level) => GetRandomResource(level, RandNumber.rand);

    /// <summary>Every range is drawn; the last one with a positive amount wins.</summary>
    public Item GetRandomResource(int level, Random random)
    {
        // Returned as it stands when there are no ranges or no amount is above 0, so callers get
        // an item of type None with amount 0, not null.
        var result = new Item(TypeResources.None, -1, 0);
        foreach (var gift in reward)
        {
            // No early exit: amounts of 5, 0 and 3 give the third gift with 3.
            var amount = gift.GetRandomValue(level, random);
            if (amount > 0)
            {
                result = new Item(gift.type, gift.id, amount);
            }
        }
        return result;
    }
}
