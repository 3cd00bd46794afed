using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>Shows what a bought investment pays: its first-day soul and VIP points, then each day's claimable profit.</summary>
public static class InvestmentGrants
{
    public const string Source = InvestmentPayout.Source;

    /// <summary>The purchase paid the first day with the fund: the popup shows it.</summary>
    public static void FirstDay(InvestmentData investment)
    {
        var items = InvestmentPayout.FirstDay(investment);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
        QKPanel.Get<QKPPopup>().InitAndOpen(Header(), MenuPopupHandlers.YouGet, items, new ButtonData(Localize.GetLocalizedString(MenuPopupHandlers.Ok), null));
    }

    /// <summary>Claims each fund at its place in the profile's list; the total is granted and shown once. The result is the ids text.</summary>
    public static string DailyProfit(GameManager game, IReadOnlyList<InvestmentPlayerPrefData> claimable)
    {
        var (soul, ids) = InvestmentPayout.ClaimDailyProfit(game, claimable);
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
