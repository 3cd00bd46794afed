using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Panels;

namespace Game.Events.GoldenWeek;

/// <summary>
/// The golden week: coins for every real-money purchase (double for the day's first), a free amount once a day, and
/// milestone rewards by the coins held. Each claim is written to the record before the wallet grants.
/// </summary>
public static class GoldenWeekClaims
{
    public const string Source = "golden_week";
    public const string FreeId = "golden_week_free_per_day";
    public const string RewardIdPrefix = "golden_week_reward_";

    public static DataGoldenWeek? Config(GameManager game) => game.Designs?.DataGoldenWeek;

    public static long Coins(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Wallet.GetResourceGoldenWeekCoin();
    }

    public static Item Coin(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, amount);

    /// <summary>The coins a purchase brings: the day's first counts twice.</summary>
    public static int PurchaseCoins(DataGoldenWeek config, bool firstOfDay)
    {
        ArgumentNullException.ThrowIfNull(config);
        return firstOfDay ? config.pointPerPurchase * 2 : config.pointPerPurchase;
    }

    /// <summary>The coins the next purchase brings.</summary>
    public static int NextPurchaseCoins(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return Config(game) is { } config ? PurchaseCoins(config, game.dataAccount?.dataEventGoldenWeek.isFirstPurchase != false) : 0;
    }

    /// <summary>A real-money purchase was granted: while the week runs it adds its coins; the day's first counts twice.</summary>
    public static bool AddForPurchase(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventGoldenWeek is not { } record || record.IsFinished() || Config(game) is not { } config)
        {
            return false;
        }
        var coins = PurchaseCoins(config, record.isFirstPurchase);
        record.isFirstPurchase = false;
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, coins, Source, "golden_week_purchase");
        game.Bus.PostEvent(EventID.UpdateGoldenWeek);
        return true;
    }

    public static GoldenWeekRewardState StateOf(GoldenWeekReward milestone, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(milestone);
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventGoldenWeek.listRewardReceived.Contains(milestone.id) == true)
        {
            return GoldenWeekRewardState.Claimed;
        }
        return Coins(game) < milestone.requiredPoint ? GoldenWeekRewardState.Locked : GoldenWeekRewardState.Claimable;
    }

    /// <summary>Today's free coins, once a day.</summary>
    public static bool ClaimDaily(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventGoldenWeek is not { isClaimed: false } record || Config(game) is not { } config)
        {
            return false;
        }
        // Paid, then marked, in one save: a day is never marked taken without its coins.
        if (!game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, config.dailyFreePoint, Source, FreeId, isSave: false).Success)
        {
            return false;
        }
        record.isClaimed = true;
        game.SaveDataToLocal();
        Shown(game, [Coin(config.dailyFreePoint)]);
        return true;
    }

    /// <summary>A milestone reached and not taken; taken once for the account, whatever later weeks do.</summary>
    public static bool ClaimMilestone(GameManager game, GoldenWeekReward milestone)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(milestone);
        if (game.dataAccount?.dataEventGoldenWeek is not { } record || StateOf(milestone, game) != GoldenWeekRewardState.Claimable)
        {
            return false;
        }
        record.listRewardReceived.Add(milestone.id);
        game.SaveDataAccount();
        var granted = game.Wallet.ReceiveItem(new ItemGroup([milestone.reward]), Source, RewardIdPrefix + milestone.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!granted.Success)
        {
            record.listRewardReceived.Remove(milestone.id);
            Engine.Diagnostics.Log.Warning(Free.FreeEventGrant.LogCategory, $"{Source} {milestone.id} not granted: {granted.Error}");
            return false;
        }
        Shown(game, [milestone.reward]);
        return true;
    }

    private static void Shown(GameManager game, IReadOnlyList<Item> items)
    {
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), UtilityGame.NotificationRecieved, items,
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        game.Bus.PostEvent(EventID.UpdateGoldenWeek);
    }
}
