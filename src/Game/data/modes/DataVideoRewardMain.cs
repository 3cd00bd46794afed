namespace Game.Data;

/// <summary>The main menu's rewarded videos: the n-th slot offers the n-th gift at the hero's level.</summary>
public sealed class DataVideoRewardMain
{
    public List<ResourcesRewardGift> rewardGifts = [];

    public void LoadDataVideoRewardMain(TextAsset table)
    {
        rewardGifts = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            rewardGifts.Add(Read(row, "rewardRange"));
        }
    }

    /// <summary>A gift cell that must read whole, with its ends in order at level 0 and growing apart.</summary>
    internal static ResourcesRewardGift Read(DesignRow row, string column)
    {
        if (!ResourcesRewardGift.TryParse(row.Text(column), out var gift))
        {
            throw row.Fail(column, $"'{row.Text(column)}' is not 'Type:id:low~growth:high~growth'");
        }
        if (gift.minValue.firstValue > gift.maxValue.firstValue || gift.minValue.secondValue > gift.maxValue.secondValue)
        {
            throw row.Fail(column, "the low end passes the high end");
        }
        return gift;
    }
}
