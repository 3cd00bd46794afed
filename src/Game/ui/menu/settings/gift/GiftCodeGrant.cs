using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.Gift;

/// <summary>
/// Grants a checked reply in one step: the record effects, then every item as one group, then the one popup that
/// tells the player. Nothing here can fail half-way: the check has already refused what would.
/// </summary>
public static class GiftCodeGrant
{
    public const string Source = "gift_code";
    public const string HeaderKey = "gift_code";
    public const string ReceivedKey = "notification_recieved";
    public const string SuccessKey = "receive_gift_code_successfully";
    public const string ClaimKey = "claim";

    public static void Apply(GiftPlan plan)
    {
        ArgumentNullException.ThrowIfNull(plan);
        if (plan.ChangeName)
        {
            return;
        }
        var game = GameManager.Current;
        var profile = game.dataPlayerCreated;
        var hero = game.currentDataPlayer;
        var account = game.dataAccount;
        if (plan.SpentMoney > 0f)
        {
            game.Counter.AddSpendLocalMoneyWithGifeCode(plan.SpentMoney);
        }
        else if (plan.Uncheat && profile is not null)
        {
            profile.isCheated = false;
        }
        if (plan.Level > 0)
        {
            game.HeroLv?.SetLevel(plan.Level);
        }
        if (hero is not null)
        {
            if (plan.SoulStreak > 0)
            {
                hero._soulStreak = plan.SoulStreak;
            }
            if (plan.EloLifeTime > 0)
            {
                hero.EloLifeTime = plan.EloLifeTime;
            }
            if (plan.EloWeek > 0)
            {
                hero.EloWeek = plan.EloWeek;
            }
        }
        if (account is not null)
        {
            if (plan.ContinuousSpendDays > 0)
            {
                account.dataEventContinuousSpend.numberDaycomplete = plan.ContinuousSpendDays;
            }
            if (plan.SaleReset)
            {
                account.dataEventSale.idpack += 1;
            }
            if (plan.SaleBundleReset)
            {
                account.dataEventSaleBundle.idpack += 1;
            }
        }
        if (plan.PremiumReset > 0 && profile is not null)
        {
            profile.rewardedListSpend = [.. Enumerable.Range(0, plan.PremiumReset)];
        }
        game.SaveDataToLocal();
        game.SaveDataAccount();
        if (plan.Items.Count > 0)
        {
            game.Wallet.ReceiveItem(new ItemGroup(plan.Items), Source, plan.Code);
            QKPanel.Get<QKPPopup>().InitAndOpen(HeaderKey, ReceivedKey, plan.Items, new ButtonData(Localize.GetLocalizedString(ClaimKey), null));
        }
        else
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", SuccessKey);
        }
        if (plan.CheatAdmin)
        {
            UtilityGame.IS_TEST = !UtilityGame.IS_TEST;
            SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
        }
    }
}
