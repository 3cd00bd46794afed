/*
 * Fills one growth fund cell and starts its purchase. Bind stores the labels and hooks the info
 * button once; SetData can then run repeatedly, each time replacing the shown fund and reading its
 * running state from the game's funds. The buy button, wired by the base class, sends the fund
 * last set to the in-app purchase manager.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>A growth fund: what it pays in all, at once and each day, whether it runs and for how many days more, its price.</summary>
public sealed class QKItemInvestment : QKBaseItemShop
{
    public Label valueTotal { get; private set; } = null!;

    public Label valueEachDay { get; private set; } = null!;

    public Label valuePlatiumInstant { get; private set; } = null!;

    public Label active { get; private set; } = null!;

    public Label descriptionReward { get; private set; } = null!;

    public InvestmentData? dataInvestment { get; private set; }

    public void Bind(ShopCellView cell, Label total, Label eachDay, Label instant, Label activeLabel, Label description, Button info, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(info);
        BindCell(cell, game);
        valueTotal = total;
        valueEachDay = eachDay;
        valuePlatiumInstant = instant;
        active = activeLabel;
        descriptionReward = description;
        // Added on each call, so binding a cell twice would run the handler twice per tap.
        info.Clicked += InfomationPack;
    }

    /// <summary>
    /// This is an overload, not an override: a call through the base type reaches the base version,
    /// which only wires the buy button and fills nothing.
    /// </summary>
    public void SetData(InvestmentData fund)
    {
        ArgumentNullException.ThrowIfNull(fund);
        base.SetData(fund);
        dataInvestment = fund;
        Show(true);
        nameItem.Text = fund.Name;
        valueTotal.Text = UtilityGame.FormatNumber(fund.TotalValueP1);
        valueEachDay.Text = UtilityGame.FormatNumber(fund.package1NextDayValue);
        valuePlatiumInstant.Text = UtilityGame.FormatNumber(fund.package1FirstDayValue);
        ShowVipPoints(fund.vip_point);
        descriptionReward.Text = UtilityGame.Format(Localize.GetLocalizedString("each_day_for_x_day"), fund.package1TotalDay) ?? "";
        var game = Game;
        // Needs both the active check and a stored record. With 12 days left, the day text is
        // formatted with 12 and then placed inside the "active" text; otherwise the cell offers
        // activation.
        active.Text = game.Funds.CheckInvestmentPackActive(fund.id) && game.Funds.GetInvestmentPrefById(fund.id) is { } running
            ? UtilityGame.Format(Localize.GetLocalizedString("active"), Localize.GetFormatedLocalizedString("rent_time_day", running.RestDay))
            : Localize.GetLocalizedString("active_now");
        price.Text = fund.PriceString;
    }

    public override void BuyItem()
    {
        if (dataInvestment is { } fund)
        {
            // Only starts the purchase; nothing here redraws the cell afterwards.
            IAPManager.Instance.BuyIAP(fund);
        }
    }

    public static void InfomationPack() => QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("investment_info"));
}
