using Game.App;
using Game.Data;
using Game.Ui.Framework;

namespace Game.Ui.Older.Investment;

/// <summary>What a claim view of a fund shows for a day, and how a claim there pays: the day's own value in soul.</summary>
public static class FundClaimValues
{
    public const string Source = InvestmentPayout.Source;

    /// <summary>The days left as text (empty out of range or for a package that is not 0 or 1), what the day pays and what the later days pay.</summary>
    public static (string Days, int Instant, int Other) Of(InvestmentData fund, int packageId, int claimDay)
    {
        ArgumentNullException.ThrowIfNull(fund);
        var total = fund.package1TotalDay;
        var valid = packageId is 0 or 1 && claimDay >= 0 && claimDay <= total;
        var days = valid ? (total - claimDay).ToString(CultureInfo.InvariantCulture) : "";
        var instant = InvestmentData.InstantDayValue(claimDay, total, fund.package1FirstDayValue, fund.package1NextDayValue);
        var other = packageId == 0 ? InvestmentData.OtherDay(claimDay, total, fund.package1NextDayValue) : 0;
        return (days, instant, other);
    }

    public static string Number(int value) => UtilityGame.FormatNumber(value);

    /// <summary>
    /// Claims the fund's day and its soul, then tells the player; the badge follows what is still claimable. False,
    /// with nothing shown, when the day cannot be claimed now.
    /// </summary>
    public static bool Claim(GameManager game, InvestmentData fund, int investmentIndex, int packageId, int amount, Action? closed)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(fund);
        if (!InvestmentPayout.ClaimDay(game, investmentIndex, packageId, amount).Success)
        {
            return false;
        }
        PopupManager.Instance.OpenNotification(Icons.CurrencyAmount.Received(Economy.TypeResourcesValue.Soul, amount), isYesNo: false, close: closed);
        MainMenu.SceneMainMenu.controls?.controlsUI.controlPanelRight.SetNotificationInvestmentProfit(game.IsHaveInvestmentCanClaim());
        return true;
    }
}
