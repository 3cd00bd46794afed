/*
 * Plays through the hero choice panel: creating, selecting and buying heroes, and leaving again. A
 * test shapes the profile or the purchase rows first, opens the panel through HeroChoiceGame, then
 * acts as the player would and reads the profile, the wallet and the view. When the profile
 * already has a created hero to load, the first Open selects it and closes the panel at once. That
 * is why many tests call Open a second time before they go on.
 */
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class QKPChooseCharacterTests
{
    private const string Popup = "Popups/QKPPopup/Content/Window/Message";

    [Fact]
    public void AFreshProfileCreatesHeroZeroWhichBecomesThePlayingHeroAndClosesThePanel()
    {
        using var game = new HeroChoiceGame();
        var panel = game.Open();

        Assert.Equal(0, panel.currentHeroID);
        Assert.True(panel.View.CreateArea.Visible);
        Assert.False(panel.View.BuyArea.Visible);
        // With no hero created there is nothing to return to, so the panel offers no way out until
        // one exists.
        Assert.False(panel.View.BackBtn.Visible);
        Assert.False(panel.CanClose);
        Assert.True(panel.statInfo.View.Root.Visible);

        panel.View.IpNamePlayer.Text = "Tester";
        panel.ClickCreate();
        game.Settle();

        var profile = HeroChoiceGame.Profile;
        // IndexOfHero gives the slot's position in the list, not the hero id; both happen to be 0
        // here.
        Assert.Equal(0, profile.IndexOfHero(0));
        Assert.Equal("Tester", profile.listPlayerCreated[0].namePlayer);
        Assert.Contains(0, profile.characterUnlocks);
        Assert.Equal(0, profile.curHeroPlay);
        Assert.Equal(0, HeroChoiceGame.Manager.selectedHeroId);
        // Creating the very first hero also stamps the account's create time, which a later hero
        // must leave alone.
        Assert.NotNull(HeroChoiceGame.Manager.Counter.allTimeCounterData.createTime);
        Assert.False(HeroChoiceGame.IsOpen(panel));
    }

    /// <summary>
    /// Names need 4 to 16 characters, and a space counts as one: "abc" is too short, "ab c" is long
    /// enough, and the two long names have exactly 16 and 17. "Tom!" has a valid length and fails
    /// on its exclamation mark, while brackets, apostrophe, dot, hyphen and underscore are
    /// accepted.
    /// </summary>
    public static TheoryData<string, bool> Names => new()
    {
        { "abc", false },
        { "abcd", true },
        { "ab c", true },
        { "Sixteen_chars_ok", true },
        { "Seventeen_chars_x", false },
        { "Tom!", false },
        { "(Neo) [v'2].-", true },
    };

    [Theory, MemberData(nameof(Names))]
    public void OnlyAValidNameCreatesAHero(string name, bool created)
    {
        using var game = new HeroChoiceGame();
        var panel = game.Open();
        panel.View.IpNamePlayer.Text = name;

        panel.ClickCreate();
        game.Settle();

        Assert.Equal(created, HeroChoiceGame.Profile.IndexOfHero(0) >= 0);
        Assert.Equal(!created, game.Game.IsShown(Popup));
        if (!created)
        {
            Assert.Equal("This name is not valid.", ((Engine.Ui.Widgets.Label)game.Game.Node(Popup)).Text);
            // A refused name stays in the field, so the player can correct it instead of typing it
            // again.
            Assert.Equal(name, panel.View.IpNamePlayer.Text);
            Assert.True(HeroChoiceGame.IsOpen(panel));
        }
    }

    [Fact]
    public void ASecondHeroKeepsTheAccountsCreateTime()
    {
        var born = new TimeInGame(2026, 1, 2, 3, 4, 5);
        using var game = new HeroChoiceGame(profile => HeroChoiceGame.AddSlot(profile, 0, "First"));
        HeroChoiceGame.Manager.Counter.allTimeCounterData.createTime = born;
        // Unlocked but without a slot: hero 1 is therefore offered for creation and not for sale.
        HeroChoiceGame.Profile.characterUnlocks.Add(1);
        var panel = game.Open();
        game.Select(panel, 1);
        panel.View.IpNamePlayer.Text = "Second";

        panel.ClickCreate();
        game.Settle();

        // The new hero goes into the slot after "First", at index 1.
        Assert.Equal(1, HeroChoiceGame.Profile.IndexOfHero(1));
        // Compares the instance, so a new time with equal values would fail too.
        Assert.Same(born, HeroChoiceGame.Manager.Counter.allTimeCounterData.createTime);
        Assert.Equal(1, HeroChoiceGame.Profile.curHeroPlay);
    }

    [Fact]
    public void AnArcherOnlyProfileIsConfirmedOnEntryAndBackReturnsToTheArcher()
    {
        using var game = new HeroChoiceGame(profile =>
        {
            HeroChoiceGame.AddSlot(profile, 1, "Archer");
            profile.curHeroPlay = 1;
        });
        var panel = game.Open();

        // The first selection loads the saved hero and closes at once.
        Assert.False(HeroChoiceGame.IsOpen(panel));
        Assert.Equal(1, HeroChoiceGame.Manager.selectedHeroId);
        Assert.True(panel.View.BackBtn.Visible);

        // The second Open keeps the panel on screen, because the saved hero is already loaded.
        panel.Open();
        game.Settle();
        Assert.True(panel.CanClose);
        // Hero 3 has no slot, so selecting it only shows it and leaves the playing hero as it was.
        game.Select(panel, 3);
        Assert.True(HeroChoiceGame.IsOpen(panel));
        panel.EscapeClick();
        game.Settle();

        Assert.False(HeroChoiceGame.IsOpen(panel));
        Assert.Equal(1, panel.currentHeroID);
        Assert.Equal(1, HeroChoiceGame.Profile.curHeroPlay);
    }

    [Fact]
    public void TheSummaryFramesOnlyTheWornAccessoriesAndLeavesNoEmptyTile()
    {
        using var game = new HeroChoiceGame(profile => HeroChoiceGame.AddSlot(profile, 0, "Sword"));
        var panel = game.Open();
        panel.Open();
        game.Settle();
        var cells = panel.panelEquip.listEquipped;
        // ShowInfo draws from the profile as it is now, so it has to be called again after each
        // change to what is worn.
        panel.panelEquip.ShowInfo();
        // The parent is the tile around the cell; hiding only the cell would leave an empty frame
        // behind.
        Assert.All(cells, c => Assert.False(c.View.Root.Parent!.Visible));
        Assert.True(panel.View.EquipNoneWorn.Visible);
        Assert.Equal("No accessory worn yet.", panel.View.EquipNoneWorn.Text);

        var wallet = HeroChoiceGame.Manager.Wallet;
        wallet.AddResource(TypeResources.Accessory, 0, 1, "test", "test");
        // A worn accessory is saved by its id in the inventory, not by its resource id, so the
        // item must be in the wallet first. Position 1 in this array is the second cell of the
        // summary.
        HeroChoiceGame.Manager.Slots.GetCurrDataPlayerCreated()!.IdAccessory[1] = wallet.GetResourceAccessory()[0].idOnInventory;
        panel.panelEquip.ShowInfo();

        Assert.Equal([false, true, false, false, false, false], cells.Select(c => c.View.Root.Parent!.Visible));
        Assert.True(cells[1].View.Root.Visible);
        Assert.False(panel.View.EquipNoneWorn.Visible);
    }

    // Levels counted from 0 as saved: weapon, armour, ring, amulet.
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0 })]
    [InlineData(4, new[] { 25, 11, 8, 59 })]
    public void TheSummaryDrawsEachPieceOfTheShownHeroWithItsPictureAndSavedLevel(int heroId, int[] levels)
    {
        using var game = new HeroChoiceGame(profile =>
        {
            HeroChoiceGame.AddSlot(profile, 1, "Archer");
            HeroChoiceGame.AddSlot(profile, heroId, "Shown");
        });
        var panel = game.Open();
        panel.Open();
        game.Settle();
        game.Select(panel, heroId);
        // Selecting the hero makes it the current one, so the levels must be written after Select
        // or they would go to another hero.
        var hero = HeroChoiceGame.Manager.currentDataPlayer!;
        for (var i = 0; i < levels.Length; i++)
        {
            EquipmentLevels.Piece(hero, EquipmentLevels.Pieces[i])!.level = levels[i];
        }

        panel.panelEquip.ShowInfo();

        var painter = Engine.Ui.UiSystem.Require().Icons;
        for (var i = 0; i < levels.Length; i++)
        {
            var icon = panel.View.EquipIcons[i];
            // An icon without a recipe would fall back to a glyph, so the kind alone does not
            // prove that a picture is drawn.
            Assert.True(icon.Kind == IconKinds.Equipment && painter.HasRecipe(icon.Kind, icon.Id), $"piece {i} is drawn as '{painter.GlyphOf(icon.Kind, icon.Id)}'");
            // Labels count from 1: a saved level of 25 reads as 26.
            Assert.Equal(LevelTexts.Tag(levels[i] + 1), panel.panelEquip.listUpgradeLv[i].Text);
        }
        // The weapon and the armour are the shown hero's own.
        Assert.All(panel.View.EquipIcons.Take(2), icon => Assert.Equal(heroId, icon.Id / 100 % 100));
    }

    [Fact]
    public void ACreatedHeroSelectedAfterAnotherStaysOpenOnItsSummaryAndPlays()
    {
        using var game = new HeroChoiceGame(profile =>
        {
            HeroChoiceGame.AddSlot(profile, 0, "Sword");
            HeroChoiceGame.AddSlot(profile, 4, "Maniac");
        });
        var panel = game.Open();
        panel.Open();
        game.Settle();
        // Hero 2 has no slot; passing through it makes the next selection a real change of hero on
        // an open panel.
        game.Select(panel, 2);

        game.Select(panel, 4);

        Assert.True(HeroChoiceGame.IsOpen(panel));
        // The cover has faded out completely and the panel is back at full opacity, so the switch
        // has not left the screen dark.
        Assert.Equal(0f, panel.View.BlackCover.Alpha);
        Assert.True(panel.Root.Visible && panel.Root.Alpha == 1f);
        // A created hero shows its equipment summary in place of the stat text that an uncreated
        // one gets.
        Assert.True(panel.panelEquip.IsShown);
        Assert.False(panel.statInfo.View.Root.Visible);
        Assert.Equal("Lv.1", panel.panelEquip.listUpgradeLv[0].Text);
        Assert.Equal("Amulet", panel.View.EquipNames[3].Text);
        Assert.Equal(4, HeroChoiceGame.Profile.curHeroPlay);
        Assert.Equal(4, HeroChoiceGame.Manager.selectedHeroId);

        // Back goes to the hero that played when the panel opened, not the one loaded since.
        panel.EscapeClick();
        game.Settle();
        Assert.Equal(0, HeroChoiceGame.Profile.curHeroPlay);
        Assert.False(HeroChoiceGame.IsOpen(panel));
    }

    /// <summary>
    /// A soul price of -1 takes the gem button away and leaves the store as the only way to buy. A
    /// row with both prices at 0 is free, so the hero can be created straight away. An owned hero
    /// skips the sale whatever its row says.
    /// </summary>
    public static TheoryData<float, int, bool, bool, bool, bool> Rows => new()
    {   // dollars, soul price, owned | create area, buy area, gem button
        { 2.99f, 600, false, false, true, true },
        { 2.99f, -1, false, false, true, false },
        { 0f, 0, false, true, false, false },
        { 2.99f, 600, true, true, false, false },
    };

    [Theory, MemberData(nameof(Rows))]
    public void AnUncreatedHeroShowsCreateOrBuyByItsRow(float dollars, int soul, bool owned, bool createArea, bool buyArea, bool gemButton)
    {
        using var game = new HeroChoiceGame(profile =>
        {
            if (owned)
            {
                profile.characterUnlocks.Add(2);
            }
        });
        // The row is changed before the panel opens, so the selection below already sees these
        // prices.
        var row = HeroChoiceGame.Rows.Find(r => r.heroId == 2)!;
        row.dola = dollars;
        row.gem = soul;
        var panel = game.Open();

        game.Select(panel, 2);

        Assert.Equal(createArea, panel.View.CreateArea.Visible);
        Assert.Equal(buyArea, panel.View.BuyArea.Visible && panel.View.LockArea.Visible);
        // The button can stay switched on inside a hidden buy area, so it counts only together
        // with that area.
        Assert.Equal(gemButton, panel.View.BtnBuyByGem.Visible && buyArea);
        // The backdrop wears outfit 0 for a hero that can be created and outfit 6 for one that is
        // still for sale.
        Assert.Equal(owned || createArea ? 0 : 6, panel.Backdrop.outfit);
    }

    [Fact]
    public void AHeroWithoutAPurchaseRowCanBeNeitherBoughtNorCreatedUntilGranted()
    {
        using var game = new HeroChoiceGame();
        // Without a row there is no price at all, which is not the same as a price of 0: the hero
        // must not become free.
        HeroChoiceGame.Rows.RemoveAll(r => r.heroId == 3);
        var panel = game.Open();

        game.Select(panel, 3);

        Assert.False(panel.View.CreateArea.Visible);
        Assert.False(panel.View.LockArea.Visible);
        // Called directly because the buttons are hidden; neither call may throw or unlock the
        // hero.
        panel.ClickBuyByGem();
        panel.ClickBuyByIAP();
        Assert.DoesNotContain(3, HeroChoiceGame.Profile.characterUnlocks);
    }

    /// <summary>
    /// The price itself and one below it, which pins the comparison as "at least" and not "more
    /// than".
    /// </summary>
    public static TheoryData<long, bool> SoulHeld => new()
    {   // soul held against the price of 600 | bought
        { 600, true },
        { 599, false },
    };

    [Theory, MemberData(nameof(SoulHeld))]
    public void BuyingWithSoulNeedsAtLeastThePrice(long held, bool bought)
    {
        using var game = new HeroChoiceGame(profile => profile.listDataMap.Clear());
        // Map 0 and stage 0 lift the stage requirement even with no map progress left in the
        // profile, so only the soul held decides.
        HeroChoiceGame.Rows.Find(r => r.heroId == 2)!.idMapUnlock = 0;
        HeroChoiceGame.Rows.Find(r => r.heroId == 2)!.idStageUnlock = 0;
        SetSoul(held);
        var panel = game.Open();
        game.Select(panel, 2);

        panel.ClickBuyByGem();
        game.Settle();

        Assert.Equal(bought, HeroChoiceGame.Profile.characterUnlocks.Contains(2));
        // 600 - 600 leaves 0, and a refused purchase leaves the 599 untouched.
        Assert.Equal(bought ? 0 : held, HeroChoiceGame.Manager.Wallet.GetResourceSoul());
        // A fresh profile has nowhere to go back to: the panel stays open, offering a hero bought to create.
        Assert.True(HeroChoiceGame.IsOpen(panel));
        Assert.Equal(bought, panel.View.CreateArea.Visible);
        Assert.Equal(!bought, panel.View.BuyArea.Visible);
    }

    [Fact]
    public void ABoughtHeroIsReselectedOnCreateOnceAnySlotHoldsAHero()
    {
        using var game = new HeroChoiceGame(profile => HeroChoiceGame.AddSlot(profile, 1, "Archer"));
        HeroChoiceGame.Rows.Find(r => r.heroId == 2)!.idMapUnlock = 0;
        HeroChoiceGame.Rows.Find(r => r.heroId == 2)!.idStageUnlock = 0;
        SetSoul(1000);
        var panel = game.Open();
        panel.Open();
        game.Settle();
        game.Select(panel, 2);

        panel.ClickBuyByGem();
        game.Settle();

        Assert.Contains(2, HeroChoiceGame.Profile.characterUnlocks);
        // 1000 held minus the price of 600.
        Assert.Equal(400, HeroChoiceGame.Manager.Wallet.GetResourceSoul());
        // The panel selects the hero again after the purchase, so the create area replaces the buy
        // area without another tap.
        Assert.True(panel.View.CreateArea.Visible);
        Assert.False(panel.View.BuyArea.Visible);
    }

    // Hero 2 is sold once stage 5 of map 2 has a star on Normal.
    [Theory]
    [InlineData(0, "Clear stage 2-5 to unlock")]
    [InlineData(1, "")]
    public void TheRequirementUnderTheBuyButtonsShowsOnlyWhileItIsUnmet(int stars, string said)
    {
        using var game = new HeroChoiceGame(profile =>
        {
            // Index 1 has to exist before it is written below, so the list is padded to two maps.
            while (profile.listDataMap.Count < 2)
            {
                profile.listDataMap.Add(new MapDataLevel());
            }
            // Maps and stages are stored from 0: index 1 and stage 4 are what the text calls 2-5.
            // With 0 stars the stage still counts as not cleared.
            profile.listDataMap[1].UpdateDataState(TypeLevelMap.Normal, 4, stars, 100, 100, 100, 60);
        });
        // Far more than the price, so a refusal can only come from the stage requirement.
        SetSoul(5000);
        var panel = game.Open();
        game.Select(panel, 2);

        Assert.Equal(said, panel.View.TxtRequire.Text);
        panel.ClickBuyByGem();
        // Read right after the tap with no frames in between, as the toast goes away again by
        // itself.
        Assert.Equal(stars == 0, panel.View.ToastRequire.Visible);
    }

    [Fact]
    public void ALockedHeroShowsItsRequirementOnceAtATimeAndSpendsNothing()
    {
        using var game = new HeroChoiceGame();
        SetSoul(5000);
        var panel = game.Open();
        game.Select(panel, 2);

        panel.ClickBuyByGem();
        // The first tap blocks the button while its toast is up, so the second tap below cannot
        // start another one.
        Assert.False(panel.canClickBtnGem);
        Assert.True(panel.View.ToastRequire.Visible);
        panel.ClickBuyByGem();
        // Two seconds at 60 frames a second, enough for the toast to end and the button to work
        // again.
        game.Game.RunFrames(120);

        Assert.True(panel.canClickBtnGem);
        Assert.False(panel.View.ToastRequire.Visible);
        Assert.Equal(5000, HeroChoiceGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal("Clear stage 2-5 to unlock", panel.View.TxtRequire.Text);
    }

    /// <summary>
    /// Both values of the test flag must give the same refusal, so the flag cannot be used to get a
    /// hero for nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreThatHasNotStartedRefusesWithAToastInAnyBuild(bool testFlag)
    {
        using var game = new HeroChoiceGame(profile => HeroChoiceGame.AddSlot(profile, 1, "Archer"));
        UtilityGame.IS_TEST = testFlag;
        var panel = game.Open();
        panel.Open();
        game.Settle();
        game.Select(panel, 2);
        // The price on the button comes from the hero's row, so it is shown even though the store
        // has not started.
        Assert.Equal("$2.99", panel.View.BtnIAP.Label!.Text);

        panel.ClickBuyByIAP();
        game.Settle();

        Assert.DoesNotContain(2, HeroChoiceGame.Profile.characterUnlocks);
        // A refused purchase must not grant VIP points either.
        Assert.Equal(0, HeroChoiceGame.Manager.Wallet.GetResourceVipPoint());
        Assert.True(QKToast.instance is { } toast && toast.txtMessage.Text == "The store is not available.");
    }

    /// <summary>
    /// Sets the soul held to exactly the given amount by taking away what is there and then adding.
    /// With 10 held, SetSoul(599) removes 10 and adds 599. Steps of 0 are skipped, so the wallet is
    /// never asked to move nothing. It works on the running game's wallet, so the game must have
    /// been created first.
    /// </summary>
    private static void SetSoul(long amount)
    {
        var wallet = HeroChoiceGame.Manager.Wallet;
        var held = wallet.GetResourceSoul();
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, held, "test", "0");
        }
        if (amount > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, amount, "test", "0");
        }
    }
}
