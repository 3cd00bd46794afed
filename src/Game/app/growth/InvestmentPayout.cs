using System.Globalization;
using System.Text;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.App;

/// <summary>What a bought investment pays: its first-day soul and VIP points, then each day's claimable profit in one grant.</summary>
public static class InvestmentPayout
{
    public const string Source = "shop_money_invesment";

    /// <summary>The purchase day's soul and the fund's VIP points, granted; the items are returned for showing.</summary>
    public static Item[] GrantFirstDay(GameManager game, InvestmentData investment)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(investment);
        var sourceId = investment.id.ToString(CultureInfo.InvariantCulture);
        Item[] items =
        [
            new(TypeResources.Resources, (int)TypeResourcesValue.Soul, investment.package1FirstDayValue),
            new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, investment.vip_point),
        ];
        foreach (var item in items)
        {
            game.Wallet.AddResource(item, Source, sourceId, isSave: true, isBuy: true);
        }
        return items;
    }

    /// <summary>
    /// One fund's day claimed from a claim view: the day's <paramref name="soul"/> granted, then the day recorded, saved
    /// once together. Refused, changing nothing, when the day cannot be claimed now.
    /// </summary>
    public static WalletResult ClaimDay(GameManager game, int investmentIndex, int packageId, int soul)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.Funds.GetInvestmentPref(investmentIndex) is not { } fund || !game.Funds.CanClaim(investmentIndex))
        {
            return WalletResult.Fail("the fund's day cannot be claimed now");
        }
        Item[] grants = soul > 0 ? [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul)] : [];
        var sourceId = fund.id.ToString(CultureInfo.InvariantCulture) + "_" + packageId.ToString(CultureInfo.InvariantCulture);
        var granted = game.Wallet.Exchange([], grants, Source, sourceId, isSave: false);
        if (!granted.Success)
        {
            return granted;
        }
        game.Funds.MarkClaimed(investmentIndex);
        game.SaveDataToLocal();
        return granted;
    }

    /// <summary>
    /// Claims each fund at its place in the profile's list and grants the total soul once: the soul granted (null when
    /// nothing was due) and the claimed ids as text.
    /// </summary>
    public static (Item? Soul, string Ids) ClaimDailyProfit(GameManager game, IReadOnlyList<InvestmentPlayerPrefData> claimable)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(claimable);
        var funds = game.dataPlayerCreated?.listInvestmentPlayerPrefData ?? [];
        long total = 0;
        var ids = new StringBuilder();
        foreach (var fund in claimable)
        {
            var row = game.Funds.FindRow(fund.id);
            if (row is null || !game.ClaimInvestment(funds.IndexOf(fund)))
            {
                continue;
            }
            total += row.package1NextDayValue;
            ids.Append(ids.Length == 0 ? "" : ", ").Append(fund.id.ToString(CultureInfo.InvariantCulture));
        }
        if (total < 1)
        {
            return (null, ids.ToString());
        }
        var soul = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, total);
        game.Wallet.AddResource(soul, Source, ids.ToString(), isSave: true, isBuy: true);
        return (soul, ids.ToString());
    }
}
