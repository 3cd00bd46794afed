/*
 * Loads one entry per level with a gold, a soul and a stamina reward. Read checks and builds each
 * reward with its raw rate; the loader then sums the three and overwrites the rates with
 * cumulative fractions. An entry joins the list once all its checks have passed.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>In-battle video rewards by level: gold, soul and stamina with cumulative fractions of their rates.</summary>
public sealed class DataVideoRewardInGame
{
    public List<CSVDataVideoRewardInGame> listDataVideoRewardInGame = [];

    public void LoadDataVideoRewardInGame(TextAsset table)
    {
        listDataVideoRewardInGame ??= [];
        listDataVideoRewardInGame.Clear();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var entry = new CSVDataVideoRewardInGame { level = row.Int("level") };
            entry.itemRangeAndRates.Add(Read(row, "gold", TypeResourcesValue.Gold));
            entry.itemRangeAndRates.Add(Read(row, "soul", TypeResourcesValue.Soul));
            entry.itemRangeAndRates.Add(Read(row, "stamina", TypeResourcesValue.Stamina));
            var sum = 0f;
            foreach (var reward in entry.itemRangeAndRates)
            {
                sum += reward.rate;
            }
            // The sum is the divisor below, so three zero rates are refused; one or two zeros are
            // fine.
            if (sum <= 0f)
            {
                throw row.Fail("goldRewardRate", "the three rates must add up to more than 0");
            }
            var running = 0f;
            foreach (var reward in entry.itemRangeAndRates)
            {
                // The raw rate must be added before it is overwritten. Rates of 1, 1 and 2 sum to
                // 4 and become 0.25, 0.5 and 1.
                running += reward.rate;
                reward.rate = running / sum;
            }
            listDataVideoRewardInGame.Add(entry);
        }
    }

    /// <summary>
    /// The currency travels as the item id, with the resource type left at None. Equal low and high
    /// ends are accepted, and a negative rate is refused, which keeps the running totals from
    /// falling.
    /// </summary>
    private static ItemRangeAndRate Read(DesignRow row, string prefix, TypeResourcesValue currency)
    {
        var min = row.Int(prefix + "RewardMin");
        var max = row.Int(prefix + "RewardMax");
        if (min > max)
        {
            throw row.Fail(prefix + "RewardMin", $"the low end {min} passes the high end {max}");
        }
        var rate = row.Float(prefix + "RewardRate");
        return rate < 0f
            ? throw row.Fail(prefix + "RewardRate", "a rate is 0 or more")
            : new ItemRangeAndRate(new ItemRange(TypeResources.None, (int)currency, min, max), rate);
    }
}
