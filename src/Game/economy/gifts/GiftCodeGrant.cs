using Game.App;
using Game.Battle.Modes.Training;
using Game.Services;
using Game.Services.Store;
using Game.Ui.MainMenu;

namespace Game.Economy.Gifts;

/// <summary>
/// Grants a checked reply for either menu: the record effects and shop entries, then the power-ups and every item in
/// one wallet step, the records saved once. The check has already refused what would fail; a grant the wallet still
/// refuses answers null. What tells the player is the screen's.
/// </summary>
public static class GiftCodeGrant
{
    public const string Source = "gift_code";

    /// <summary>The older page's notices to show (empty for the settings panel); null when a grant was refused.</summary>
    public static IReadOnlyList<string>? Apply(GameManager game, GiftPlan plan)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(plan);
        if (plan.ChangeName)
        {
            return null;
        }
        var page = plan.Reader == GiftReader.Page;
        var notices = new List<string>();
        ApplyFirstEffect(game, plan, page, notices);
        ApplyRecords(game, plan);
        foreach (var (tab, index, subIndex) in plan.ShopEntries)
        {
            if (!ShopTabGrants.ReceiveItem(game, tab, index, subIndex).Success)
            {
                return null;
            }
        }
        if (plan.MissingHero > 0)
        {
            notices.Add(UtilityGame.Format(UtilityGame.GiftCodeNoHero, plan.MissingHero));
        }
        // The power-ups and the items in one wallet step: a bag that cannot take them all takes none.
        IReadOnlyList<Item> items = plan.PowerUps > 0 ? [.. GiftCodeCheck.PowerUpItems(plan.PowerUps), .. plan.Items] : plan.Items;
        if (items.Count > 0 && !game.Wallet.Exchange([], items, Source, plan.Code, isSave: false).Success)
        {
            return null;
        }
        // The profile brings the account with it: one save of every record the grant touched.
        game.SaveDataToLocal();
        if (plan.CheatAdmin)
        {
            CheatManager.Instance?.SetCheat();
        }
        return notices;
    }

    // Spent money, else the ban lifted, else (the older page only) the equipment levels.
    private static void ApplyFirstEffect(GameManager game, GiftPlan plan, bool page, List<string> notices)
    {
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
            if (page)
            {
                notices.Add(UtilityGame.Unban);
            }
        }
        else if (page && plan.EquipmentLevel >= 1)
        {
            foreach (var stat in MainMenuController.Instance?.EquipmentStatDict.Values.ToList() ?? [])
            {
                stat.level.SetLevel(Math.Clamp(plan.EquipmentLevel, 0, UtilityGame.MAX_EQUIPMENT_LEVEL));
            }
            notices.Add("You got " + plan.EquipmentLevel.ToString(CultureInfo.InvariantCulture) + " for each item");
        }
    }

    private static void ApplyRecords(GameManager game, GiftPlan plan)
    {
        var profile = game.dataPlayerCreated;
        var hero = game.currentDataPlayer;
        var account = game.dataAccount;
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
                account.dataEventSale.idpack = Next(account.dataEventSale.idpack, events?.listEventSalePack?.Count ?? 0);
            }
            if (plan.SaleBundleReset)
            {
                account.dataEventSaleBundle.idpack = Next(account.dataEventSaleBundle.idpack, events?.listEventSaleBundlePack?.Count ?? 0);
            }
        }
        if (plan.PremiumReset > 0 && profile is not null)
        {
            profile.rewardedListSpend = [.. Enumerable.Range(0, plan.PremiumReset)];
        }
    }

    // The next sale pack, back to the first past the last.
    private static int Next(int index, int packs) => index + 1 > packs - 1 ? 0 : index + 1;
}
