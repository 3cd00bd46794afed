/*
 * Checks the rules of the character select against the profile, the wallet and the active scene:
 * which window opens, when a name or a slot is refused, and what deleting, buying and trying a
 * hero change. State that must exist before the scene loads is set in the callback given to
 * SelectCharacterGame; the rest is done through the manager, the create window or
 * SelectCharacterData, with frames run before slower results are read. Much of this state is
 * reached through static members, so the class joins the shared test collection and does not run
 * beside its other tests.
 */
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Heroes;
using Game.Ui.Select;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class SelectCharacterTests
{
    [Fact]
    public void AFreshProfileOpensCreateWithoutBackAndEscapeAsksToQuit()
    {
        using var game = new SelectCharacterGame();

        Assert.True(SelectCharacterGame.Manager.createWindow.Visible);
        Assert.False(SelectCharacterGame.Manager.selectWindow.Visible);
        Assert.False(SelectCharacterGame.Manager.buttonBack.Visible);

        // Escape is held for one frame and released for another. With no slot there is no list to
        // return to, so the key raises the quit question and leaves the create window up.
        game.PressBack();
        game.Settle();

        Assert.Equal(UtilityGame.NotiQuitGame, SelectCharacterGame.Notification);
        Assert.True(SelectCharacterGame.Manager.createWindow.Visible);
    }

    [Fact]
    public void TesterAsHeroZeroStartsIntoTheOlderMainMenuWhoseBackKeyReturnsHere()
    {
        using var game = new SelectCharacterGame();
        SelectCharacterGame.Create.View.Name.Text = "Tester";

        SelectCharacterGame.Create.Next();
        // Read with no frame in between: Next stamps the create time itself, before the scene
        // change has happened.
        Assert.NotNull(GameManager.Current.Counter.allTimeCounterData.createTime);
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(global::Game.Foundation.Scenes.NameScene.mainMenu), 600, "the older main menu");

        var slot = Assert.Single(SelectCharacterGame.Profile.listPlayerCreated);
        Assert.Equal(("Tester", 0, 0), (slot.namePlayer, slot.idPlayer, slot.indexCreate));
        Assert.Equal(0, GameManager.Current.selectedHeroId);
        Assert.Equal(0, ControlSlotPlayer.idSlotOld);

        game.Settle();
        global::Game.Ui.Older.MainMenu.SceneMainMenu.controls!.BacktoSceneSelectCharacter();
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == SelectCharacterScenes.Name, 600, "the select scene again");
        game.Settle();
        // The profile now has a slot, so the same scene opens on the list with a back button,
        // unlike the first visit.
        Assert.True(SelectCharacterGame.Manager.selectWindow.Visible);
        Assert.True(SelectCharacterGame.Manager.buttonBack.Visible);
    }

    /// <summary>
    /// Three spaces count as blank and give the same message as an empty name, while "ab" and
    /// "Tom!" are refused as invalid. The last row's empty key is not looked up, because a message
    /// is checked only when nothing was stored.
    /// </summary>
    public static TheoryData<string, string?, string> Names => new()
    {
        // typed, stored (null: nothing created), the message key
        { "   ", null, "notification_input_name" },
        { "", null, "notification_input_name" },
        { "ab", null, "name_invalid" },
        { "Tom!", null, "name_invalid" },
        { "  Tester  ", "Tester", "" },
    };

    [Theory, MemberData(nameof(Names))]
    public void ABlankOrRefusedNameCreatesNothingAndSaysWhyAndAValidOneIsStoredTrimmed(string typed, string? stored, string key)
    {
        using var game = new SelectCharacterGame();
        SelectCharacterGame.Create.View.Name.Text = typed;

        SelectCharacterGame.Create.Next();
        game.Settle();

        // An empty list becomes null here, so one comparison covers both the refused and the
        // stored names.
        Assert.Equal(stored, SelectCharacterGame.Profile.listPlayerCreated.Count == 0 ? null : SelectCharacterGame.Profile.listPlayerCreated[0].namePlayer);
        if (stored is null)
        {
            Assert.Equal(Localize.GetLocalizedString(key), SelectCharacterGame.Notification);
            // A refused name must not stamp the account's create time either, or the first real
            // hero would find it already set.
            Assert.Null(GameManager.Current.Counter.allTimeCounterData.createTime);
        }
    }

    [Fact]
    public void ASecondHeroKeepsTheAccountsCreateTime()
    {
        var born = new TimeInGame(2026, 1, 2, 3, 4, 5);
        using var game = new SelectCharacterGame(g =>
        {
            SelectCharacterGame.AddSlot(g, 0, "First");
            g.Counter.allTimeCounterData.createTime = born;
        });
        // With a slot in the profile the scene opens on the list, so the create window has to be
        // shown by hand.
        SelectCharacterGame.Manager.ShowCreate();
        SelectCharacterGame.Create.View.Name.Text = "Second";

        SelectCharacterGame.Create.Next();
        game.Settle();

        Assert.Equal(2, SelectCharacterGame.Profile.listPlayerCreated.Count);
        // Compares the object and not its value, so writing a new time with equal fields would
        // fail as well.
        Assert.Same(born, GameManager.Current.Counter.allTimeCounterData.createTime);
    }

    /// <summary>
    /// With 11 slots the count reads "11/12" and there is room for one more, so the create window
    /// replaces the list. With 12 the list stays and the notice names the limit.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void TheCreateWindowOpensOnlyBelowTwelveSlots(int slots, bool opens)
    {
        using var game = new SelectCharacterGame(g =>
        {
            for (var i = 0; i < slots; i++)
            {
                SelectCharacterGame.AddSlot(g, 0, "Hero" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        });
        Assert.True(SelectCharacterGame.Manager.selectWindow.Visible);
        Assert.Equal(slots + "/12", SelectCharacterGame.Manager.View.Select.Count.Text);

        SelectCharacterGame.Manager.View.Select.CreateEntry.Click();
        game.Settle();

        Assert.Equal(opens, SelectCharacterGame.Manager.createWindow.Visible);
        Assert.Equal(!opens, SelectCharacterGame.Manager.selectWindow.Visible);
        Assert.Equal(opens ? "" : UtilityGame.Format(Localize.GetLocalizedString("max_slots"), 12), SelectCharacterGame.Notification);
    }

    [Fact]
    public void DeletingTheSelectedSlotSelectsTheFirstAndANewSlotTakesTheIdAfterTheLast()
    {
        using var game = new SelectCharacterGame(g =>
        {
            SelectCharacterGame.AddSlot(g, 0, "Alpha");
            SelectCharacterGame.AddSlot(g, 0, "Bravo");
            SelectCharacterGame.AddSlot(g, 0, "Charlie");
        });
        var data = SelectCharacterData.Instance;
        // The three slots share hero 0, so their names are what tells them apart. Index 2 is
        // Charlie, the last one.
        data.dataPlayer.Index = 2;
        game.Settle();

        // This only asks; the slot goes when the question is answered with yes below.
        data.ButtonDelete();
        game.Settle();
        Assert.Equal(UtilityGame.Format(UtilityGame.NotiDeleteHero, "Charlie", 1), SelectCharacterGame.Notification);
        SelectCharacterGame.Yes();
        game.Settle();

        var profile = SelectCharacterGame.Profile;
        Assert.Equal(["Alpha", "Bravo"], profile.listPlayerCreated.Select(s => s.namePlayer));
        // Index 2 no longer exists in a list of two, so the selection must move, and it moves to
        // the first slot.
        Assert.Equal(0, data.dataPlayer.Index);
        Assert.Equal(2, SelectCharacterGame.Manager.slotList.itemSlots.Count);
        // Checking the indexes as well as the count shows that the rows left are numbered without
        // a gap.
        Assert.Equal([0, 1], SelectCharacterGame.Manager.slotList.itemSlots.Select(i => i.index));
        Assert.Equal("2/12", SelectCharacterGame.Manager.View.Select.Count.Text);
        Assert.Equal("Alpha", SelectCharacterGame.Manager.View.Select.Preview.NamePlayer.Text);

        // The last slot's id (2) was dropped with it: the new slot takes it again.
        Assert.Equal(2, GameManager.Current.Slots.CreateHero(0, "Delta").indexCreate);
    }

    [Fact]
    public void DeletingTheOnlySlotOpensCreateWithoutBack()
    {
        using var game = new SelectCharacterGame(g => SelectCharacterGame.AddSlot(g, 0, "Alone"));
        Assert.True(SelectCharacterGame.Manager.buttonBack.Visible);

        SelectCharacterData.Instance.ButtonDelete();
        game.Settle();
        SelectCharacterGame.Yes();
        game.Settle();

        // Without slots the screen is back in the state of a fresh profile: create window up, no
        // back button.
        Assert.Empty(SelectCharacterGame.Profile.listPlayerCreated);
        Assert.True(SelectCharacterGame.Manager.createWindow.Visible);
        Assert.False(SelectCharacterGame.Manager.buttonBack.Visible);
    }

    /// <summary>
    /// Hero 0 can be created without its stage being touched. Hero 2 is for sale once its stage
    /// counts as cleared and locked until then. In each row exactly one of the three flags is true.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool> Heroes => new()
    {
        // hero, stage cleared, create shown, buy shown, lock shown
        { 0, false, true, false, false },
        { 2, true, false, true, false },
        { 2, false, false, false, true },
    };

    [Theory, MemberData(nameof(Heroes))]
    public void AHeroIsFreeToCreateForSaleOrLockedBehindItsStage(int hero, bool cleared, bool create, bool buy, bool locked)
    {
        using var game = new SelectCharacterGame();
        var row = HeroStates.Row(hero)!;
        // Map 0 and stage 0 count as cleared even on a fresh profile, so this opens hero 2 without
        // playing. It comes before the hero is chosen, so that the window reads the changed row.
        if (cleared)
        {
            row.idMapUnlock = 0;
            row.idStageUnlock = 0;
        }
        var window = SelectCharacterGame.Create;

        window.playerDataIndex.Index = hero;
        game.Settle();

        Assert.Equal((create, create, buy, locked), (window.View.Next.Visible, window.View.NameBox.Visible, window.View.Purchase.Root.Visible,
            window.View.Unlock.Visible));
        // The free try stands beside the purchase only, and the priced try stays hidden in all
        // three rows.
        Assert.Equal(buy, window.View.Try.Visible);
        Assert.False(window.View.TryPrice.Visible);
        if (locked)
        {
            Assert.Equal(HeroStates.TextUnlock(row), window.View.UnlockText.Text);
        }
        if (buy)
        {
            Assert.Equal(row.PriceDola, window.View.Purchase.TxtPrice.Text);
            Assert.True(window.View.Purchase.BtnBuyGem.Visible);
        }
    }

    /// <summary>
    /// The price of hero 2 is 600 soul. Holding exactly 600 buys it and leaves 0; holding 599
    /// spends nothing, unlocks nothing and brings up the offer for the missing soul.
    /// </summary>
    [Theory]
    [InlineData(600, true)]
    [InlineData(599, false)]
    public void BuyingWithSoulNeedsThePriceAndThenTheHeroCanBeCreated(long soul, bool bought)
    {
        using var game = new SelectCharacterGame();
        var row = HeroStates.Row(2)!;
        row.idMapUnlock = 0;
        row.idStageUnlock = 0;
        // Sets the exact balance, since one unit decides between the two cases.
        SetHeld(TypeResourcesValue.Soul, soul);
        var window = SelectCharacterGame.Create;
        window.playerDataIndex.Index = 2;
        game.Settle();

        // Despite its name, this handler pays in soul here.
        window.OnClickBuyGem();
        game.Settle();

        Assert.Equal(bought, SelectCharacterGame.Profile.characterUnlocks.Contains(2));
        Assert.Equal(bought ? 0 : soul, GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal(bought ? UtilityGame.BuySkinComplete + " " + ObjectDataManager.Instance!.GetHero(2).Name : "", SelectCharacterGame.Notification);
        Assert.Equal(bought ? "" : ShownText.Of(UtilityGame.NotificationNotEnoughSoul), SelectCharacterGame.Offer);
        // The hero is not chosen again after the purchase, so this also checks that the window
        // refreshes itself.
        Assert.Equal(bought, window.View.Next.Visible);
    }

    /// <summary>
    /// A paid try costs 20 skip tickets: 20 held leaves 0 and starts the trial, while 19 stays
    /// untouched and raises the offer.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void APaidTrySpendsSkipTicketsOnlyWhenTheyAreThere(long skips, bool paid)
    {
        using var game = new SelectCharacterGame();
        var wallet = GameManager.Current.Wallet;
        SetHeld(TypeResourcesValue.Skip, skips);
        var window = SelectCharacterGame.Create;
        window.playerDataIndex.Index = 1;
        game.Settle();

        window.OnClickTryPrice();
        // Three frames are enough for the payment or the offer. The wallet is read here, before
        // the wait for the trial scene.
        game.Game.RunFrames(3);

        Assert.Equal(paid ? 0 : skips, wallet.GetResourceSkip());
        Assert.Equal(paid ? "" : ShownText.Of(UtilityGame.NotificationNotEnoughSkip), SelectCharacterGame.Offer);
        if (paid)
        {
            game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(global::Game.Foundation.Scenes.NameScene.gameplayHeroTryingMode), 600, "the trial");
            Assert.Equal(SourceTryHero.CreateChar, HeroTrial.Current.sourceTryHero);
            // The window was fetched before the scene change; asking for it again now would throw,
            // because the select scene is gone.
            Assert.False(window.isTryFree);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(12, true)]
    public void ATrialsEndOnLoadShowsTheTriedHeroAndClearsItsFlags(int slots, bool full)
    {
        using var game = new SelectCharacterGame(g =>
        {
            for (var i = 0; i < slots; i++)
            {
                SelectCharacterGame.AddSlot(g, 0, "Hero" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            // The flags are set in the callback because it runs before the scene loads, and the
            // loading scene is what reads and clears them.
            HeroTrial.Current.finishTryHero = true;
            HeroTrial.Current.buyTryHero = true;
            DataSceneManager.Instance.heroId = 3;
        });
        game.Settle();

        // The tried hero is chosen whether or not there is room. With 0 slots the create window
        // opens on it; with 12 the list stays up under the notice about the limit.
        Assert.Equal(3, SelectCharacterGame.Create.heroId);
        Assert.False(HeroTrial.Current.finishTryHero);
        Assert.False(HeroTrial.Current.buyTryHero);
        Assert.Equal(!full, SelectCharacterGame.Manager.createWindow.Visible);
        Assert.Equal(full ? UtilityGame.Format(Localize.GetLocalizedString("max_slots"), 12) : "", SelectCharacterGame.Notification);
    }

    [Fact]
    public void AnUnknownTriedHeroIdTakesPositionZeroWithAWarning()
    {
        var warnings = new List<string>();
        void Heard(Engine.Diagnostics.LogEntry entry) => warnings.Add(entry.Message);
        // Subscribed before the game is built, because the warning is written while the
        // constructor loads the scene.
        Engine.Diagnostics.Log.Written += Heard;
        try
        {
            using var game = new SelectCharacterGame(_ =>
            {
                HeroTrial.Current.finishTryHero = true;
                // No hero has id 9, so the lookup fails and position 0 is used.
                DataSceneManager.Instance.heroId = 9;
            });
            Assert.Equal(0, SelectCharacterGame.Create.heroId);
        }
        finally
        {
            // The log event is static and outlives the test, so the handler has to come off even
            // when an assertion fails.
            Engine.Diagnostics.Log.Written -= Heard;
        }
        Assert.Contains("Not hero id 9 on list index", warnings);
    }

    /// <summary>
    /// Brings a balance to exactly the given amount, whatever the profile started with: it takes
    /// out all that is held, then adds the amount. With 100 held and 599 asked, it subtracts 100
    /// and adds 599. An empty balance skips the subtraction.
    /// </summary>
    private static void SetHeld(TypeResourcesValue currency, long amount)
    {
        var wallet = GameManager.Current.Wallet;
        var held = wallet.GetResource(currency);
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)currency, held, "test", "0");
        }
        wallet.AddResource(TypeResources.Resources, (int)currency, amount, "test", "0");
    }
}
