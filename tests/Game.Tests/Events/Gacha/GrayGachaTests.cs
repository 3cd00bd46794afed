/*
 * Tests the gray gacha on three levels: the pure draw in GrayGachaRules, the paid actions in
 * GrayGachaPlay, and the event page driven by button clicks, direct handler calls and store
 * grants. Page tests begin with Open, which writes event rows and the player's record into the
 * game's static state, opens the hub and returns the game with its gray gacha tab. Roll then plays
 * one whole roll through to the closed reward window. Because the event data, account, wallet and
 * server clock are reached through statics, the class belongs to the scene collection, whose tests
 * xUnit does not run in parallel, and each page test disposes its game at the end.
 */
using Engine.Rendering;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Gacha;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Events.Gacha;

/// <summary>The gray gacha: which slot a roll may win, what a roll and a reset cost, and what the page does when it cannot.</summary>
[Collection(SceneCollection.Name)]
public sealed class GrayGachaTests
{
    /// <summary>
    /// Price of each of the 14 roll rows that Open writes, so n paid rolls cost n * 10 red coins.
    /// </summary>
    private const int RollPrice = 10;
    /// <summary>
    /// Default price of the single reset row. It is higher than RollPrice, so a balance check can
    /// tell a paid reset from a paid roll.
    /// </summary>
    private const int ResetPrice = 50;

