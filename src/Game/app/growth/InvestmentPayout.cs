using System.Text;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>What a bought investment pays: its first-day soul and VIP points, then each day's claimable profit in one grant.</summary>
public static class InvestmentPayout
{
    public const string Source = "shop_money_invesment";
    private const string Channel = "funds";

    /// <summary>
    /// The purchase day's soul and the fund's VIP points, granted together and saved once; the items are returned for
    /// showing, none when the grant was refused.
    /// </summary>
    public static Item[] GrantFirstDay(GameManager game, InvestmentData investment)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(investment);
        var sourceId = investment.id.ToString(CultureInfo.InvariantCulture);
        var items = FirstDay(investment);
        var granted = game.Wallet.ReceiveItem(new ItemGroup(items), Source, sourceId, isBuy: true);
        if (!granted.Success)
        {
            Log.Warning(Channel, $"Fund {sourceId}'s first day not paid: {granted.Error}.");
            return [];
        }
        return items;
    }

    /// <summary>What the purchase day pays: the fund's first-day soul and its VIP points.</summary>
    public static Item[] FirstDay(InvestmentData investment)
    {
        ArgumentNullException.ThrowIfNull(investment);
        return
        [
            new(TypeResources.Resources, (int)TypeResourcesValue.Soul, investment.package1FirstDayValue),
            new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, investment.vip_point),
        ];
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
        var sourceId = fund.id.ToString(CultureInfo.InvariantCulture) + "_" + packageId.ToString(CultureInfo.InvariantCulture);
        var granted = GrantBought(game, soul, sourceId);
        if (granted.Success)
        {
            game.Funds.MarkClaimed(investmentIndex);
            game.SaveDataToLocal();
        }
        return granted;
    }

    /// <summary>
    /// Claims each fund at its place in the profile's list and grants the total soul once, then records the claims,
    /// saved together: the soul granted (null when nothing was due or the grant was refused) and the claimed ids as text.
    /// </summary>
    public static (Item? Soul, string Ids) ClaimDailyProfit(GameManager game, IReadOnlyList<InvestmentPlayerPrefData> claimable)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(claimable);
        var funds = game.dataPlayerCreated?.listInvestmentPlayerPrefData ?? [];
        long total = 0;
        var ids = new StringBuilder();
        var due = new List<int>();
        foreach (var fund in claimable)
        {
            var index = funds.IndexOf(fund);
            var row = game.Funds.FindRow(fund.id);
            if (row is null || due.Contains(index) || !game.Funds.CanClaim(index))
            {
                continue;
            }
            due.Add(index);
            total += row.package1NextDayValue;
            ids.Append(ids.Length == 0 ? "" : ", ").Append(fund.id.ToString(CultureInfo.InvariantCulture));
        }
        if (!GrantBought(game, total, ids.ToString()).Success)
        {
            return (null, "");
        }
        foreach (var index in due)
        {
            game.Funds.MarkClaimed(index);
        }
        if (due.Count > 0)
        {
            game.SaveDataToLocal();
        }
        return (total < 1 ? null : new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, total), ids.ToString());
    }

    // Fund payouts count as bought; nothing to grant is no refusal. The caller saves.
    private static WalletResult GrantBought(GameManager game, long soul, string sourceId) =>
        soul < 1 ? WalletResult.Ok : game.Wallet.AddResource(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul), Source, sourceId, isSave: false, isBuy: true);
}
