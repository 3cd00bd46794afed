using Game.App;
using Game.Data;
using Game.Quests;
using Game.Services;
using Game.Tutorial;

namespace Game.Economy.Chest;

/// <summary>What an opening gave: the rewards shown, or why nothing was taken.</summary>
public sealed record ChestOpenResult(bool Success, string Error, IReadOnlyList<Item> Rewards, bool IsTutorial, bool NoRoom = false)
{
    public static ChestOpenResult Refused(string error, bool noRoom = false) => new(false, error, [], false, noRoom);
}

/// <summary>
/// Opening chests: the rewards are drawn first, then the fee and every reward go as one wallet step (a reward whose
/// bag is full takes no fee), then the day's free turn, the opening count, the quests and the events are booked.
/// </summary>
public static class ChestOpening
{
    public const string Source = "open_chest_by_key";
    public const string TutorialSourceId = "default_item_tutorial";
    public const int OfflineOpenings = 6;
    public const int TutorialAccessory = 4;
    public const int AlmightyChest = 1;
    // The account's notice list holds the kind's name once its red dot was raised.
    private const string NoticeMarker = nameof(LimitedEventType.EventAlmightyNew);

    public static CrateData? Chest(GameManager game, int id)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Designs?.accessoriesData?.CratesDataDict.GetValueOrDefault(id);
    }

    /// <summary>The first six openings of a profile need no answer from the server.</summary>
    public static bool MayOpen(bool serverAnswered, int countOpenChest) => serverAnswered || countOpenChest < OfflineOpenings;

    public static List<Item> GenerateRewards(CrateData chest, int num, Random random)
    {
        ArgumentNullException.ThrowIfNull(chest);
        var rewards = new List<Item>(num);
        for (var i = 0; i < num; i++)
        {
            if (chest.RandomItem(random) is { } reward)
            {
                rewards.Add(reward);
            }
        }
        return rewards;
    }

    /// <summary>The tutorial's accessory stands in for the draw only on its own free opening while the tutorial runs.</summary>
    public static bool IsTutorialOpening(Item fee) =>
        ChestFees.IsFree(fee) && QKPTutorial.isFreeFee && !QKPTutorial.isTurnOffTut && !QKPTutorial.CheckPassed(TypeStepTutorial.OpenChest);

    /// <summary>
    /// The older chest tab books its own free turn and leaves the opening count, the missions and the tutorial alone;
    /// its opening window books the quest and the event rolls.
    /// </summary>
    public static ChestOpenResult Open(GameManager game, int chestId, Item fee, int num, bool olderTab = false)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(fee);
        if (Chest(game, chestId) is not { listItemRangeRate.Count: > 0 } chest)
        {
            var error = string.Create(CultureInfo.InvariantCulture, $"Crates: no chest {chestId} or no rewards; nothing opened");
            Log.Error("chest", error);
            return ChestOpenResult.Refused(error);
        }
        if (game.dataPlayerCreated is not { } profile)
        {
            return ChestOpenResult.Refused("no profile");
        }
        var tutorial = !olderTab && IsTutorialOpening(fee);
        var rewards = tutorial ? [new Item(TypeResources.Accessory, TutorialAccessory, 0)] : GenerateRewards(chest, num, game.Random);
        if (rewards.Count != num && !tutorial)
        {
            return ChestOpenResult.Refused("the chest's rewards could not be drawn");
        }
        if (GrantCheck.FindProblem(rewards, game.Wallet, profile, game.currentDataPlayer) is { } problem)
        {
            return ChestOpenResult.Refused(problem, noRoom: true);
        }
        var id = chestId.ToString(CultureInfo.InvariantCulture);
        var spends = new List<WalletSpend>(1);
        if (!ChestFees.IsFree(fee))
        {
            var spendId = fee.type == TypeResources.KeyItem ? game.Wallet.GetIdOnInventoryOfItemStackByIdItem(TypeResources.KeyItem, fee.id) : fee.id;
            spends.Add(new WalletSpend(fee.type, spendId, fee.value));
        }
        var paid = game.Wallet.Exchange(spends, rewards, Source, tutorial ? TutorialSourceId : id);
        if (!paid.Success)
        {
            return ChestOpenResult.Refused(paid.Error);
        }
        if (olderTab)
        {
            // The older tab keeps its free turn's clock on the device; the day's count is the profile's.
            if (ChestFees.IsFree(fee))
            {
                CountFreeTurn(profile, chestId);
            }
            game.SaveDataPlayerCreated();
            return new ChestOpenResult(true, "", rewards, false);
        }
        if (ChestFees.IsFree(fee))
        {
            BookFreeTurn(profile, chestId, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        }
        profile.countOpenChest++;
        if (tutorial)
        {
            QKPTutorial.SetPass(TypeStepTutorial.OpenChest);
        }
        var quests = QuestProgress.For(game);
        quests.AddValueToQuest(QuestType.OpenChest, num, 0);
        quests.AddvalueToMissionEvent(EventMissionType.OpenChest, chestId, num);
        global::Game.Events.Free.WheelClaims.CountChestOpening(game, chestId, num);
        if (chestId == AlmightyChest)
        {
            AddProgressEventAlmighty(game, num);
        }
        game.SaveDataPlayerCreated();
        game.Bus.PostEvent(EventID.ReceiveItemData);
        return new ChestOpenResult(true, "", rewards, tutorial);
    }

    public static void BookFreeTurn(Save.DataCreatePlayer profile, int chestId, DateTime now)
    {
        CountFreeTurn(profile, chestId);
        if (profile.lastTimeOpenChest.Length <= chestId)
        {
            var longer = new TimeInGame[chestId + 1];
            profile.lastTimeOpenChest.CopyTo(longer, 0);
            profile.lastTimeOpenChest = longer;
        }
        profile.lastTimeOpenChest[chestId] = new TimeInGame(now);
    }

    /// <summary>A free turn counts against the chest's turns of the day.</summary>
    public static void CountFreeTurn(Save.DataCreatePlayer profile, int chestId)
    {
        ArgumentNullException.ThrowIfNull(profile);
        while (profile.chestFreeOnday.Count <= chestId)
        {
            profile.chestFreeOnday.Add(0);
        }
        profile.chestFreeOnday[chestId]++;
    }

    /// <summary>The older opening window's booking once it shows an opening: the quest and the event rolls, then the profile saved.</summary>
    public static void BookShownOpening(GameManager game, int chestId, int count)
    {
        ArgumentNullException.ThrowIfNull(game);
        QuestProgress.For(game).AddValueToQuest(QuestType.OpenChest, count, 0);
        global::Game.Events.Free.WheelClaims.CountChestOpening(game, chestId, count);
        game.SaveDataPlayerCreated();
    }

    /// <summary>Chest 1 feeds the almighty-chest event only while the server's schedule runs it.</summary>
    public static void AddProgressEventAlmighty(GameManager game, int number)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account || game.Server is null || !game.LimitedEvents.IsEnable(LimitedEventType.EventAlmightyNew))
        {
            return;
        }
        var record = account.dataAlmightyChest;
        var milestones = DynamicDataLoader.EventData?.eventAlmightyChestData?.eventAlmightyChests ?? [];
        if (record.AddNumberOpenChest(number, milestones))
        {
            // The server keeps the moment of the finish; its reply writes it into the record.
            game.LimitedEvents.RegisterEventRank(LimitedEventType.EventAlmightyNew, null);
        }
        if (record.IsNotification(milestones) && !account.listNotiChecked.Contains(NoticeMarker))
        {
            account.listNotiChecked.Add(NoticeMarker);
            game.Bus.PostEvent(EventID.UpdateNotiEvent);
        }
        game.SaveDataAccount();
    }
}
