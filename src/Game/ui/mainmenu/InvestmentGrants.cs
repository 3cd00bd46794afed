using System.Globalization;
using System.Text;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>What a bought investment pays: its first-day gems and VIP points, then each day's claimable profit in one grant.</summary>
public static class InvestmentGrants
{
    public const string Source = "shop_money_invesment";

    public static void FirstDay(InvestmentData investment)
    {
        var items = GrantFirstDay(investment);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
        QKPanel.Get<QKPPopup>().InitAndOpen(Header(), MenuPopupHandlers.YouGet, items, new ButtonData(Localize.GetLocalizedString(MenuPopupHandlers.Ok), null));
    }

    /// <summary>The purchase day's soul and the fund's VIP points, granted; the items are returned for showing.</summary>
    public static Item[] GrantFirstDay(InvestmentData investment)
    {
        ArgumentNullException.ThrowIfNull(investment);
        var sourceId = investment.id.ToString(CultureInfo.InvariantCulture);
        Item[] items =
        [
            new(TypeResources.Resources, (int)TypeResourcesValue.Soul, investment.package1FirstDayValue),
            new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, investment.vip_point),
        ];
        var wallet = GameManager.Current.Wallet;
        foreach (var item in items)
        {
            wallet.AddResource(item, Source, sourceId, isSave: true, isBuy: true);
        }
        return items;
    }

    /// <summary>Claims each fund at its place in the profile's list; the total is granted and shown once. The result is the ids text.</summary>
    public static string DailyProfit(IReadOnlyList<InvestmentPlayerPrefData> claimable)
    {
        ArgumentNullException.ThrowIfNull(claimable);
        var game = GameManager.Current;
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
            return ids.ToString();
        }
        var soul = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, total);
        game.Wallet.AddResource(soul, Source, ids.ToString(), isSave: true, isBuy: true);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
        QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen(Header(), MenuPopupHandlers.YouGet, [soul],
            new ButtonData(Localize.GetLocalizedString(MenuPopupHandlers.Ok), null));
        return ids.ToString();
    }

    private static string Header() => Localize.GetLocalizedString("reward") + " " + Localize.GetLocalizedString("investment");
}
