/*
 * Carries out a GiftPlan on the running game and reports the result to the player. Apply drives
 * it: one exclusive effect from ApplyFirstEffect, the record values from ApplyRecords, the shop
 * entries, then the items through the wallet. Saving and telling come after these, so a refused
 * shop entry or item group ends the call with no popup shown. The plan's Reader chooses between
 * the older page and the settings panel, which differ in their effects and in how Tell reports
 * them.
 */
using System.Globalization;
using Game.App;
using Game.Battle.Modes.Training;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Services.Store;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Menu.Settings.Gift;

/// <summary>
/// Grants a checked reply in one step: the record effects and shop entries, then every item as one group, the
/// records saved, then what tells the player (the settings panel's popup, or the older page's notices and reward
/// window). The check has already refused what would fail; a grant the wallet still refuses answers false.
/// </summary>
public static class GiftCodeGrant
{
    /// <summary>
    /// Passed to the wallet with the typed code as the origin of the items; it is separate from
    /// HeaderKey, a text key that happens to have the same value.
    /// </summary>
    public const string Source = "gift_code";
    public const string HeaderKey = "gift_code";
    public const string ReceivedKey = "notification_recieved";
    public const string SuccessKey = "receive_gift_code_successfully";
    public const string ClaimKey = "claim";

    /// <summary>The older page's notice when a gift held only direct effects.</summary>
    public const string PageSuccess = "Receive giftcode successfully!";

    /// <summary>
    /// Returns true once everything is granted, saved and told. A name change is turned down before
    /// anything is touched, and a null plan throws.
    /// </summary>
    public static bool Apply(GiftPlan plan)
    {
        ArgumentNullException.ThrowIfNull(plan);
        if (plan.ChangeName)
        {
            return false;
        }
        var game = GameManager.Current;
        var page = plan.Reader == GiftReader.Page;
        // Collects texts while the effects are applied, so that Tell can show them after saving;
        // the settings panel does not show them.
        var notices = new List<string>();
        ApplyFirstEffect(game, plan, page, notices);
        ApplyRecords(game, plan);
        foreach (var (tab, index, subIndex) in plan.ShopEntries)
        {
            if (!ShopTabGrants.ReceiveItem(tab, index, subIndex).Success)
            {
                return false;
            }
        }
        if (plan.MissingHero > 0)
        {
            notices.Add(UtilityGame.Format(UtilityGame.GiftCodeNoHero, plan.MissingHero));
        }
        // The wallet is called only when there are items, so a gift of direct effects alone still
        // succeeds.
        if (plan.Items.Count > 0 && !game.Wallet.ReceiveItem(new ItemGroup(plan.Items), Source, plan.Code).Success)
        {
            return false;
        }
        game.SaveDataToLocal();
        game.SaveDataAccount();
        Tell(plan, page, notices);
        // Comes after the save and the messages, because the settings panel's path then loads the
        // main menu scene again; the older page stays where it is.
        if (plan.CheatAdmin)
        {
            CheatManager.Instance?.SetCheat();
            if (!page)
            {
                SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
            }
        }
        return true;
    }

    // Spent money, else the ban lifted, else (the older page only) the equipment levels.
    private static void ApplyFirstEffect(GameManager game, GiftPlan plan, bool page, List<string> notices)
    {
        // At most one branch runs: a plan with both spent money and Uncheat adds the money and
        // leaves the ban as it is.
        var profile = game.dataPlayerCreated;
        if (plan.SpentMoney > 0f)
        {
            game.Counter.AddSpendLocalMoneyWithGifeCode(plan.SpentMoney);
            if (page)
            {
                notices.Add(UtilityGame.Format(UtilityGame.GiftCodeAccumulate, plan.SpentMoney));
            }
        }
        else if (plan.Uncheat && profile is not null)
        {
            profile.isCheated = false;
            game.SaveDataPlayerCreated();
            if (page)
            {
                notices.Add(UtilityGame.Unban);
            }
        }
        else if (page && plan.EquipmentLevel >= 1)
        {
            // ToList takes a copy of the values, so the loop does not depend on the dictionary
            // staying unchanged while levels are set. Without a main menu controller the list is
            // empty and no level changes.
            foreach (var stat in MainMenuController.Instance?.EquipmentStatDict.Values.ToList() ?? [])
            {
                stat.level.SetLevel(Math.Clamp(plan.EquipmentLevel, 0, UtilityGame.MAX_EQUIPMENT_LEVEL));
            }
            notices.Add("You got " + plan.EquipmentLevel.ToString(CultureInfo.InvariantCulture) + " for each item");
        }
    }

    /// <summary>
    /// Values above 0 replace what the record holds and are not added to it; 0 leaves it alone. A
    /// record that is not loaded is passed over without failing the grant.
    /// </summary>
    private static void ApplyRecords(GameManager game, GiftPlan plan)
    {
        var profile = game.dataPlayerCreated;
        var hero = game.currentDataPlayer;
        var account = game.dataAccount;
        if (plan.PowerUps > 0)
        {
            game.Wallet.ReceiveItem(new ItemGroup(GiftCodeCheck.PowerUpItems(plan.PowerUps)), Source, plan.Code);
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
            var events = DynamicDataLoader.EventData;
            if (plan.SaleReset)
            {
                // With 3 packs the index goes 0, 1, 2 and back to 0. If the event data is missing
                // the count is 0, and Next returns 0.
                account.dataEventSale.idpack = Next(account.dataEventSale.idpack, events?.listEventSalePack?.Count ?? 0);
            }
            if (plan.SaleBundleReset)
            {
                account.dataEventSaleBundle.idpack = Next(account.dataEventSaleBundle.idpack, events?.listEventSaleBundlePack?.Count ?? 0);
            }
        }
        if (plan.PremiumReset > 0 && profile is not null)
        {
            // Replaces the list with the indexes below the given number: 3 gives 0, 1, 2.
            profile.rewardedListSpend = [.. Enumerable.Range(0, plan.PremiumReset)];
        }
    }

    // The next sale pack, back to the first past the last.
    private static int Next(int index, int packs) => index + 1 > packs - 1 ? 0 : index + 1;

    /// <summary>
    /// The older page shows each notice and then either the reward window or the plain success
    /// text. The settings panel shows one popup at most.
    /// </summary>
    private static void Tell(GiftPlan plan, bool page, List<string> notices)
    {
        if (page)
        {
            foreach (var notice in notices)
            {
                PopupManager.Instance?.OpenNotification(notice, isYesNo: false);
            }
            if (plan.Items.Count > 0)
            {
                // The items are copied into a new collection for the event, so its data is not the
                // plan's own list.
                EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
                {
                    data = [.. plan.Items],
                    isShowSkinOfAllHero = false,
                    title = Localize.GetLocalizedString(HeaderKey),
                    descriptions = UtilityGame.NotificationRecieved,
                    isKeepParent = true,
                });
            }
            else
            {
                PopupManager.Instance?.OpenNotification(PageSuccess, isYesNo: false);
            }
            return;
        }
        // With no items, the success popup appears unless the plan has an entry of the Invesment
        // shop tab, in which case nothing is opened here.
        if (plan.Items.Count > 0)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(HeaderKey, ReceivedKey, plan.Items, new ButtonData(Localize.GetLocalizedString(ClaimKey), null));
        }
        else if (!plan.ShopEntries.Any(static s => s.Tab == Ui.Older.Popups.TypeTabShop.Invesment))
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", SuccessKey);
        }
    }
}
