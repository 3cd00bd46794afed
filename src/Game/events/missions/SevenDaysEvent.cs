using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;
using Game.Ui.Older.RandomBox;

namespace Game.Events.Missions;

/// <summary>
/// The seven challenge days' rules, shared by its screens: the challenge of the day accepted, swapped, skipped or
/// claimed (its prize and its tokens), and the token shop, whose bundles cost their price in tokens.
/// </summary>
public static class SevenDaysEvent
{
    public const LimitedEventType Kind = LimitedEventType.Event7ChallengeDays;
    public const string TokenSource = "7_challenge_day";
    public const TypeResourcesValue Token = TypeResourcesValue.SevenDaysTokenChallenge;

    public static Event7ChallengeDaysPack? PackOf(LimitedEventData? rows, int idPack) =>
        rows?.listEvent7ChallengeDaysPack is { } packs && idPack >= 0 && idPack < packs.Count ? packs[idPack] : null;

    public static Event7ChallengeDaysPack? Pack(UserDataEvent7ChallengeDays record) => PackOf(DynamicDataLoader.EventData, record.idPack);

    /// <summary>The day roll-over's and the new period's step: the day's missions drawn anew.</summary>
    public static void NewDay(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEvent7ChallengeDays is not { } record)
        {
            return;
        }
        if (Pack(record) is not { } pack)
        {
            return;
        }
        if (DynamicDataLoader.EventData?.PackFault(Kind, record.idPack) is { } fault)
        {
            Log.Warning("seven_days", $"no challenges today: {fault}");
            return;
        }
        record.NewDay(pack, game.Random);
    }

    /// <summary>A period begun before the day's draw existed has no list yet: it gets today's, saved.</summary>
    public static void Today(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEvent7ChallengeDays is { listMissionId.Count: 0 })
        {
            NewDay(game);
            game.SaveDataAccount();
        }
    }

    public static long Tokens(GameManager game) => game.Wallet.GetResource(Token);

    /// <summary>Progress counts from here on; no swap is offered any more.</summary>
    public static void Accept(UserDataEvent7ChallengeDays record)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.isAppceptedChallenge = true;
        record.isChangedChallenge = true;
    }

    /// <summary>The challenge accepted, saved.</summary>
    public static void Accept(GameManager game, UserDataEvent7ChallengeDays record)
    {
        ArgumentNullException.ThrowIfNull(game);
        Accept(record);
        game.SaveDataAccount();
    }

    /// <summary>The challenge swapped for another of the day, saved.</summary>
    public static void Swap(GameManager game, UserDataEvent7ChallengeDays record, Event7ChallengeDaysPack pack)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        record.ChangeMission(pack, game.Random);
        game.SaveDataAccount();
    }

    /// <summary>The challenge skipped, its prize lost, saved.</summary>
    public static void Skip(GameManager game, UserDataEvent7ChallengeDays record)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        record.NextMission();
        game.SaveDataAccount();
    }

    public static bool CanClaim(UserDataEvent7ChallengeDays record) => record.isAppceptedChallenge && record.IsDoneMission();

    /// <summary>
    /// Pays the accepted, complete mission: its prize and its tokens in one grant, then on to the next, saved once.
    /// Gives the prize paid, or null when there is nothing to claim or the grant is refused.
    /// </summary>
    public static Event7ChallengeDaysReward? Claim(GameManager game, UserDataEvent7ChallengeDays record, Event7ChallengeDaysPack pack)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        if (!CanClaim(record) || record.curReward(pack) is not { } reward)
        {
            return null;
        }
        var missionId = (record.curMission?.id ?? 0).ToString(CultureInfo.InvariantCulture);
        var paid = game.Wallet.Exchange([], Items(reward), ItemSources.Event7ChallengeDays, missionId, isSave: false);
        if (!paid.Success)
        {
            Log.Warning("seven_days", $"mission {missionId} was not paid: {paid.Error}");
            return null;
        }
        record.NextMission();
        game.SaveDataToLocal();
        return reward;
    }

    /// <summary>What a mission's prize pays: its item, and its tokens when it has any.</summary>
    public static List<Item> Items(Event7ChallengeDaysReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        List<Item> items = [reward.itemReward];
        if (reward.bonusEventToken > 0)
        {
            items.Add(new Item(TypeResources.Resources, (int)Token, reward.bonusEventToken));
        }
        return items;
    }

    /// <summary>What keeps a bundle from being bought now; null when it can be.</summary>
    public static string? BuyProblem(GameManager game, UserDataEvent7ChallengeDays record, Event7ChallengeDaysShopPack row, int position)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(row);
        if (!MeetsLevel(game, row.levelRequired))
        {
            return "level";
        }
        if (Bought(record, position) >= row.maxBuy)
        {
            return "max";
        }
        if (Tokens(game) < row.pointExchange)
        {
            return "tokens";
        }
        return OwnedCount(row) >= row.listItem.Count ? "owned" : null;
    }

    /// <summary>How often the bundle at <paramref name="position"/> was bought this period.</summary>
    public static int Bought(UserDataEvent7ChallengeDays record, int position) =>
        position >= 0 && position < record.listBuyQuantity.Count ? record.listBuyQuantity[position] : 0;

    /// <summary>Buys the bundle at <paramref name="position"/>: its price in tokens and its items in one step, the count kept by position, saved once.</summary>
    public static bool Buy(GameManager game, UserDataEvent7ChallengeDays record, Event7ChallengeDaysPack pack, int position)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        if (position < 0 || position >= pack.listEvent7ChallengeDaysShop.Count)
        {
            return false;
        }
        var row = pack.listEvent7ChallengeDaysShop[position];
        if (BuyProblem(game, record, row, position) is not null)
        {
            return false;
        }
        var paid = game.Wallet.Exchange([WalletSpend.Currency(Token, row.pointExchange)], row.listItem, TokenSource, "7_challenge_day_exchange",
            isSave: false, grantSource: ItemSources.Event7ChallengeDays);
        if (!paid.Success)
        {
            Log.Warning("seven_days", $"bundle {position} was not bought: {paid.Error}");
            return false;
        }
        while (record.listBuyQuantity.Count <= position)
        {
            record.listBuyQuantity.Add(0);
        }
        record.listBuyQuantity[position]++;
        game.SaveDataToLocal();
        return true;
    }

    /// <summary>Some unlocked hero has reached <paramref name="level"/>.</summary>
    public static bool MeetsLevel(GameManager game, int level)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (level <= 1)
        {
            return true;
        }
        var unlocked = game.dataPlayerCreated?.characterUnlocks ?? [];
        for (var i = 0; i < unlocked.Count; i++)
        {
            if (game.Slots.GetDataPlayer(i) is { } hero && hero.Level + 1 >= level)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The bundle's items the player has already: heroes, skins and support pets.</summary>
    public static int OwnedCount(Event7ChallengeDaysShopPack row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.listItem.Count(static item => ChooseItemRandomBox.IsOwned(item) == true);
    }
}
