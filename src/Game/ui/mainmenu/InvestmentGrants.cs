using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>Shows what a bought investment pays: its first-day soul and VIP points, then each day's claimable profit.</summary>
public static class InvestmentGrants
{
    public const string Source = InvestmentPayout.Source;

    public static void FirstDay(InvestmentData investment)
    {
        var items = GrantFirstDay(investment);
        if (items.Length == 0)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
        QKPanel.Get<QKPPopup>().InitAndOpen(Header(), MenuPopupHandlers.YouGet, items, new ButtonData(Localize.GetLocalizedString(MenuPopupHandlers.Ok), null));
    }

    /// <summary>The purchase day's soul and the fund's VIP points, granted together; none returned when refused.</summary>
    public static Item[] GrantFirstDay(InvestmentData investment) => InvestmentPayout.GrantFirstDay(GameManager.Current, investment);

    /// <summary>Claims each fund at its place in the profile's list; the total is granted and shown once. The result is the ids text.</summary>
    public static string DailyProfit(IReadOnlyList<InvestmentPlayerPrefData> claimable)
    {
        var (soul, ids) = InvestmentPayout.ClaimDailyProfit(GameManager.Current, claimable);
        if (soul is null)
        {
            return ids;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
        QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen(Header(), MenuPopupHandlers.YouGet, [soul],
            new ButtonData(Localize.GetLocalizedString(MenuPopupHandlers.Ok), null));
        return ids;
    }

    private static string Header() => Localize.GetLocalizedString("reward") + " " + Localize.GetLocalizedString("investment");
}
