using Game.Data;
using Game.Economy.Spend;
using Game.Save;

namespace Game.App;

/// <summary>
/// The level-up funds' rules over the current hero slot: each fund (0 normal, 1 skip) is bought per slot, and each
/// of its rows is claimed once when the hero's shown level reaches the row's level. Claimed rows are kept by level.
/// </summary>
public static class GrowUpFund
{
    public const int Normal = 0;
    public const int Skip = 1;
    public const string ClaimSource = "growthFunding_claim";

    public static bool IsBought(DataPlayer hero, int fundId)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return fundId switch
        {
            Normal => hero.isBoughtGrowUpPackage,
            Skip => hero.isBoughtGrowUpPackageSkip,
            _ => false,
        };
    }

    public static IReadOnlyList<int> Claimed(DataPlayer hero, int fundId)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return fundId switch
        {
            Normal => hero.claimedGrowUpPackageId,
            Skip => hero.claimedGrowUpPackageSkipId,
            _ => [],
        };
    }

    /// <summary>Bought for the slot, not claimed yet, and the hero's shown level at least the row's.</summary>
    public static bool IsClaimable(DataPlayer hero, int fundId, GrowUpRewardData row, int shownLevel)
    {
        ArgumentNullException.ThrowIfNull(row);
        return IsBought(hero, fundId) && !Claimed(hero, fundId).Contains(row.level) && shownLevel >= row.level;
    }

    /// <summary>Not bought for the slot, and the spend ladder's first tier reached (the second for the skip fund).</summary>
    public static bool CanBuy(DataPlayer hero, int fundId, int spentLevel) =>
        !IsBought(hero, fundId) && spentLevel > (fundId == Normal ? 0 : 1);

    /// <summary>How many of the permanent spend ladder's tiers the player's spending has reached.</summary>
    public static int SpentLevel(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var ladder = SpendLadder.Of(GameManager.Current, TypeSpend.Normal);
        var reached = 0;
        for (var i = 0; i < ladder.Tiers.Count; i++)
        {
            if (ladder.Tiers[i].requireLocal <= ladder.Total)
            {
                reached = i + 1;
            }
        }
        return reached;
    }

    public static int ShownLevel(GameManager game) => game.HeroLv?.UILevel ?? 0;

    /// <summary>
    /// The row nearest the shown level: rows are walked in order, a distance no larger than the best so far wins (so
    /// on a tie the later row), and the walk stops at the first farther row above the level. 0 without rows.
    /// </summary>
    public static int FindNearestElement(IReadOnlyList<GrowUpRewardData> rows, int shownLevel)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var best = shownLevel;
        var result = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var distance = Math.Abs(rows[i].level - shownLevel);
            if (distance <= best)
            {
                best = distance;
                result = i;
            }
            else if (rows[i].level > shownLevel)
            {
                break;
            }
        }
        return result;
    }

    /// <summary>
    /// Grants a claimable row's rewards and records its level for the slot, saved once together; false when the row
    /// is not claimable or its rewards do not fit.
    /// </summary>
    public static bool Claim(GameManager game, int fundId, GrowUpRewardData row, string source = ClaimSource, string? sourceId = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.currentDataPlayer is not { } hero || !IsClaimable(hero, fundId, row, ShownLevel(game)))
        {
            return false;
        }
        var id = sourceId ?? fundId.ToString(CultureInfo.InvariantCulture);
        if (!game.Wallet.Exchange([], row.rewards.allItem, source, id, isSave: false).Success)
        {
            return false;
        }
        game.Funds.ClaimGrowUpPackage(fundId, row.level);
        game.SaveDataToLocal();
        return true;
    }

    /// <summary>Marks a fund's purchase in the account, once, for the funds' badges that read it.</summary>
    public static void MarkBought(GameManager game, string mark)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is { } account && !account.listNotiChecked.Contains(mark))
        {
            account.listNotiChecked.Add(mark);
            game.SaveDataAccount();
        }
    }
}
