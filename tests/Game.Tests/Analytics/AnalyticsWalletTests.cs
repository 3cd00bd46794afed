/*
 * Checks which earn, buy and spend events, and which running totals, reach the analytics log when
 * the wallet changes. Two tests win a PvE battle with tracking switched on beforehand. The others
 * begin with StartWithGold, which returns a game that has gold in the wallet and its log file
 * deleted, so what they read comes from their own wallet calls. The wallet and the tracking are
 * reached through statics, so a game must be running and its tracking initialised before the
 * wallet is used.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Services.Analytics;
using Game.Tests.Battle.Modes;
using TestSupport;
using Xunit;

namespace Game.Tests.Analytics;

/// <summary>
/// xUnit does not run the tests of one collection in parallel, which matters here because
/// GameManager.Current, BaseTracking.Instance and UtilityGame.IS_TEST are shared static state.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AnalyticsWalletTests
{
    [Fact]
    public void TheFirstStageWonReportsItsGoldOnceUnderTheBattlesPlayTagAndTheRunningTotal()
    {
        // Tracking is initialised in the before hook, so it is already listening when the battle
        // pays out.
        using var pve = new PveGame(before: static m => BaseTracking.Of(m).Init());
        var wallet = GameManager.Current.Wallet;
        // The balance is taken first and subtracted later, so the expected value holds whatever
        // gold the player begins with.
        var before = wallet.GetResourceGold();

        pve.WinByKills();

        var gained = wallet.GetResourceGold() - before;
        Assert.True(gained > 0);
        var lines = AnalyticsLogFile.Read(pve.Game);
        // Assert.Single fails on a second match too, so gold reported twice or split over several
        // events would be caught.
        var gold = Assert.Single(lines, l => l.Name == "earn_resource" && l["item_brand"] == "Resources" && l["item_id"] == "0");
        Assert.Equal((gained.ToString(System.Globalization.CultureInfo.InvariantCulture), "endgameplay_pve", "10101"), (gold["value"], gold["source"], gold["source_id"]));
        var total = GameManager.Current.dataAccount!.userTrackingData.goldEarned;
        // A total may be pushed more than once during the battle; the last push is the one that
        // must equal the stored total.
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), lines.Last(l => l.Kind == "property" && l.Name == "money_achieve_gold")["value"]);
        Assert.Contains(lines, l => l.Name == "stage_end" && l["win"] == "1" && l["stage"] == "10101");
    }

    // Experience reaches the hero at once, not through the wallet: what the kills and the stage's bonus gave is
    // reported as earned under the battle's play tag, all of it and once.
    [Fact]
    public void TheExperienceAWonStageGaveIsReportedUnderItsPlayTag()
    {
        using var pve = new PveGame(before: static m => BaseTracking.Of(m).Init());

        pve.WinByKills();

        var lines = AnalyticsLogFile.Read(pve.Game).Where(l => l.Name == "earn_resource" && l["item_brand"] == "Resources" && l["item_id"] == "8").ToList();
        // Assert.All passes on an empty list, so this line is what proves that experience was
        // reported at all.
        Assert.NotEmpty(lines);
        Assert.All(lines, l => Assert.Equal(("play_pve", "10101"), (l["source"], l["source_id"])));
        // The gain may be spread over several events, so their sum is compared, and the cast makes
        // the addition on the expected side run in 64 bits.
        Assert.Equal((long)pve.Mode.getEXP + pve.Mode.bonusEXP, lines.Sum(l => long.Parse(l["value"], System.Globalization.CultureInfo.InvariantCulture)));
        // Nothing is left pending that a later report could count again.
        Assert.Equal(0, pve.Mode.expTracking);
    }

    // A grant, a purchase and a spend through the wallet, and what analytics hears of each.
    public static TheoryData<string, Func<ResourcesUtil, WalletResult>, string[]> Flows => new()
    {
        { "a grant of nothing", w => w.AddResource(TypeResources.Resources, 0, 0, ItemSources.Quest, "0"), [] },
        {
            "a group with gold twice", w => w.ReceiveItem(Group(new Item(TypeResources.Resources, 0, 50), new Item(TypeResources.Resources, 0, 50), new Item(TypeResources.Resources, 1, 3)), ItemSources.Quest, "4"),
            ["earn_resource Resources 0 100 quest 4", "earn_resource Resources 1 3 quest 4"]
        },
        { "a purchase", w => w.ReceiveItem(Group(new Item(TypeResources.Resources, 1, 300)), ItemSources.ShopMoney + "pack1", "0", isBuy: true), ["buy_resource Resources 1 300 shop_money_pack1 0"] },
        { "a spend", w => w.SubResource(TypeResources.Resources, 0, 40, ItemSources.ShopGem + "Item", "7"), ["spend_resource Resources 0 40 shop_gem_item 7"] },
    };

    /// <summary>
    /// In the second row two stacks of 50 gold become one event of 100, while the other item keeps
    /// its own event, in that order. Sources are expected in lower case: ShopGem + "Item" must
    /// arrive as shop_gem_item. A grant of nothing succeeds but is not heard.
    /// </summary>
    [Theory, MemberData(nameof(Flows))]
    public void EveryGrantPurchaseAndSpendIsHeardMergedWithItsSource(string what, Func<ResourcesUtil, WalletResult> flow, string[] expected)
    {
        using var game = StartWithGold(1000);

        Assert.True(flow(GameManager.Current.Wallet).Success, what);

        // Pushed totals share the log, so only lines of kind "event" are kept; each is flattened
        // to one string so that the order and the number of events are compared as well.
        var heard = AnalyticsLogFile.Read(game).Where(l => l.Kind == "event" && l.Name.EndsWith("_resource", StringComparison.Ordinal))
            .Select(l => $"{l.Name} {l["item_brand"]} {l["item_id"]} {l["value"]} {l["source"]} {l["source_id"]}");
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void TheTotalsArrivePushedAFrameLaterUnderLowerCaseNames()
    {
        using var game = StartWithGold(1000);
        var wallet = GameManager.Current.Wallet;
        var frame = Engine.Timing.Time.FrameCount;

        wallet.AddResource(TypeResources.Resources, 0, 25, ItemSources.Quest, "0");
        wallet.SubResource(TypeResources.Resources, 0, 5, ItemSources.Quest, "0");
        wallet.AddResource(TypeResources.Resources, 1, 2, ItemSources.Quest, "0");
        // Nothing is written before the frame ends.
        Assert.False(File.Exists(BaseTracking.Instance!.Log!.Path));
        // The frame count has not moved, so the missing file is down to the writes being put off
        // and not to a frame having passed.
        Assert.Equal(frame, Engine.Timing.Time.FrameCount);

        var pushed = AnalyticsLogFile.Read(game).Where(l => l.Kind == "property").Select(l => l.Name + "=" + l["value"]);
        var tracking = GameManager.Current.dataAccount!.userTrackingData;
        // Each total appears once although gold was both earned and spent, and the pushes keep the
        // order in which the totals first changed.
        Assert.Equal([$"money_achieve_gold={tracking.goldEarned}", $"money_spend_gold={tracking.goldSpent}", $"money_achieve_gem={tracking.gemEarned}"], pushed);
    }

    [Fact]
    public void UnderTheTestFlagTheWalletBuildsNoEvent()
    {
        using var game = StartWithGold(1000);
        // The flag is set only after StartWithGold, so the opening gold is granted in the normal
        // way and just the 50 gold below falls under it.
        var tracking = BaseTracking.Instance!;
        UtilityGame.IS_TEST = true;

        GameManager.Current.Wallet.ReceiveItem(Group(new Item(TypeResources.Resources, 0, 50)), ItemSources.Quest, "0");

        // The queue is looked at before the log is read, so an event that was built but not yet
        // written would also be noticed.
        Assert.Empty(tracking.firebase!.listEventCache);
        Assert.DoesNotContain(AnalyticsLogFile.Read(game), l => l.Kind is "event" or "property");
    }

    private static ItemGroup Group(params Item[] items)
    {
        var group = new ItemGroup();
        group.allItem.AddRange(items);
        return group;
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static HeadlessGame StartWithGold(long gold)
    {
        var game = HeadlessGame.Start();
        try
        {
            GameResources.RegisterAll(game.Host.Resources);
            var manager = GameManager.Current;
            manager.LoadPlayerCreated();
            BaseTracking.Of(manager).Init();
            manager.Wallet.AddResource(TypeResources.Resources, 0, gold, ItemSources.Test, "0");
            // These frames let the events and totals of the opening grant be written; if the log
            // were deleted sooner, they would land in it afterwards and be taken for the test's
            // own.
            game.RunFrames(2);
            File.Delete(BaseTracking.Instance!.Log!.Path);
            return game;
        }
        catch
        {
            // On a failure here the caller has no game to dispose, so it is disposed before the
            // exception goes on.
            game.Dispose();
            throw;
        }
    }
}
