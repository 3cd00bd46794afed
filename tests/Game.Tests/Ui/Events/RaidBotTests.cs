/*
 * Exercises the raid-bot tab of the older event hub and the fight code behind it. OpenTab is the
 * usual way in: it replaces the static bot table, schedules the event and opens the hub on its
 * tab, so the tests read rows made from the bots they pass. Progress sits in the account's record,
 * where passList and rewardedList decide a row's buttons and place, and the tests fill it before
 * opening the tab. Other tests call RaidBotFight and RaidBotProgress directly for the price, the
 * fighter and the lookup of a bot.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Events.RaidBot;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Ui.Events.RaidBot;
using TestSupport;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events;

/// <summary>The raid-bot tab of the older hub: its order, the level mark, the fight's price and the claim.</summary>
[Collection(SceneCollection.Name)]
public sealed class RaidBotTests
{
    private static UserDataEventRaidBot Record => EventHubGame.Account.dataEventRaidBot;

    /// <summary>
    /// Unless told otherwise a bot asks no level and costs 5 stamina; its 1000 gold is the sum the
    /// claim test expects in the wallet.
    /// </summary>
    private static EventRaidBotRow Bot(int id, int levelRequired = 0, int stamina = 5) => new()
    {
        id = id,
        stamina = stamina,
        levelRequired = levelRequired,
        dataPlayerInGame = new DataPlayerInGamePlay { n = "Bot" + id, h = 0, l = 4 },
        reward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000)],
    };

    /// <summary>
    /// The table gets a single package and eventPackage is set to 0 to match it. Both must be in
    /// place before the hub opens, because the tab's rows are built from them.
    /// </summary>
    private static ControlUITabLimitedEventRaidBot OpenTab(EventHubGame game, params EventRaidBotRow[] bots)
    {
        DynamicDataLoader.EventData!.allDataEventRaidBot = [new EventRaidBotData { listEventRow = [.. bots] }];
        Record.eventPackage = 0;
        EventHubGame.Schedule(K.EventRaidBot);
        var hub = game.Open();
        hub.OnClickTab(K.EventRaidBot);
        return (ControlUITabLimitedEventRaidBot)hub.Tabs[K.EventRaidBot];
    }

    [Fact]
    public void UnclaimedBotsComeFirstByRisingId()
    {
        using var game = new EventHubGame();
        Record.rewardedList = [2];

        var tab = OpenTab(game, Bot(3), Bot(2), Bot(1));

        // The bots went in as 3, 2, 1 with 2 already claimed, so neither the given order nor plain
        // id order would pass: 1 and 3 lead by id and 2 drops to the end.
        Assert.Equal([1, 3, 2], tab.allRowEventRaidBot.Select(r => r.dataEvent!.id));
    }

    /// <summary>
    /// Levels are stored from zero and shown one higher, so a required 9 reads "Level 10". A stored
    /// 8 is one short and shows the mark instead of the button; a stored 9 meets it exactly.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void ABotNeedingLevelNineShowsItsMarkUntilTheHeroReachesIt(int heroLevel, bool marked)
    {
        using var game = new EventHubGame();
        GameManager.Current.HeroLv!.SetLevel(heroLevel);
        // UnlockAll is switched off so that the level set above decides the mark.
        GameManager.Current.HeroLv.UnlockAll = false;

        var row = OpenTab(game, Bot(1, levelRequired: 9)).allRowEventRaidBot[0];

        Assert.Equal(marked, row.objLevelRequired.Visible);
        Assert.Equal(!marked, row.View.ButtonNotClaim.Visible);
        Assert.Equal("Level 10", row.levelRequiredLabel.Text);
    }

    [Fact]
    public void TooLittleStaminaSpendsNothingAndStartsNoFight()
    {
        using var game = new EventHubGame();
        var row = OpenTab(game, Bot(1, stamina: 1_000_000)).allRowEventRaidBot[0];
        var held = GameManager.Current.Wallet.GetResourceStamina();
        // A known mode is set first, so that finding it unchanged after the press shows no battle
        // mode was chosen.
        ModeManager.currentModePlay = TypeMode.PVEMode;

        row.OnClickButtonFight();

        Assert.Equal(held, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Equal(TypeMode.PVEMode, ModeManager.currentModePlay);
    }

    [Fact]
    public void AFightPaysItsStaminaOnceAndHandsTheBotToTheBattle()
    {
        // On the device's clock: a server hours ahead of the profile's stamina stamp would refill it on the spend.
        using var game = new EventHubGame(clock: ManualClock.FollowingTheDevice());
        var bot = Bot(4, stamina: 5);
        OpenTab(game, bot);
        var held = GameManager.Current.Wallet.GetResourceStamina();

        // The callback is the path for too little stamina; failing inside it turns a wrong refusal
        // into a clear message.
        Assert.True(RaidBotFight.Pay(GameManager.Current, bot, _ => Assert.Fail("enough stamina")));

        Assert.Equal(held - 5, GameManager.Current.Wallet.GetResourceStamina());
    }

    [Fact]
    public void ABeatenBotClaimsOnceAndMovesBelowTheOthers()
    {
        using var game = new EventHubGame();
        // Bot 1 is beaten but not yet rewarded, the one state in which the claim button is
        // expected here.
        Record.passList = [1];
        var tab = OpenTab(game, Bot(1), Bot(2));
        var row = tab.allRowEventRaidBot[0];
        var gold = GameManager.Current.Wallet.GetResourceGold();
        Assert.True(row.View.ButtonClaim.Visible);

        row.Claim();
        // The second call must find the bot already rewarded: the gold rises by 1000, not 2000,
        // and the list holds the id once.
        row.Claim();
        // ShowItem sorts again, so the rows are read afresh from the tab: bot 2 now leads and the
        // claimed bot 1 sits at index 1 with its tick.
        tab.ShowItem();

        Assert.Equal([1], Record.rewardedList);
        Assert.Equal(gold + 1000, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal([2, 1], tab.allRowEventRaidBot.Select(r => r.dataEvent!.id));
        Assert.True(tab.allRowEventRaidBot[1].View.Tick.Visible);
    }

    // The bot's hero and costume; the costume it fights in and whether the row is logged.
    [Theory]
    [InlineData(0, 2, 2, false)]
    [InlineData(0, -1, -1, false)]
    [InlineData(0, 99, -1, true)] // a costume the hero lacks: its own look
    [InlineData(99, 0, 0, true)] // a hero the build lacks fights as the nearest hero
    public void ABotNamingAMissingHeroOrCostumeFightsWithTheHerosDefaultsAndIsLogged(int hero, int skin, int fights, bool logged)
    {
        using var game = new EventHubGame();
        var bot = Bot(6);
        bot.dataPlayerInGame.h = hero;
        bot.dataPlayerInGame.sn = skin;
        var warnings = new List<string>();
        void Collect(Engine.Diagnostics.LogEntry entry)
        {
            // Only warnings on the "event" channel count, so unrelated log lines cannot satisfy or
            // spoil the check.
            if (entry.Level == Engine.Diagnostics.LogLevel.Warning && entry.Channel == "event")
            {
                warnings.Add(entry.Message);
            }
        }
        Engine.Diagnostics.Log.Written += Collect;
        DataPlayerInGamePlay fighter;
        try
        {
            fighter = RaidBotFight.Fighter(GameManager.Current, bot);
        }
        finally
        {
            // Log.Written is a static event; without the removal in finally, a throw in Fighter
            // would leave this handler collecting during later tests.
            Engine.Diagnostics.Log.Written -= Collect;
        }

        // Hero 99 is clamped to MAX_HERO_ID and keeps costume 0, while costume 99 on hero 0
        // becomes -1. A costume of -1 given in the row passes through and is not logged.
        Assert.Equal((Math.Clamp(hero, 0, UtilityGame.MAX_HERO_ID), fights), (fighter.h, fighter.sn));
        Assert.Equal((hero, skin), (bot.dataPlayerInGame.h, bot.dataPlayerInGame.sn)); // the row itself stays as designed
        Assert.Equal(logged, warnings.Exists(w => w.Contains("Raid bot 6", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnIdTheRosterLacksGivesTheBlankRow()
    {
        using var game = new EventHubGame();
        OpenTab(game, Bot(1));
        ManagerEventRaidBotMode.rewardId = 77;

        // The roster holds only bot 1, so id 77 matches nothing. The lookup then returns a row
        // with zeros and an empty reward instead of null, and a caller can read it as usual.
        var row = RaidBotProgress.Current(GameManager.Current, ManagerEventRaidBotMode.rewardId);

        Assert.Equal((0, 0), (row.id, row.stamina));
        Assert.Empty(row.reward);
    }
}
