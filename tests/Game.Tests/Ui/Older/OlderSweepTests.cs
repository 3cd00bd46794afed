/*
 * Runs the older menu's sweep window headlessly and checks what a sweep pays, spends and counts.
 * The tests build a menu over a temporary folder, seed a cleared stage through Open, then press
 * the window's buttons or call its click handler and compare wallet balances before and after. The
 * balances come from the current GameManager, so a menu must be running before Held or Open is
 * used. A sweep completes over later frames because of the time check, hence the RunUntil and
 * Settle calls before results are read. The shared scene collection keeps xUnit from running these
 * classes in parallel over that static state.
 */
using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Sweep;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's sweep of a cleared stage, against the menu's own game server for the time check.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderSweepTests
{
    /// <summary>
    /// Counted from zero: map 0, stage 1 is what players see as 1-2.
    /// </summary>
    private const int Stage = 1;

    private static GameManager Game => GameManager.Current;

    /// <summary>
    /// Reads the live balance at the moment of the call, so a test must take its "before" value
    /// ahead of the click. A value other than Gold or Skip falls through to stamina.
    /// </summary>
    private static long Held(TypeResourcesValue currency) => currency switch
    {
        TypeResourcesValue.Gold => Game.Wallet.GetResourceGold(),
        TypeResourcesValue.Skip => Game.Wallet.GetResourceSkip(),
        _ => Game.Wallet.GetResourceStamina(),
    };

    /// <summary>The menu with stage 1-2 cleared (120 gold, 40 experience kept), the sweep window open on it.</summary>
    private static ControlUISkipBattle Open(OlderMainMenuGame menu, int limit, int used, int keptGold = 120, int rwGold = 80)
    {
        var maps = MapLevelManager.Instance!;
        var profile = Game.dataPlayerCreated!;
        // A fresh profile may have no map entry yet, and index 0 is written right after.
        while (profile.listDataMap.Count == 0)
        {
            profile.listDataMap.Add(new MapDataLevel());
        }
        profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, Stage, 3, 65, 58, 0, 40);
        var record = maps.GetDataStage(TypeLevelMap.Normal, 0, Stage)!;
        // Kept gold and used sweeps are written straight into the record, which lets a test seed
        // values such as -5 that play would not normally leave.
        record._goOb = keptGold;
        record.skipState = used;
        var row = maps.GetDataStageRaw(0, Stage);
        // The stage's table row gets its limit here; -1 stands for no limit. It is set before
        // SetInfoBasePVE, so the window is filled from the seeded numbers.
        row.skip = limit;
        row.rwGold = rwGold;
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE)!;
        window.SetInfoBasePVE(TypeLevelMap.Normal, 0, Stage);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.SkipBattlePVE);
        menu.Settle();
        return window;
    }

    /// <summary>
    /// Waits for the ticket balance to move rather than for a set number of frames, as the time
    /// check decides when the sweep is paid. It suits sweeps that go through; one that is refused
    /// would leave the balance as it was and the wait unmet. A count other than 1 presses the
    /// ten-sweep button.
    /// </summary>
    private static void Sweep(OlderMainMenuGame menu, ControlUISkipBattle window, int count)
    {
        var before = Held(TypeResourcesValue.Skip);
        if (count == 1)
        {
            window.View.Skip1.Click();
        }
        else
        {
            window.View.Skip10.Click();
        }
        menu.RunUntil(() => Held(TypeResourcesValue.Skip) != before, "the sweep");
        menu.Settle();
    }

    [Fact]
    public void ALimitedStageCountsItsSweepsAndClosesAtItsLimit()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game => game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 20, "test", ""));
        var window = Open(menu, limit: 5, used: 3);
        // Two of five sweeps remain, enough for the single button but not for ten.
        Assert.Equal(("3/5", true, false), (window.View.TextSkip.Text, window.View.Skip1.Enabled, window.View.Skip10.Enabled));

        Sweep(menu, window, 1);
        Assert.Equal(("4/5", true), (window.View.TextSkip.Text, window.View.Skip1.Enabled));
        Sweep(menu, window, 1);
        Assert.Equal(("5/5", false, false), (window.View.TextSkip.Text, window.View.Skip1.Enabled, window.View.Skip10.Enabled));

        // A click that still arrives at the limit does nothing.
        var tickets = Held(TypeResourcesValue.Skip);
        // Calls the handler directly, since the button is already disabled at 5/5.
        window.OnClickSkip(1);
        Assert.Equal(tickets, Held(TypeResourcesValue.Skip));
    }

    [Fact]
    public void TenSweepsOfAnUnlimitedStagePayTenfoldAndLeaveTheCounterAlone()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game => game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 20, "test", ""));
        var window = Open(menu, limit: -1, used: 0);
        Assert.False(window.View.TextSkip.Visible);
        Assert.True(window.View.Skip10.Enabled);
        Assert.Equal(80, window.goldBonus);
        var (gold, tickets, stamina) = (Held(TypeResourcesValue.Gold), Held(TypeResourcesValue.Skip), Held(TypeResourcesValue.Stamina));

        Sweep(menu, window, 10);

        // Ten times the kept 120 gold plus the row's 80: 10 x (120 + 80) = 2,000.
        Assert.Equal(gold + 2_000, Held(TypeResourcesValue.Gold));
        Assert.Equal(tickets - 10, Held(TypeResourcesValue.Skip));
        Assert.Equal(stamina - (10 * window.stamina), Held(TypeResourcesValue.Stamina));
        // With limit -1 the used count stays at 0, even after ten sweeps.
        Assert.Equal(0, window.dataMap!.skipState);
        // The floating copy of a label reads ten times its amount, and goes once it has risen.
        var copy = ControlUISkipBattle.ClaimEffect(window.View.Gold, 10);
        Assert.Equal("+1200", copy.Text);
        menu.Settle();
        Assert.Null(copy.Parent);
    }

    [Fact]
    public void PlayingOnPastTheFullBagNoticeSpendsNothingWhenTheDrawsDoNotFit()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game => game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 20, "test", ""));
        var window = Open(menu, limit: -1, used: 0);
        // Makes the stage's drops a Materials reward and then fills that bag, so what is drawn has
        // no room.
        Lobby.QKPSkipCampaignTests.GiveStageDrops(Stage, new MapItemDropGroupData { group = 7, totalRate = 100, reward = [new ItemRate(TypeResources.Materials, 3, 1, 100)] });
        Economy.Bags.Fill(Game.dataPlayerCreated!, TypeResources.Materials);
        var notices = new List<FullSlotOutbound>();
        // The dispatcher is shared, so the listener is disposed with the test and does not stay
        // registered for the next one.
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.ShowFullSlotPopup, (_, payload) => notices.Add((FullSlotOutbound)payload!));
        var (gold, tickets, stamina) = (Held(TypeResourcesValue.Gold), Held(TypeResourcesValue.Skip), Held(TypeResourcesValue.Stamina));

        window.View.Skip1.Click();
        menu.RunUntil(() => notices.Count > 0, "the full bag notice");
        // Invoking the callback stands for the player choosing to play on from the notice.
        notices[0].callBackPlay!();
        menu.Settle();

        Assert.Equal((gold, tickets, stamina), (Held(TypeResourcesValue.Gold), Held(TypeResourcesValue.Skip), Held(TypeResourcesValue.Stamina)));
        Assert.Empty(window.Sweeps.resourceAccessory);
    }

    [Fact]
    public void ANegativeKeptGoldCountsAsNone()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        // The -5 is read as 0 for both the number and its label; the row's 80 gold is held apart
        // in goldBonus.
        var window = Open(menu, limit: -1, used: 0, keptGold: -5);

        Assert.Equal((0, "+0"), (window.gold, window.View.Gold.Text));
    }

    [Fact]
    public void WithoutTheServersTimeNothingIsSpent()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game => game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 20, "test", ""),
            serverRunning: false);
        var window = Open(menu, limit: -1, used: 0);
        var tickets = Held(TypeResourcesValue.Skip);

        window.View.Skip1.Click();
        // Checked before any frame runs: the waiting panel must be up as soon as the click
        // returns.
        Assert.True(PopupManager.Instance.controlUIWaiting.View.Root.Visible);
        menu.RunUntil(() => PopupManager.Instance.IsNotificationOpening, "the notice");

        Assert.Equal(Localize.GetLocalizedString("internet_required"), PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.Equal(tickets, Held(TypeResourcesValue.Skip));
    }

    [Fact]
    public void TooFewTicketsOpenTheirShopAndSpendNothing()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu, limit: -1, used: 0);
        var held = Held(TypeResourcesValue.Skip);
        var stamina = Held(TypeResourcesValue.Stamina);

        // Asks for one sweep more than the tickets held, so the shortfall is 1 whatever the
        // starting balance.
        window.OnClickSkip((int)held + 1);

        Assert.Equal(1, LackOfCurrency.Current.deltaSkip);
        Assert.Equal((held, stamina), (Held(TypeResourcesValue.Skip), Held(TypeResourcesValue.Stamina)));
    }
}