    /// <summary>
    /// Builds slots whose rates rise by 1, so slot i has rate i + 1 and pays 100 * (i + 1) gold;
    /// the different amounts let a test check the total won. Slots from lockFrom on get lockTurn.
    /// The default lockFrom is above any index, so nothing is locked: Slots(4, 1, 3) locks slots 1
    /// to 3 and leaves slot 0 open.
    /// </summary>
    private static List<EventGrayGachaData> Slots(int count, int lockFrom = int.MaxValue, int lockTurn = 0)
    {
        var slots = new List<EventGrayGachaData>();
        var running = 0f;
        for (var i = 0; i < count; i++)
        {
            running += 1f;
            slots.Add(new EventGrayGachaData
            {
                id = i,
                rate = running,
                colorId = i % 6,
                lockTurn = i >= lockFrom ? lockTurn : 0,
                bundleRoll = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100 * (i + 1))],
            });
        }
        return slots;
    }

    /// <summary>
    /// Makes a bare record for the pure draw tests. The roll count and the won ids are set
    /// independently, so a row can test a late roll number with no slot won.
    /// </summary>
    private static UserDataEventGrayGacha Record(int numberRoll = 0, params int[] won) => new() { numberRoll = numberRoll, idRollAlready = [.. won] };

    /// <summary>
    /// With rates 1 and 3 and a draw of 0.3, the point is 0.3 * 4 = 1.2, past slot 0's weight of 1,
    /// so slot 1 wins. Read as running totals, the same rates would give weights 1 and 2, a point
    /// of 0.9 and slot 0, so that row tells the two readings apart. The lock rows pin the boundary:
    /// lock 3 holds through roll 3 and ends at roll 4. A result of -1 means that no slot could be
    /// won.
    /// </summary>
    public static TheoryData<string, float[], int[], int[], int, float, int> Draws => new()
    {   // what, stored rates, locks, won, roll number, uniform draw, slot
        { "the first of equal weights", [1f, 2f, 3f], [0, 0, 0], [], 1, 0f, 0 },
        { "a stored rate is the weight", [1f, 3f], [0, 0], [], 1, 0.3f, 1 },
        { "won slots are skipped", [1f, 1f, 1f], [0, 0, 0], [0], 2, 0f, 1 },
        { "a lock 3 slot is out of roll 1", [1f, 1f, 1f], [0, 0, 3], [], 1, 0.99f, 1 },
        { "a lock 3 slot is out of roll 3", [1f, 1f, 1f], [0, 0, 3], [], 3, 0.99f, 1 },
        { "a lock 3 slot is in at roll 4", [1f, 1f, 1f], [0, 0, 3], [], 4, 0.99f, 2 },
        { "only locked slots left: refused", [1f, 1f, 1f], [0, 0, 3], [0, 1], 3, 0.5f, -1 },
        { "everything won: refused", [1f, 1f], [0, 0], [0, 1], 3, 0.5f, -1 },
    };

    [Theory, MemberData(nameof(Draws))]
    public void TheDrawWeighsOnlyWhatTheRollMayWin(string what, float[] rates, int[] locks, int[] won, int roll, float uniform, int slot)
    {
        var slots = rates.Select((r, i) => new EventGrayGachaData { id = i, rate = r, lockTurn = locks[i] }).ToList();

        // The record holds the rolls already made, so it gets one less than the number of the roll
        // being drawn. The row's description is the assert message, which names the failing case.
        Assert.True(slot == GrayGachaRules.Draw(slots, Record(roll - 1, won), roll, uniform), what);
    }

    /// <summary>
    /// Sets up a page in a fixed order: event rows first, then the schedule, the record and the
    /// coins, and only then the hub, so the page's first display already reflects them. The record
    /// callback changes the live account record, not a copy. The caller owns the returned game and
    /// must dispose it.
    /// </summary>
    private static (EventHubGame Game, ControlUITabLimitedEventGrayGacha Tab) Open(List<EventGrayGachaData>? slots = null, long coins = 0, int resetCount = 3,
        Item? resetPrice = null, Action<UserDataEventGrayGacha>? record = null)
    {
        var game = new EventHubGame();
        var rows = DynamicDataLoader.Instance.Events!;
        rows.listEventGrayGacha = [new EventGrayGachaPackData { packList = slots ?? Slots(14) }];
        rows.listEventGrayGachaRoll = [new EventGrayGachaRollPackData
        {
            packList = [.. Enumerable.Range(0, 14).Select(i => new EventGrayGachaDataRoll { id = i, price = Coins(RollPrice) })],
        }];
        rows.listEventGrayGachaReset = [new EventGrayGachaResetPackData
        {
            // There is one reset row, and its count is the limit on resets; the default of 3 is
            // the right-hand number in the page's \"1/3\".
            packList = [new EventGrayGachaDataReset { id = 0, price = resetPrice ?? Coins(ResetPrice), count = resetCount }],
        }];
        rows.listeventGrayGachaShop =
        [
            new EventGrayGachaDataShop { id = 0, reward = Coins(100), money_price = 0.99f, idStoreAndroid = "event.graygacha.shop.0" },
            new EventGrayGachaDataShop { id = 1, reward = Coins(300), money_price = 2.99f, idStoreAndroid = "event.graygacha.shop.1" },
        ];
        EventHubGame.Schedule(LimitedEventType.EventGrayGacha);
        record?.Invoke(EventHubGame.Account.dataEventGrayGacha);
        // This adds to the wallet instead of setting it, so the exact balances checked later rely
        // on a new game holding no red coins.
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.CoinRed, coins, "test", "");
        // Rolls on the page need the server's time, so it is marked as known here. A test of the
        // missing time must clear the flag after Open returns.
        ServerClock.HasServerTime = true;
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventGrayGacha);
        game.Menu.Settle();
        return (game, (ControlUITabLimitedEventGrayGacha)hub.Tabs[LimitedEventType.EventGrayGacha]);
    }

    private static Item Coins(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.CoinRed, value);

    private static long Red => GameManager.Current.Wallet.GetResourceCoinRed();

    /// <summary>
    /// Plays one successful roll from click to closed reward window. It needs enough coins and a
    /// slot that can be won, otherwise the first assert fails. The hub must refuse to close while
    /// the board turns, and must still be open once the reward has been received.
    /// </summary>
    private static void Roll(EventHubGame game, ControlUITabLimitedEventGrayGacha tab)
    {
        tab.btnRotate.button.Click();
        Assert.True(tab.spin.isRolling);
        Assert.False(EventHubGame.Hub.isCanClose);
        game.Menu.RunUntil(() => !tab.spin.isRolling, "the roll's reward");
        var reward = OlderMainMenuGameWindow<global::Game.Ui.Quests.Rewards.RewardItems>(TypeWindowInMainMenu.ShowItems);
        // The reward window opens some time after the board stops, so its opening is waited for
        // separately before Receive is called.
        game.Menu.RunUntil(() => reward.IsOpened, "the reward window");
        reward.Receive();
        game.Menu.Settle();
        Assert.True(EventHubGame.Hub.IsOpened);
    }

    /// <summary>
    /// Covers a whole cycle. The 140 coins pay for exactly 14 rolls, so the restart can only happen
    /// if the reset price of 50 is not charged. The restart still uses up one of the three resets.
    /// </summary>
    [Fact]
    public void FourteenRollsWinFourteenSlotsThenTheCycleStartsAgainForFree()
    {
        var (game, tab) = Open(coins: 14 * RollPrice);
        using var _ = game;
        var record = EventHubGame.Account.dataEventGrayGacha;
        // The test keeps its own list of wins, because the record's list is emptied when the
        // fourteenth roll restarts the cycle.
        var won = new List<int>();
        var gold = GameManager.Current.Wallet.GetResourceGold();

        for (var i = 0; i < 13; i++)
        {
            Roll(game, tab);
            won.Add(tab.spin.indexRandom);
            Assert.True(tab.spin.itemGrays[tab.spin.indexRandom].isWon);
        }
        // Checked before the last roll, since that roll takes the counter from 13/14 straight back
        // to 0/14 by the time its reward is closed.
        Assert.Equal(13, won.Distinct().Count());
        Assert.Equal("13/14", tab.textCountRotate.Text);
        Roll(game, tab);
        won.Add(tab.spin.indexRandom);

        Assert.Equal(Enumerable.Range(0, 14), won.Order());
        Assert.Equal(0, Red);
        // The slots pay 100 to 1400 gold, 100 * (1 + ... + 14) = 10500 in all, so a slot paid
        // twice or left out would change the sum.
        Assert.Equal(gold + Enumerable.Range(1, 14).Sum(i => 100L * i), GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(0, record.numberRoll);
        Assert.Equal(1, record.numberReset);
        Assert.Empty(record.idRollAlready);
        Assert.Equal("0/14", tab.textCountRotate.Text);
        Assert.Equal("1/3", tab.textCountReset.Text);
        Assert.All(tab.spin.itemGrays, f => Assert.False(f.isWon));
        Assert.True(EventHubGame.Hub.isCanClose);
    }

    /// <summary>
    /// Checks paint order from the host's last list of draw commands: a later command is painted
    /// over an earlier one, so each picture's commands must have higher indexes than its frame.
    /// </summary>
    [Fact]
    public void EachSlotsRewardIsDrawnOverItsRarityFrame()
    {
        var (game, tab) = Open();
        using var _ = game;
        var drawn = game.Menu.Game.Host.LastDrawList.Commands.ToArray();
        // The menu behind the hub draws first: only what comes after the backdrop under the whole ring is the ring's.
        var slots = tab.spin.itemSpins.Select(c => c.View.Root.Parent!.WorldRect).ToArray();
        // The smallest rectangle that holds the parents of all the reward cells, used to find the
        // backdrop that lies under the whole ring.
        var ring = Engine.Mathematics.Rect.FromMinMax(
            new(slots.Min(r => r.X), slots.Min(r => r.Y)), new(slots.Max(r => r.XMax), slots.Max(r => r.YMax)));
        // Takes the last filled rectangle that covers the ring. If there is none the index is -1,
        // and the searches below then start from the first command.
        var backdrop = Array.FindLastIndex(drawn, c => c.Kind is DrawKind.Rect or DrawKind.RoundedRect && Covers(c, ring));

        for (var i = 0; i < tab.spin.itemGrays.Length; i++)
        {
            var frame = tab.spin.itemGrays[i];
            // Frames are found by position and size, because a draw command is not tied here to
            // the view that issued it.
            var frameAt = Array.FindIndex(drawn, c => c.Kind == DrawKind.RoundedRect && Near(c.Position, frame.spriteBG.WorldRect.Min) && Near(c.Size, frame.spriteBG.WorldRect.Size));
            Assert.True(frameAt >= 0, $"slot {i}: its frame is drawn");
            var over = tab.spin.itemSpins[i].View.Picture.WorldRect;
            // Collects the commands after the backdrop whose position lies in the picture's area.
            // With 10 commands and a backdrop at 3 the range is 4 to 9. The frame itself is left
            // out, since its own corner could fall inside that area and would break the strict
            // comparison below.
            var inside = Enumerable.Range(backdrop + 1, drawn.Length - backdrop - 1).Where(k => k != frameAt && over.Contains(drawn[k].Position)).ToArray();
            Assert.True(inside.Length > 0, $"slot {i}: its picture is drawn");
            // The earliest command in the picture's area is compared, so a single one painted
            // before the frame is enough to fail.
            Assert.True(inside.Min() > frameAt, $"slot {i}: drawn at {inside.Min()}, under its frame at {frameAt}");
        }

        // Half a unit of tolerance absorbs rounding between layout rectangles and drawn ones.
        static bool Near(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) < 0.5f;
        static bool Covers(DrawCommand c, Engine.Mathematics.Rect r) =>
            c.Position.X <= r.X && c.Position.Y <= r.Y && c.Position.X + c.Size.X >= r.XMax && c.Position.Y + c.Size.Y >= r.YMax;
    }

    /// <summary>
    /// Only slot 0 is open at first, so the first roll has one possible result although the page
    /// draws at random.
    /// </summary>
    [Fact]
    public void ALockedSlotIsNeverWonByTheFirstThreeRollsOfACycle()
    {
        var (game, tab) = Open(Slots(4, lockFrom: 1, lockTurn: 3), coins: 4 * RollPrice);
        using var _ = game;

        Roll(game, tab);
        Assert.Equal(0, tab.spin.indexRandom);
        // Rolls 2 and 3 have only locked slots left: the roll is refused and costs nothing.
        Assert.False(tab.btnRotate.button.Enabled);
        // Calls the handler directly, so the refusal is tested in the handler too and not only
        // through the disabled button.
        tab.OnClickRotate();
        Assert.False(tab.spin.isRolling);
        // Of the 40 coins only the first roll's 10 are gone, and the remaining 30 show that coins
        // were not what stopped the second roll.
        Assert.Equal(3 * RollPrice, Red);
    }

    [Fact]
    public void WithNothingLeftToWinTheRollIsRefusedAndNothingIsSpent()
    {
        // Slots 10-13 locked for three rolls, the others won at roll 1 (as an older save can hold).
        var (game, tab) = Open(Slots(14, lockFrom: 10, lockTurn: 3), coins: 100, record: r => { r.numberRoll = 1; r.idRollAlready = [.. Enumerable.Range(0, 10)]; });
        using var _ = game;

        // The next roll is number 2, still within the three locked rolls, and the ten open slots
        // are won, so there is nothing to draw although four slots remain unwon.
        Assert.False(tab.btnRotate.button.Enabled);
        tab.OnClickRotate();

        Assert.False(tab.spin.isRolling);
        Assert.Equal(100, Red);
        Assert.Equal(1, EventHubGame.Account.dataEventGrayGacha.numberRoll);
    }

    /// <summary>
    /// One coin short of the price. Unlike a roll with nothing to win, this one leaves the button
    /// on, because the tap is what leads the player to the shop.
    /// </summary>
    [Fact]
    public void ShortOfRedCoinsTheRollOpensTheCoinShopAndSpendsNothing()
    {
        var (game, tab) = Open(coins: RollPrice - 1);
        using var _ = game;

        Assert.True(tab.btnRotate.button.Enabled);
        tab.btnRotate.button.Click();
        game.Menu.Settle();

        var shop = OlderMainMenuGameWindow<ControlUIEventGrayGachaShop>(TypeWindowInMainMenu.EventGrayGachaShop);
        Assert.True(shop.IsOpened);
        Assert.True(EventHubGame.Hub.IsOpened);
        // The two shop cells show the first two shop rows written by Open, 100 and 300 coins.
        Assert.Equal(100, shop.itemShop1.item!.value);
        Assert.Equal(300, shop.itemShop2.item!.value);
        Assert.Equal(RollPrice - 1, Red);
        Assert.Equal(0, EventHubGame.Account.dataEventGrayGacha.numberRoll);
    }

    [Fact]
    public void WithoutTheServersTimeARollSaysSoAndSpendsNothing()
    {
        var (game, tab) = Open(coins: RollPrice);
        using var _ = game;
        // Cleared after Open, which sets it to true. The player can pay for the roll, so the
        // missing time is the only reason left to refuse.
        ServerClock.HasServerTime = false;

        tab.btnRotate.button.Click();
        game.Menu.Settle(5);

        Assert.True(PopupManager.Instance.IsNotificationOpening);
        Assert.Equal(Localize.GetLocalizedString("internet_required"), PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.Equal(RollPrice, Red);
        Assert.False(tab.spin.isRolling);
    }

    /// <summary>
    /// The slots pay gold only, so the notice comes from the bag being full and not from a bundle
    /// that fails to fit. Each row fills the bag with one type and expects the notice to name it.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.Materials, TypeResources.Materials)]
    [InlineData(TypeResources.Cards, TypeResources.Cards)]
    public void AFullBagShowsTheFullSlotNoticeBeforeAnythingIsSpent(TypeResources filler, TypeResources notice)
    {
        var (game, tab) = Open(coins: RollPrice);
        using var _ = game;
        var profile = GameManager.Current.dataPlayerCreated!;
        // A small bag keeps the filling loop short.
        profile.slotInventoryUnlockFree = 2;
        while (!profile.IsFullSlot(filler))
        {
            // The second argument follows the number of free slots, so it changes as the bag
            // fills, and each pass adds a different stack instead of growing the last one.
            profile.inventoryNew.AddStack(filler, profile.inventoryNew.FreeSlots(filler == TypeResources.Materials ? InventoryBag.Material : InventoryBag.Other, profile) + 100, 1);
        }
        var heard = new List<TypeResources>();
        // Registered after the filling, so only what the click raises is heard. The equality check
        // below also requires exactly one notice, raised before the click returns, as no frame is
        // run in between.
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.ShowFullSlotPopup, (_, payload) => heard.Add(((FullSlotOutbound)payload!).typeSlot));

        tab.btnRotate.button.Click();

        Assert.Equal([notice], heard);
        Assert.Equal(RollPrice, Red);
        Assert.False(tab.spin.isRolling);
    }

    [Fact]
    public void ACurrencyResetAppliesAtOnceWithoutAQuestion()
    {
        // Pays for exactly one roll and one reset, 10 + 50, so the final balance of 0 proves that
        // both were charged once.
        var (game, tab) = Open(coins: RollPrice + ResetPrice);
        using var _ = game;
        // With no roll made there is nothing to reset, so the button is off even though the coins
        // would cover the price. It goes off again after the reset for the same reason.
        Assert.False(tab.btnReset.button.Enabled);
        Roll(game, tab);
        Assert.True(tab.btnReset.button.Enabled);

        tab.btnReset.button.Click();

        // No Settle comes between the click and these checks, so the reset must be complete when
        // the click returns.
        Assert.False(PopupManager.Instance.IsNotificationOpening);
        var record = EventHubGame.Account.dataEventGrayGacha;
        Assert.Equal((0, 1), (record.numberRoll, record.numberReset));
        Assert.Empty(record.idRollAlready);
        Assert.Equal(0, Red);
        Assert.Equal("1/3", tab.textCountReset.Text);
        Assert.False(tab.btnReset.button.Enabled);
    }

    /// <summary>
    /// The mirror of the free restart: with all three resets used, a full board stays full. The
    /// 1000 coins rule out price as the reason for either refusal.
    /// </summary>
    [Fact]
    public void ResetsUsedUpKeepTheFullCycleAndTheButtonsOff()
    {
        var won = Enumerable.Range(0, 14).ToArray();
        var (game, tab) = Open(coins: 1000, record: r => { r.numberRoll = 14; r.numberReset = 3; r.idRollAlready = [.. won]; });
        using var _ = game;

        Assert.False(tab.btnRotate.button.Enabled);
        Assert.False(tab.btnReset.button.Enabled);
        tab.OnClickReset();
        tab.OnClickRotate();

        Assert.Equal(won, EventHubGame.Account.dataEventGrayGacha.idRollAlready);
        Assert.Equal(1000, Red);
        Assert.All(tab.spin.itemGrays, f => Assert.True(f.isWon));
    }

    [Fact]
    public void AStoreRowShowsItsPriceTextAndGoesToTheStoreWithoutSpendingCoins()
    {
        var (game, tab) = Open(coins: 100, record: r => r.numberRoll = 12);
        using var _ = game;
        // The rows count from 0, so after 12 rolls the next one is paid by row 12.
        var rolls = DynamicDataLoader.Instance.Events!.listEventGrayGachaRoll![0].packList;
        rolls[12].idStoreAndroid = "event.graygacha.p0.roll.12";
        rolls[12].money_price = 0.99f;
        // The page was filled during Open, before the row gained its store id and price, so it
        // must be shown again to pick them up. The row still carries its coin price of 10, and the
        // 100 coins left at the end show that the store path took precedence.
        tab.ShowItem();

        Assert.True(tab.isRotateByRealMonney);
        Assert.False(tab.btnRotate.costSprite.Visible);
        Assert.Contains("0.99", tab.btnRotate.costLabel.Text, StringComparison.Ordinal);
        tab.btnRotate.button.Click();

        // This hub has no store that sells the roll: the tap says so and leaves nothing waiting; nothing is drawn or charged.
        Assert.Null(IAPManager.Instance.iapData.Get("event.graygacha.p0.roll.12"));
        Assert.Equal(Localize.GetLocalizedString(IAPManager.StoreUnavailableKey), Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
        Assert.False(tab.spin.isRolling);
        Assert.Equal(12, EventHubGame.Account.dataEventGrayGacha.numberRoll);
        Assert.Equal(100, Red);
    }

    /// <summary>
    /// Grants the roll through the store kind, without a click and with no coins. The open page
    /// must still start turning by itself.
    /// </summary>
    [Fact]
    public void ARollGrantedByTheStoreTurnsTheOpenBoardToItsSlot()
    {
        var (game, tab) = Open(coins: 0, record: r => { r.numberRoll = 12; r.idRollAlready = [.. Enumerable.Range(0, 12)]; });
        using var _ = game;
        var rolls = DynamicDataLoader.Instance.Events!.listEventGrayGachaRoll![0].packList;
        rolls[12].idStoreAndroid = "event.graygacha.p0.roll.12";
        var kind = global::Game.Services.Store.IAPKinds.GrayGachaRoll;

        Assert.True(kind.Grant(kind.Find(IAPManager.Instance.Tables, "event.graygacha.p0.roll.12")!, IAPManager.Instance.Tables).Success);

        Assert.True(tab.spin.isRolling);
        // Slots 0 to 11 are won and the grant picks its own random number, so either remaining
        // slot is a correct result.
        Assert.Contains(tab.spin.indexRandom, (int[])[12, 13]);
        game.Menu.RunUntil(() => !tab.spin.isRolling, "the roll's reward");
        // Thirteen of 14 rolls is one short of a full cycle, so the count and the won mark stay
        // and can be checked here.
        Assert.Equal(13, EventHubGame.Account.dataEventGrayGacha.numberRoll);
        Assert.True(tab.spin.itemGrays[tab.spin.indexRandom].isWon);
    }

    [Fact]
    public void AResetGrantedByTheStoreAppliesAtOnceWithoutAQuestion()
    {
        // A reset whose price is not a currency asks first when paid on the page; bought, it is already paid for.
        var (game, tab) = Open(coins: 0, resetPrice: new Item(), record: r => { r.numberRoll = 5; r.idRollAlready = [0, 1, 2, 3, 4]; });
        using var _ = game;
        var reset = DynamicDataLoader.Instance.Events!.listEventGrayGachaReset![0].packList[0];
        reset.idStoreAndroid = "event.graygacha.p0.reset.0";
        var kind = global::Game.Services.Store.IAPKinds.GrayGachaReset;

        // Find looks the row up by its store id, so the id must be set on the row before this
        // call.
        Assert.True(kind.Grant(kind.Find(IAPManager.Instance.Tables, reset.idStoreAndroid)!, IAPManager.Instance.Tables).Success);
        game.Menu.Settle();

        Assert.False(PopupManager.Instance.IsNotificationOpening);
        var record = EventHubGame.Account.dataEventGrayGacha;
        Assert.Equal((0, 1), (record.numberRoll, record.numberReset));
        Assert.Empty(record.idRollAlready);
        Assert.Equal("1/3", tab.textCountReset.Text);
        Assert.All(tab.spin.itemGrays, f => Assert.False(f.isWon));
    }

    /// <summary>
    /// Starts from a half-played cycle with resets used, so that each of the three cleared values
    /// was non-zero or non-empty before the new window.
    /// </summary>
    [Fact]
    public void ANewWindowClearsTheCycleAndKeepsTheRunningPack()
    {
        var (game, tab) = Open(coins: 0, record: r => { r.numberRoll = 4; r.numberReset = 2; r.idRollAlready = [1, 2, 3, 4]; });
        using var _ = game;
        var rows = DynamicDataLoader.Instance.Events!;
        // Gives the roll list an entry at index 1, matching the did set below and the idPack
        // expected at the end. Both entries hold the same row list, so a change to a row would
        // show in both.
        rows.listEventGrayGachaRoll!.Add(new EventGrayGachaRollPackData { packList = rows.listEventGrayGachaRoll[0].packList });
        var window = ServerModuleEvent.Instance.listEventData.Single(e => e.eid == (int)LimitedEventType.EventGrayGacha).dt[0];
        window.did = 1;
        // The start time is text in the form yyyyMMddHHmmss. The invariant culture keeps the
        // device's calendar and digits out of it.
        window.ts = UtilityGame.CurrentTimeServerNowTimeZoneZero.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);

        // Runs the check directly instead of waiting for the game to reach it; this call is what
        // compares the window with the record and clears the cycle.
        GameManager.Current.managerFeatureMain.CheckNewEventData();

        var record = EventHubGame.Account.dataEventGrayGacha;
        Assert.Equal((0, 0, 1), (record.numberRoll, record.numberReset, record.idPack));
        Assert.Empty(record.idRollAlready);
    }

    /// <summary>
    /// Each row breaks one condition and satisfies the others, so a refusal can be traced to its
    /// cause: 9 coins against a price of 10, all 14 slots won, or a material bundle with a full
    /// bag.
    /// </summary>
    public static TheoryData<string, long, int, bool> RollRefusals => new()
    {   // what, red coins, slots already won, a bag too full for the won bundle
        { "short of coins", RollPrice - 1, 0, false },
        { "nothing left to win", 1000, 14, false },
        { "the bundle does not fit the bag", 1000, 0, true },
    };

    [Theory, MemberData(nameof(RollRefusals))]
    public void ARefusedRollSpendsNothingAndLeavesTheCycleAsItWas(string what, long coins, int won, bool fullBag)
    {
        // The default gold bundles would not need bag room, so the full bag case replaces them
        // with a material.
        var materials = Slots(14).Select(s => { s.bundleRoll = [new Item(TypeResources.Materials, 1, 1)]; return s; }).ToList();
        var (game, _) = Open(fullBag ? materials : null, coins: coins, record: r => { r.numberRoll = won; r.idRollAlready = [.. Enumerable.Range(0, won)]; });
        using var _ = game;
        if (fullBag)
        {
            global::Game.Tests.Economy.Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }
        // After 14 wins there is no row 14, so the index is held at 13. The play object then still
        // gets a valid row and has to refuse for the slots alone.
        var row = GrayGachaRules.Rolls(GameManager.Current, DynamicDataLoader.EventData)[Math.Min(won, 13)];

        // Calls the play object without the page, so no button state or notice can hide a charge.
        // A refused roll reports -1 as its index.
        var paid = new GrayGachaPlay(GameManager.Current).Roll(DynamicDataLoader.EventData, row, 0.5f, out var index);

        Assert.False(paid.Success, what);
        Assert.Equal(-1, index);
        Assert.Equal(coins, Red);
        Assert.Equal((won, won), (EventHubGame.Account.dataEventGrayGacha.numberRoll, EventHubGame.Account.dataEventGrayGacha.idRollAlready.Count));
    }

    /// <summary>
    /// Again one broken condition per row: 49 coins against 50, no slot won, or 3 resets used out
    /// of the default limit of 3.
    /// </summary>
    public static TheoryData<string, long, int, int> ResetRefusals => new()
    {   // what, red coins, slots won, resets used
        { "short of coins", ResetPrice - 1, 3, 0 },
        { "nothing won to reset", 1000, 0, 0 },
        { "resets used up", 1000, 3, 3 },
    };

    [Theory, MemberData(nameof(ResetRefusals))]
    public void ARefusedResetSpendsNothingAndKeepsTheWonSlots(string what, long coins, int won, int used)
    {
        var (game, _) = Open(coins: coins, record: r => { r.numberRoll = won; r.numberReset = used; r.idRollAlready = [.. Enumerable.Range(0, won)]; });
        using var _ = game;
        var row = GrayGachaRules.Resets(GameManager.Current, DynamicDataLoader.EventData)[0];

        Assert.False(new GrayGachaPlay(GameManager.Current).Reset(DynamicDataLoader.EventData, row).Success, what);

        Assert.Equal(coins, Red);
        Assert.Equal((won, used), (EventHubGame.Account.dataEventGrayGacha.idRollAlready.Count, EventHubGame.Account.dataEventGrayGacha.numberReset));
    }

    /// <summary>
    /// Fetches a window from the running menu. The null check is suppressed, so a window that the
    /// menu does not return shows up as a null reference at the caller's first use.
    /// </summary>
    private static T OlderMainMenuGameWindow<T>(TypeWindowInMainMenu kind) where T : MainMenuBasePanel =>
        Ui.Older.OlderMainMenuGame.Menu.controlsUI.Window<T>(kind)!;
}
