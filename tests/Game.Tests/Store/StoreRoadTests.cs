/*
 * Runs the game several times on one StoreGame device, whose files outlive a kill, and checks that
 * a paid product is neither lost nor given twice. A purchase starts with Buy or BuyIAP in a
 * running game, or with Prepaid before a start, and its progress is the step kept in the account's
 * pendingPurchases. A test stops the game at a chosen step, starts it again and waits until that
 * list is empty. It then compares the player's totals, the device's ledger of undelivered
 * purchases and the server's transactions, which read "product|open" until the grant is confirmed
 * and "product|confirmed" after.
 */
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Services.Store;
using Xunit;

namespace Game.Tests.Store;

/// <summary>
/// The road of a paid purchase across the starts of the game: queued before the records, resumed from the saved
/// step after a crash, retried after a failed grant, kept when the server will not have it. Paid once, granted once.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class StoreRoadTests
{
    /// <summary>
    /// Within this class the bare names are the store's product ids, used for prepaid purchases and
    /// server transactions, while StoreGame.Gunner and StoreGame.Warmaniac are what Buy and Owns
    /// take.
    /// </summary>
    private const string Gunner = "com.actionrpg.hero.gunner";
    private const string Warmaniac = "com.actionrpg.hero.warmaniac";

    [Fact]
    public void PurchasesDeliveredBeforeTheRecordsWaitInOrderAndAreGrantedOnceTheWalletIsReady()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("a first start that signs the player in");
        // The player is saved synchronously and given two frames before the kill, so the second
        // start has a signed-in player to load.
        StoreGame.Manager.SaveDataPlayerCreated(aSync: false);
        device.Game!.RunFrames(2);
        device.Kill();
        device.Prepaid((Gunner, ""), (Warmaniac, ""));
        List<string>? queued = null;

        // The callback copies the ids while the records are not yet loaded. The queue empties once
        // they are, so reading it after the run would show nothing of the order.
        device.Run(storeFirst: true, beforeRecords: () => queued = [.. StoreGame.Store.Road.allPackageIdQueueCall.Select(p => p.Product.Id)]);
        // Copied before Settle for the same reason: Settle returns only when this list is empty.
        var kept = StoreGame.Account.pendingPurchases.Select(p => p.productId).ToList();
        device.Settle("both granted", () => StoreGame.Account.pendingPurchases.Count == 0);

        Assert.Equal([Gunner, Warmaniac], queued);
        Assert.Equal([Gunner, Warmaniac], kept);
        Assert.True(StoreGame.Owns(StoreGame.Gunner) && StoreGame.Owns(StoreGame.Warmaniac));
        // The gunner alone gives 300 points in the tests below, so the other hero accounts for
        // 500. A second grant of the gunner would show as 1100.
        Assert.Equal(800, StoreGame.Vip);
        Assert.Empty(device.Ledger());
    }

    [Fact]
    public void ACrashAfterTheServersAnswerIsGrantedOnceAtTheNextStart()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        StoreGame.Buy(StoreGame.Gunner);
        // InFlight is 1 while a purchase is sent and its answer not yet handled, so the game stops
        // exactly between the two.
        device.Game!.RunUntilAnswered(() => StoreGame.Store.Road.InFlight == 1, "the purchase sent");
        // The server answers; the game dies before it hears.
        device.AwaitServersAnswer();
        // These two checks prove that the crash falls in the gap under test: the server already
        // holds the transaction, but the hero is not owned.
        Assert.Single(device.ServerTransactions());
        Assert.False(StoreGame.Owns(StoreGame.Gunner));
        device.Kill();

        device.Run();
        device.Settle("granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);

        Assert.Equal(300, StoreGame.Vip);
        Assert.Equal([Gunner + "|confirmed"], device.ServerTransactions());
        Assert.Empty(device.Ledger());
    }

    // The store hands a fund paid for in an earlier run over at the start, before any home screen is there to hear it.
    [Fact]
    public void AFundHandedOverAtAStartPaysItsFirstDayWithItsRecordOnce()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("a first start that signs the player in");
        var fund = ObjectDataManager.Instance!.listInvestmentData[0];
        // The totals are read before the fund is paid for and serve as the base for both starts
        // below.
        var (soul, vip) = (StoreGame.Manager.Wallet.GetResourceSoul(), StoreGame.Vip);
        StoreGame.Manager.SaveDataPlayerCreated(aSync: false);
        device.Game!.RunFrames(2);
        device.Kill();
        device.Prepaid((fund.StoreID, ""));

        // The first start grants the fund and the second loads it as already granted. The second
        // wait can pass at once on the saved records, so it is the unchanged totals that show
        // nothing was paid again.
        for (var start = 0; start < 2; start++)
        {
            device.Run();
            device.Settle("the fund granted and confirmed",
                () => StoreGame.Account.pendingPurchases.Count == 0 && StoreGame.Manager.dataPlayerCreated!.listInvestmentPlayerPrefData.Count > 0);

            Assert.Equal((soul + fund.package1FirstDayValue, vip + fund.vip_point), (StoreGame.Manager.Wallet.GetResourceSoul(), StoreGame.Vip));
            var record = Assert.Single(StoreGame.Manager.dataPlayerCreated!.listInvestmentPlayerPrefData);
            // The first day's value is paid with the grant itself and does not count as a claim,
            // so claimedDay is still 0 with the soul already in the wallet.
            Assert.Equal((fund.id, 0, fund.package1TotalDay), (record.id, record.claimedDay, record.totalDay));
            // Saved at the end of the round so that the next start reads the granted fund and not
            // the state before it.
            StoreGame.Manager.SaveDataPlayerCreated(aSync: false);
            device.Game!.RunFrames(2);
        }
        Assert.Equal([fund.StoreID + "|confirmed"], device.ServerTransactions());
    }

    [Fact]
    public void ACrashAfterTheGrantIsSavedOnlyConfirmsItAtTheNextStart()
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        StoreGame.Buy(StoreGame.Gunner);
        // The pattern matches a list of exactly one purchase at the Granted step, so the kill
        // comes after the grant and before its confirmation removes the entry.
        device.Game!.RunUntilAnswered(() => StoreGame.Account.pendingPurchases is [{ step: PendingPurchase.Granted }], "the grant saved");
        device.Kill();

        device.Run();
        // Read straight after Run, before more frames can confirm the purchase, so the step and
        // the 300 points come from the saved records. A grant repeated after this would end at
        // 600.
        Assert.Equal(PendingPurchase.Granted, Assert.Single(StoreGame.Account.pendingPurchases).step);
        Assert.Equal(300, StoreGame.Vip);
        device.Settle("confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);

        Assert.Equal(300, StoreGame.Vip);
        Assert.True(StoreGame.Owns(StoreGame.Gunner));
        Assert.Equal([Gunner + "|confirmed"], device.ServerTransactions());
        Assert.Empty(device.Ledger());
    }

    /// <summary>
    /// The names select an arm of the switch in the test below. "fund" has no arm of its own and
    /// takes the default one, so a new name added here without an arm would run as a fund.
    /// </summary>
    public static TheoryData<string> PaidRows => ["hero", "vip pack", "fund"];

    /// <summary>
    /// A grant's records are written only once the whole step is done; the disk refuses them just then and the game
    /// dies. The next start grants the purchase again, so the money it cost is counted once, with what it gave.
    /// </summary>
    [Theory, MemberData(nameof(PaidRows))]
    public void ACrashBeforeAGrantIsWrittenCountsItsMoneyOnceWhenTheNextStartGrantsIt(string row)
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var tables = ObjectDataManager.Instance!;
        var pack = PremiumPackageData.From(tables.premiumUserDatas[0]);
        (float price, EventID granted, Action buy) = row switch
        {
            "hero" => (StoreGame.ObjectDataManagerRow(StoreGame.Gunner).dola, EventID.BuyHeroSuccess, () => StoreGame.Buy(StoreGame.Gunner)),
            "vip pack" => (pack.price, EventID.BuyPremiumPackage, () => StoreGame.Store.BuyIAP(pack)),
            _ => (tables.listInvestmentData[0].price, EventID.BuyInvesmentSuccess, (Action)(() => StoreGame.Store.BuyIAP(tables.listInvestmentData[0]))),
        };
        var preferences = Path.Combine(device.Device, Engine.Storage.Prefs.FileName);
        (long Vip, long Soul, float Spent)? paid = null;
        // The device's files as they stood inside the grant's event. They go to Kill, so that the
        // next start sees the disk from before the grant was written.
        Dictionary<string, byte[]>? crash = null;
        // The event is raised while the grant is still only in memory. The listener notes the
        // totals reached, copies the files, and then makes the preference file read-only so that
        // the write that follows fails.
        EventDispatcher.Instance.RegisterListener(granted, (_, _) =>
        {
            paid = (StoreGame.Vip, StoreGame.Manager.Wallet.GetResourceSoul(), StoreGame.Manager.Counter.SpentMoney);
            crash = device.Files();
            // Nothing after this point reaches the disk, nor the server: the grant is confirmed only once it is written.
            File.SetAttributes(preferences, FileAttributes.ReadOnly);
        });

        buy();
        device.Settle("the grant held in memory", () => paid is not null);
        // The file must be writable again before the kill and the next run, which has to save its
        // own grant.
        File.SetAttributes(preferences, FileAttributes.Normal);
        // The refused write is expected to log errors here, so they are dropped before the second
        // run.
        game.Errors.Clear();
        device.Kill(crash);
        device.Run();
        device.Settle("granted again and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);

        // The profile is new and has spent nothing before, so the amount equals one price. The
        // comparison is to three decimals because both are floats.
        Assert.Equal(price, paid!.Value.Spent, 3);
        // The second grant must reach the very totals noted in the first. Had the spending
        // survived the crash on its own, it would now stand at twice the price.
        Assert.Equal(paid, (StoreGame.Vip, StoreGame.Manager.Wallet.GetResourceSoul(), StoreGame.Manager.Counter.SpentMoney));
        Assert.Single(device.ServerTransactions(), t => t.EndsWith("|confirmed", StringComparison.Ordinal));
    }

    [Fact]
    public void AGrantTheWalletRefusesIsLoggedGrantsNothingAndIsRetriedAtTheNextStart()
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var profile = StoreGame.Manager.dataPlayerCreated!;
        // With no free slot the wallet cannot take what the pack holds, which makes the grant fail
        // after the payment went through.
        FillMaterialBag(profile);
        var soul = StoreGame.Manager.Wallet.GetResourceSoul();
        var pack = ObjectDataManager.Instance!.advancePackData!.advancePackageData[0];

        StoreGame.Store.BuyIAP(pack);
        // The wait is for the error, because a refused purchase stays in pendingPurchases and
        // waiting for an empty list would not end.
        device.Settle("the grant refused", () => game.Errors.Count > 0);

        Assert.Contains("was not granted", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
        // The pack's 500 soul would fit in the wallet, yet none is added: a grant that fails in
        // one part gives nothing. The step stays Delivered, so the next start tries the grant
        // again.
        Assert.Equal(soul, StoreGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal(PendingPurchase.Delivered, Assert.Single(StoreGame.Account.pendingPurchases).step);
        Assert.Equal(["pack.advance.1|open"], device.ServerTransactions());

        // Clearing the recipes frees the slots, and the save carries the free bag over to the next
        // start, where the same purchase can be granted.
        profile.inventoryNew.recipes.Clear();
        StoreGame.Manager.SaveDataPlayerCreated(aSync: false);
        device.Run();
        device.Settle("granted at the next start", () => StoreGame.Account.pendingPurchases.Count == 0);

        Assert.Equal(soul + 500, StoreGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal(["pack.advance.1|confirmed"], device.ServerTransactions());
    }

    // The network loses the purchase's check on its way to the server, or the server's answer, or only the answer that
    // confirms the grant: the game asks again while it runs, the player hears the purchase waits meanwhile, and once
    // the server answers it is granted once, also across a kill and a restart after that.
    [Theory]
    [InlineData(LostAnswers.Requests)]
    [InlineData(LostAnswers.Answers)]
    [InlineData(LostAnswers.Confirmations)]
    public void APurchaseWhoseCheckWasLostIsAskedAgainInTheSameRunAndGrantedOnce(LostAnswers lost)
    {
        using var device = new StoreGame();
        device.Run();
        device.Settle("the store ready");
        using var warnings = new TestSupport.LogRecorder("store");
        // Set only after the store is ready, so the start's own exchange with the server is not
        // disturbed.
        device.Losing = lost;

        StoreGame.Buy(StoreGame.Gunner);
        device.Settle("a check lost", () => warnings.Messages.Any(m => m.Contains("did not answer", StringComparison.Ordinal)));

        // When only the confirming answer is lost the grant has already happened: the step is
        // Granted and the hero owned. In the other two cases the game has no answer to act on, so
        // the step is Delivered, nothing is owned and the waiting message shows.
        var granted = lost == LostAnswers.Confirmations;
        Assert.Equal(granted ? PendingPurchase.Granted : PendingPurchase.Delivered, Assert.Single(StoreGame.Account.pendingPurchases).step);
        Assert.Equal(granted, StoreGame.Owns(StoreGame.Gunner));
        if (!granted)
        {
            Assert.Equal(Localize.GetLocalizedString(IAPPurchaseRoad.WaitingKey), Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
        }

        device.Losing = LostAnswers.None;
        device.Settle("asked again, granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        Assert.True(StoreGame.Owns(StoreGame.Gunner));
        Assert.Equal(300, StoreGame.Vip);
        device.Game!.RunFrames(2);
        device.Kill();

        device.Run();
        device.Settle("a start after the kill");
        // Extra frames after the start give a wrongly repeated grant time to appear before the
        // totals are checked.
        device.Game!.RunFrames(30);

        Assert.True(StoreGame.Owns(StoreGame.Gunner));
        Assert.Equal(300, StoreGame.Vip);
        Assert.Empty(StoreGame.Account.pendingPurchases);
        Assert.Empty(device.Ledger());
        Assert.Equal([Gunner + "|confirmed"], device.ServerTransactions());
    }

    // The store did not hear the confirmation and delivers the purchase again: the server has granted it, so the road
    // only confirms it, and nothing is granted twice.
    [Fact]
    public void APurchaseTheServerGrantedBeforeIsOnlyConfirmedWhenDeliveredAgain()
    {
        using var device = new StoreGame();
        device.Prepaid((Gunner, ""));
        device.Run();
        device.Settle("granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        Assert.Equal(300, StoreGame.Vip);
        StoreGame.Manager.SaveDataPlayerCreated(aSync: false);
        device.Game!.RunFrames(2);
        device.Kill();
        // The same product with the same receipt text goes back into the store's ledger, and the
        // server treats it as the purchase it already knows, so its list still ends with one
        // transaction.
        device.Prepaid((Gunner, ""));
        using var warnings = new TestSupport.LogRecorder("store");

        device.Run();
        // The ledger is part of the condition because pendingPurchases can be empty before the
        // store has delivered the purchase at all.
        device.Settle("confirmed again", () => StoreGame.Account.pendingPurchases.Count == 0 && device.Ledger().Count == 0);

        Assert.Equal(300, StoreGame.Vip);
        Assert.True(StoreGame.Owns(StoreGame.Gunner));
        Assert.Contains(warnings.Messages, m => m.Contains("granted before", StringComparison.Ordinal));
        Assert.Equal([Gunner + "|confirmed"], device.ServerTransactions());
    }

    [Fact]
    public void AReceiptTheServerRefusesGrantsNothingWithOneErrorAndStaysPending()
    {
        using var device = new StoreGame();
        device.Prepaid((Gunner, "not.a-receipt"));

        var game = device.Run();
        device.Settle("the server's refusal", () => game.Errors.Count > 0);

        Assert.Contains("refused the purchase", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
        Assert.False(StoreGame.Owns(StoreGame.Gunner));
        // The refused purchase is kept both in the account and in the store's ledger, while the
        // server records no transaction for it.
        Assert.Single(StoreGame.Account.pendingPurchases);
        Assert.Single(device.Ledger());
        Assert.Empty(device.ServerTransactions());
    }

    [Fact]
    public void ALedgerThatDoesNotReadIsKeptAsideAndReported()
    {
        using var device = new StoreGame();
        // The text breaks off in the middle of an entry, as a half-written file would, so it
        // cannot be parsed as JSON.
        File.WriteAllText(Path.Combine(device.Device, "store_ledger.json"), "{\"entries\":[{\"productId\":");

        var game = device.Run();
        device.Settle("the store ready");

        Assert.Contains("kept aside", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
        Assert.True(File.Exists(Path.Combine(device.Device, "store_ledger.json" + StoreLedger.AsideSuffix)));
        // The unreadable ledger is renamed with the aside suffix and does not keep the store from
        // starting.
        Assert.True(StoreGame.Store.IsInitialized);
    }

    // Recipes share the material bag: one piece each until no slot is left.
    private static void FillMaterialBag(DataCreatePlayer profile)
    {
        var inventory = profile.inventoryNew;
        // The limit of 2000 ends the loop if the bag never fills, and the assertion after it turns
        // that into a failure here rather than in the calling test.
        for (var i = 0; i < 2000 && !inventory.isFullMaterial(profile); i++)
        {
            // The same recipe id is added over and over, which fills the bag only because
            // AddDistinct gives each piece its own slot instead of raising a count.
            inventory.AddDistinct(TypeResources.Recipes, 0, 1);
        }
        Assert.True(inventory.isFullMaterial(profile));
    }
}
