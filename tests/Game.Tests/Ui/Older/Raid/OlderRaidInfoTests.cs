/*
 * Runs the raid window inside a whole menu game built in a temporary folder. A test calls Start,
 * sets the chances, currencies or hero it needs, and then calls Open, which presses a mode's raid
 * entry and returns the settled window. Results are read from shared singletons
 * (GameManager.Current, PopupManager.Instance, DataSceneManager.Instance), so the menu has to be
 * started before they are touched. After a click the menu is settled before its effects are read,
 * because windows and popups open and close over later frames.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Services;
using Game.Services.Ads;
using Game.Tests.Analytics;
using Game.Ui.Framework;
using Game.Ui.Lobby.Raid;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Raid;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Raid;

/// <summary>
/// The older raid window over the older menu, opened from the mode window's raid entries, for a hero of level 15
/// whose gold raid's first stage was won: rows, play checks, the materials raid's bag checks and the skip.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderRaidInfoTests
{
    /// <summary>
    /// The first two rows hold plenty of stamina, so only the missing chance can stop the play, and
    /// what was bought today decides which popup appears. The last two rows sit on either side of
    /// the price: 9 is one short, 10 is just enough and leaves 0.
    /// </summary>
    public static TheoryData<int, int, long, string> Plays => new()
    {
        // chances left, bought today (-1: all that may be bought), stamina held, what happens
        { 0, -1, 50, "premium notice" },
        { 0, 0, 50, "buy chances" },
        { 2, 0, 9, "stamina offer" },
        { 2, 0, 10, "started" },
    };

    [Theory, MemberData(nameof(Plays))]
    public void APlayChecksTheChanceAndTheStaminaAndStartingSpendsTheStaminaButNoChance(int left, int bought, long stamina, string outcome)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        // Both arrays are indexed by raid mode, and 0 is the mode passed to Open below.
        profile.TurnRaid[0] = left;
        // The marker -1 becomes the real purchase limit here, so the data row stays right if the
        // limit changes.
        profile.TurnRaidBuy[0] = bought < 0 ? RaidChances.MaxBuyTurn : bought;
        SetResource(TypeResourcesValue.Stamina, stamina);
        var window = Open(menu, 0);

        window.rows[0].OnClickPlay();
        menu.Settle();

        var started = outcome == "started";
        var popups = PopupManager.Instance;
        var handOff = DataSceneManager.Instance;
        // A refused play must leave the stamina as it was; only the started one pays the price.
        Assert.Equal(started ? stamina - ControlUIRaidInfo.StaminaPrice : stamina, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Equal(left, profile.TurnRaid[0]);
        Assert.Equal(started, handOff.isPlayingRaid);
        // A popup that was never created is null, and comparing with true counts it as closed.
        Assert.Equal(outcome == "buy chances", popups.popupBuyTurn?.IsOpen == true);
        Assert.Equal(outcome == "premium notice", popups.IsNotificationOpening);
        Assert.Equal(outcome == "stamina offer", popups.popupBuyItem?.IsOpen == true);
        if (outcome == "premium notice")
        {
            // The localized text holds a placeholder in braces, so only the part before the first
            // brace is compared and the value filled in does not matter.
            Assert.StartsWith(Localize.GetLocalizedString("you_need_premium_member").Split('{')[0], popups.controlNotification!.txtDes.Text, StringComparison.Ordinal);
        }
        if (started)
        {
            // The battle scene learns what to run from this hand-off: mode 0, stage 0, and not yet
            // won.
            Assert.Equal((0, 0, false), (handOff.idModeRaid, handOff.idStageRaid, handOff.isWinRaid));
        }
    }

    [Fact]
    public void BoughtChancesAreAddedToTheDaysChancesAndPurchases()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.TurnRaid[0] = 0;
        profile.TurnRaidBuy[0] = 0;
        // Soul is stocked before the window opens, so that a lack of it cannot be what stops the
        // purchase.
        SetResource(TypeResourcesValue.Soul, 10_000);
        var window = Open(menu, 0);

        window.ShowPopupBuyTurn();
        var picker = PopupManager.Instance.popupBuyTurn!;
        // Nothing was bought today, so the picker offers the whole daily limit.
        Assert.Equal(RaidChances.MaxBuyTurn, picker.maxBuy);
        picker.Buy();
        menu.Settle();

        // The picker's amount is left untouched and buys one, which raises both counters from 0 to
        // 1: the chances left and the purchases counted against the limit.
        Assert.Equal((1, 1), (profile.TurnRaid[0], profile.TurnRaidBuy[0]));
        Assert.Equal("1", window.lbTurn.Text);
    }

    [Theory]
    [InlineData(TypeResources.Materials, TypeResources.Materials)]
    [InlineData(TypeResources.Cards, TypeResources.FragmentRarityAccessory)]
    public void TheMaterialsRaidWithAFullBagPostsTheFullSlotNoticeOfThatPartAndStartsNothing(TypeResources filler, TypeResources notice)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.slotInventoryUnlockFree = 2;
        // The second argument of AddStack follows the number of free slots, so it differs on each
        // pass as slots fill up: 102 with two free, then 101. The loop ends only because every new
        // stack takes a slot; stacks that merged would never fill the bag.
        while (!profile.IsFullSlot(filler))
        {
            profile.inventoryNew.AddStack(filler, profile.inventoryNew.FreeSlots(filler == TypeResources.Materials ? InventoryBag.Material : InventoryBag.Other, profile) + 100, 1);
        }
        // In the cards row the material bag must still have room; otherwise the notice could come
        // from the materials check and the row would prove nothing new.
        Assert.Equal(filler == TypeResources.Materials, profile.IsFullSlot(TypeResources.Materials));
        // Stamina is ample, so the full bag is the only reason left for refusing.
        SetResource(TypeResourcesValue.Stamina, 50);
        var heard = new List<TypeResources>();
        // Registered before the play so that the notice is caught, and disposed with the test so
        // that later tests do not reach this list.
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.ShowFullSlotPopup, (_, payload) => heard.Add(((FullSlotOutbound)payload!).typeSlot));
        var window = Open(menu, 2);

        // Play is called directly for its return value. The notice is posted during the call, so
        // nothing has to settle before the list is checked.
        Assert.False(window.Play(0));

        Assert.Equal([notice], heard);
        Assert.Equal(50, GameManager.Current.Wallet.GetResourceStamina());
        Assert.False(DataSceneManager.Instance.isPlayingRaid);
    }

    [Fact]
    public void RowsShowTheLevelPlateForALockedStageAndSkipOnlyForAWonOne()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var window = Open(menu, 0);

        var shown = window.rows.Select(r => (r.View.Play.Visible, r.View.Skip.Visible, r.View.Requirement.Visible)).ToList();
        // Each tuple is play, skip, level plate. The won stage has both buttons, the next one can
        // be played but not skipped, and the locked one shows its plate alone.
        Assert.Equal([(true, true, false), (true, false, false), (false, false, true)], shown);
        // The prepared hero is level 15, below the 25 this stage asks for.
        Assert.Equal("Level 25", window.rows[2].View.LevelRequired.Text);
        // Only visible cells are counted, because a row may hold more cells than its stage has
        // rewards.
        Assert.Equal(window.rows[0].raidLevel!.reward.Count, window.rows[0].itemRewards.Count(r => r.View.Root.Visible));
        Assert.False(window.nameRebirth.Visible);
        Assert.Equal("2", window.lbTurn.Text);
    }

    [Fact]
    public void ASkipSpendsTenStaminaAndATicketAsARaidSkipUsesAChanceAndPaysTheStage()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        // Tracking has to be running before the skip, or the spend events checked at the end would
        // not reach the log.
        Game.Services.Analytics.BaseTracking.Of(GameManager.Current).Init();
        SetResource(TypeResourcesValue.Stamina, 50);
        SetResource(TypeResourcesValue.Skip, 1);
        // The starting gold is kept because the payment is checked as a difference, not as a fixed
        // total.
        var gold = GameManager.Current.Wallet.GetResource(TypeResourcesValue.Gold);
        var window = Open(menu, 0);
        var row = window.rows[0];

        row.OnClickSkip();
        menu.Settle();

        var profile = GameManager.Current.dataPlayerCreated!;
        // The prepared profile starts with two chances, so one skip leaves 1. The stamina goes
        // from 50 to 40 in the same way.
        Assert.Equal(1, profile.TurnRaid[0]);
        Assert.Equal("1", window.lbTurn.Text);
        Assert.Equal(40, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Equal(0, GameManager.Current.Wallet.GetResource(TypeResourcesValue.Skip));
        // Only the stage's fixed rewards are paid; its first bonus waits in the reward window for a video.
        var stage = row.raidLevel!;
        Assert.Equal(gold + stage.reward.Where(r => r.id == (int)TypeResourcesValue.Gold).Sum(r => r.value), GameManager.Current.Wallet.GetResource(TypeResourcesValue.Gold));
        var rewards = RewardWindow();
        Assert.True(rewards.IsOpened);
        Assert.False(window.IsOpened);
        Assert.Equal(stage.reward.Count, rewards.ShownCells.Count());
        Assert.Equal((stage.bonusReward[0].type, stage.bonusReward[0].id, stage.bonusReward[0].value), (rewards.bonus!.type, rewards.bonus.id, rewards.bonus.value));
        Assert.True(rewards.View.ButtonGift.Visible && rewards.View.ButtonGift.Enabled);
        // A skip pays the stage without a battle, so the hand-off must not report a won raid.
        Assert.False(DataSceneManager.Instance.isWinRaid);
        // Each spend becomes one string of item, source and source id, so a single Contains checks
        // all three fields of the same event.
        var spends = AnalyticsLogFile.Read(menu.Game).Where(l => l.Kind == "event" && l.Name == "spend_resource").Select(l => $"{l["item_id"]} {l["source"]} {l["source_id"]}");
        Assert.Contains($"{(int)TypeResourcesValue.Stamina} skip_raid_mode 0_0", spends);
        Assert.Contains($"{(int)TypeResourcesValue.Skip} skip_raid_mode 0_0", spends);
    }

    /// <summary>
    /// Each row lacks exactly one requirement while the other two are met: no chance, no ticket, or
    /// 9 stamina where 10 are needed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50)]
    [InlineData(2, 0, 50)]
    [InlineData(2, 1, 9)]
    public void ARefusedSkipSpendsNothing(int left, long tickets, long stamina)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.TurnRaid[0] = left;
        SetResource(TypeResourcesValue.Stamina, stamina);
        SetResource(TypeResourcesValue.Skip, tickets);
        var window = Open(menu, 0);

        window.rows[0].OnClickSkip();
        menu.Settle();

        // All three amounts are compared together, so a skip that took one of them before refusing
        // on another would fail here.
        Assert.Equal((left, tickets, stamina), (profile.TurnRaid[0], GameManager.Current.Wallet.GetResource(TypeResourcesValue.Skip), GameManager.Current.Wallet.GetResourceStamina()));
    }

    [Theory]
    [InlineData(AdsAnswer.Watch, true)]
    [InlineData(AdsAnswer.Skip, false)]
    [InlineData(AdsAnswer.None, false)]
    public void TheVideoAddsTheBonusOnceAndShowsEverythingTheStageBrought(AdsAnswer answer, bool paid)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var ads = (AdvertisementService)AdvertisementManager.Instance;
        // The local ad service gives this answer when a video is asked for. It is set first, then
        // the ad is loaded and frames are run, so that a video is ready when the gift is pressed.
        ads.Local!.Answer = answer;
        ads.LoadAds();
        menu.Game.RunFrames(120);
        SetResource(TypeResourcesValue.Stamina, 50);
        SetResource(TypeResourcesValue.Skip, 1);
        var window = Open(menu, 0);
        window.rows[0].OnClickSkip();
        menu.Settle();
        var rewards = RewardWindow();
        var bonus = rewards.bonus!;
        // Read after the skip has paid the fixed rewards, so any later difference is the bonus
        // alone.
        var before = Held(bonus);

        rewards.View.ButtonGift.Click();
        // The answer arrives over some frames. A notification it may have raised is closed before
        // settling, so that it does not stay over the windows checked next.
        menu.Game.RunFrames(30);
        PopupManager.Instance.CloseNotificationPopUp();
        menu.Settle();

        Assert.Equal(before + (paid ? bonus.value : 0), Held(bonus));
        // An unpaid answer leaves the reward window open with the bonus unclaimed; a paid one
        // closes it and opens the list of items.
        Assert.Equal(!paid, rewards.IsOpened);
        Assert.Equal(paid ? 1 : 0, GameManager.Current.dataAccount!.rewardAdsMain.countVideoBonus);
        var shown = OlderMainMenuGame.Menu.controlsUI.Window<RewardItems>(TypeWindowInMainMenu.ShowItems);
        Assert.Equal(paid, shown?.IsOpened == true);
        if (paid)
        {
            // The list holds the fixed rewards plus the one bonus from the video.
            Assert.Equal(rewards.origin.Count + 1, shown!.dataPost!.data.Count);
            // A second claim of the same opening pays nothing more.
            rewards.ClaimData();
            Assert.Equal(before + bonus.value, Held(bonus));
        }
    }

    /// <summary>
    /// Treats the item's id as a currency, so it only gives a meaningful amount for items that are
    /// currencies.
    /// </summary>
    private static long Held(Item item) => GameManager.Current.Wallet.GetResource((TypeResourcesValue)item.id);

    private static RewardItemsRaid RewardWindow() => OlderMainMenuGame.Menu.controlsUI.Window<RewardItemsRaid>(TypeWindowInMainMenu.RewardRaidMode)!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void TheCardShowsTheSlotsHeroInItsGearWithTheAuraOfItsRebirth(int rebirth, bool aura)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder.Path);
        var hero = GameManager.Current.currentDataPlayer!;
        // The level is set before the window opens, because the card is dressed when the window is
        // shown.
        hero.rebirthLevel = rebirth;
        var window = Open(menu, 0);

        var skin = window.skin;
        Assert.Equal(GameManager.Current.selectedHeroId, skin.heroID);
        Assert.NotNull(skin.animator!.Skeleton);
        Assert.Equal(hero.activeSkinId, skin.SkinId);
        Assert.Equal(aura, window.View.RebirthAura.Visible);
    }

    /// <summary>
    /// The profile is prepared in the constructor's callback, so the won stage and the hero exist
    /// before a test touches the menu.
    /// </summary>
    private static OlderMainMenuGame Start(string folder) => new(folder, _ => RaidScenes.PrepareProfile());

    /// <summary>
    /// Goes through the mode window's own handler and checks that the window is open for the
    /// requested mode, so a broken entry fails here and not in a later assert.
    /// </summary>
    private static ControlUIRaidInfo Open(OlderMainMenuGame menu, int mode)
    {
        ControlUIMode.ButtonPlayOnClickRaidMode(mode);
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIRaidInfo>(TypeWindowInMainMenu.PopupRaidInfo)!;
        Assert.True(window.IsOpened);
        Assert.Equal(mode, window.mapId);
        return window;
    }

    /// <summary>
    /// The wallet is changed by adding and subtracting, so an exact amount is reached by emptying
    /// it first: with 30 held and 9 wanted, 30 are taken and 9 added. A zero step is skipped on
    /// either side, so a target of 0 only subtracts.
    /// </summary>
    private static void SetResource(TypeResourcesValue currency, long amount)
    {
        var wallet = GameManager.Current.Wallet;
        var held = wallet.GetResource(currency);
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)currency, held, "test", "0");
        }
        if (amount > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)currency, amount, "test", "0");
        }
    }
}
