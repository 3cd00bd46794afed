/*
 * Walks the home's guided steps in the order a player meets them: shop chest, wearing the
 * accessory, craft, combine, skill, weapon upgrade and the map. Each test prepares a save through
 * the callback given to the menu, then waits for a step by its index, checks which control it
 * frames and taps it. The current step lives in the shared tutorial panel, so every wait must come
 * before the reads and the tap that belong to it. Hero levels here count from zero, one below the
 * level shown to the player.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tutorial;
using Game.Ui.Chest;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;
using Game.Ui.Shop;
using Game.Ui.SkillTree;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;
using G = Game.Tutorial.TypeStepTutorial;
using MainMenuGame = Game.Tests.Ui.MainMenu.MainMenuGame;

namespace Game.Tests.Tutorial;

/// <summary>The guided steps the home screen and the panels it opens show, through the real panels, the real loop and the test's own server.</summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialHomeRoadTests
{
    /// <summary>
    /// Builds the home with the three opening lesson groups behind the hero, so that the groups
    /// under test are the next ones due. A heroLevel of 4 is shown level 5. The extra setup runs
    /// last and can therefore add to or change what was prepared here.
    /// </summary>
    private static MainMenuGame Home(TempFolder folder, int heroLevel, Action<GameManager>? more = null, bool serverRunning = true) =>
        new(folder.Path, m =>
        {
            m.HeroLv!.SetLevel(heroLevel);
            // The slot's copy follows the level as a level-up keeps it; the accessories read that one.
            m.Slots.GetDataCreatePlayerInfoPlayer(m.selectedSlotIndex)!._lvPlayer = heroLevel;
            TutorialStage.On(m, G.BasicControl, G.CreateCharacter, G.MainAndBattle);
            more?.Invoke(m);
        }, withPanels: false, serverRunning: serverRunning);

    /// <summary>
    /// Gives the save a cleared stage that the craft and combine tests start from. A save without
    /// maps gets one first, because the record goes into the map at index 0; a save that has maps
    /// keeps them as they are.
    /// </summary>
    private static void ClearedAccessoryStage(GameManager manager)
    {
        var maps = manager.dataPlayerCreated!.listDataMap;
        while (maps.Count == 0)
        {
            maps.Add(new MapDataLevel());
        }
        maps[0].listDataState.Add(new MapDataState { mapLevel = 14, star = 3 });
    }

    // The step on screen, and its boxes hiding nothing once settled.
    private static void Step(HeadlessGame game, int index, string what, int frames = 400)
    {
        // The wait comes first because the panel's target and text box are read for the step now
        // showing. A step that frames nothing and shows no text box has nothing to check against
        // the screen, so it skips the clearance check.
        game.RunUntil(() => TutorialStage.Shows(index), frames, what);
        if (TutorialStage.Panel.targetRectFocus is not null || TutorialStage.Panel.txtTutBox.Visible)
        {
            TutorialStage.AssertClear(game, what);
        }
    }

    /// <summary>
    /// Follows one accessory from the free chest to the hero: steps 20 to 23 open the chest and
    /// lead back, steps 24 to 28 find the item in the inventory, equip it and close. The two groups
    /// are marked passed separately, the first by the opened chest and the second by the equip tap.
    /// </summary>
    [Fact]
    public void AtShownLevelFiveTheHomeLeadsToTheShopsFreeChestAndPutsItsAccessoryOnTheHero()
    {
        using var folder = TempFolder.Create();
        using var menu = Home(folder, heroLevel: 4);
        var game = menu.Game;
        var wallet = GameManager.Current.Wallet;
        // Counted before the chest opens, so the later check measures what the chest added
        // whatever the save held: 0 before must be 1 after.
        var held = wallet.Held(TypeResources.Accessory, TutorialCatalogue.Accessory);
        Step(game, 20, "the shop step");
        Assert.Same(MainMenuGame.Home.btnShop, TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        Step(game, 21, "the chest tab step");
        TutorialStage.TapWhenIn(game);
        Step(game, 22, "the free chest step");
        Assert.Equal(TabShop.Chest, QKPanel.Get<QKPShop>().currentSelectTab);
        // The free turn of this chest is watched as a video first.
        global::Game.Services.AdvertisementManager.Instance.LoadAds();
        // The tap on the free chest needs a video at hand, so it waits until one is reported
        // ready.
        game.RunUntil(() => global::Game.Services.AdsManager.HaveAds, 300, "a video ready");
        TutorialStage.TapWhenIn(game);
        menu.SettleRequests();
        var chest = QKPanel.Get<QKPopupOpenChest>();
        // The rewards arrive over many frames, and the chest has to be open before its group is
        // checked and the panel closed.
        game.RunUntil(() => chest.IsOpened, 600, "the chest's rewards");
        Assert.True(QKPTutorial.CheckPassed(G.OpenChest));
        Assert.Equal(held + 1, wallet.Held(TypeResources.Accessory, TutorialCatalogue.Accessory));
        // The test closes the chest itself; the back step is awaited only after that.
        chest.Close();
        Step(game, 23, "the back step");
        TutorialStage.TapWhenIn(game);

        Step(game, 24, "the inventory step");
        Assert.Same(MainMenuGame.Home.btnInventory, TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        Step(game, 26, "the accessory step");
        var cell = Assert.IsType<Engine.Ui.Widgets.Button>(TutorialStage.Panel.targetRectFocus);
        Assert.True(cell.IsVisibleInTree);
        TutorialStage.TapWhenIn(game);
        Step(game, 27, "the equip step");
        var view = QKPanel.Get<QKPItemViewInfomation>();
        Assert.Same(view.View.Use, TutorialStage.Panel.targetRectFocus);
        // Kept in a local while the item view is open, because its inventory id is needed again
        // after the panels have closed.
        var accessory = Assert.IsAssignableFrom<ItemAccessories>(view.itemAccessory);
        Assert.Equal((TypeResources.Accessory, TutorialCatalogue.Accessory), (accessory.type, accessory.idItem));
        TutorialStage.TapWhenIn(game);
        Assert.True(QKPTutorial.CheckPassed(G.Equip));
        Step(game, 28, "the close step");
        TutorialStage.TapWhenIn(game);
        game.RunFrames(MainMenuGame.SettleFrames);
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
        // Looks up who wears this very inventory entry, so another accessory of the same kind on
        // the hero would not satisfy it.
        Assert.Same(PanelEquipItem.CurrentHero(Game.App.GameManager.Current), PanelEquipItem.EquipStatusData(Game.App.GameManager.Current, accessory.idOnInventory));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Levels 0 and 1 are shown levels 1 and 2, both below the level 5 of the chest lesson. With
    /// the chest group already passed, the road starts at step 24.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewHeroGivenTheLessonsCharmByAnEarlyChestIsLedToWearItAndWearsIt(int heroLevel)
    {
        using var folder = TempFolder.Create();
        // A chest opened before the chest lesson's level gave the lesson's charm and passed that group.
        using var menu = Home(folder, heroLevel, m =>
        {
            m.Wallet.AddResource(TypeResources.Accessory, TutorialCatalogue.Accessory, 0, "test", "");
            TutorialStage.On(m, G.OpenChest);
        });
        var game = menu.Game;
        Step(game, 24, "the inventory step");
        TutorialStage.TapWhenIn(game);
        Step(game, 26, "the accessory step");
        TutorialStage.TapWhenIn(game);
        Step(game, 27, "the equip step");
        var accessory = Assert.IsAssignableFrom<ItemAccessories>(QKPanel.Get<QKPItemViewInfomation>().itemAccessory);
        TutorialStage.TapWhenIn(game);
        Step(game, 28, "the close step");
        Assert.Same(PanelEquipItem.CurrentHero(Game.App.GameManager.Current), PanelEquipItem.EquipStatusData(Game.App.GameManager.Current, accessory.idOnInventory));
        game.AssertNoErrors();
    }

    /// <summary>
    /// The inventory is held open from the opening step until the craft button has been tapped.
    /// Step 29 gets no tap: it gives way to step 30 by itself.
    /// </summary>
    [Fact]
    public void TheCraftTabShowsItsFirstCraftFreeWithPretendMaterialsAndTheInventoryCannotCloseUntilItIsMade()
    {
        using var folder = TempFolder.Create();
        using var menu = Home(folder, heroLevel: 0, ClearedAccessoryStage);
        var game = menu.Game;
        var inventory = QKPanel.Get<QKPanelInventory>();
        inventory.Open();
        inventory.SelectTab(InventoryTypeTab.Craft);
        Step(game, 29, "the craft opening");
        Assert.False(inventory.CanClose);
        Step(game, 30, "the recipe step");
        Assert.IsType<Engine.Ui.Widgets.Button>(TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        Step(game, 31, "the craft button step");
        // The recipe tapped in step 30 must be the one now set for crafting, checked by both type
        // and id, before the craft button is used.
        var recipe = Assert.IsAssignableFrom<ItemAccessories>(inventory.Page<PanelCraft>().ItemCrafting);
        Assert.Equal((TypeResources.Recipes, TutorialCatalogue.Accessory), (recipe.type, recipe.idItem));
        Assert.Same(inventory.Page<PanelCraft>().View.Craft, TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        Assert.True(QKPTutorial.CheckPassed(G.Craft));
        Assert.True(inventory.CanClose);
        // None of the pretend recipe may stay in the wallet's separate fake count once the craft
        // is made.
        Assert.Equal(0, GameManager.Current.Wallet.Fake.Get(TypeResources.Recipes, TutorialCatalogue.Accessory));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Only the two accessories and the combine button are tapped. Whether the inventory can close
    /// changes on the way: not at the opening, yes at the first accessory, and not again at the
    /// second.
    /// </summary>
    [Fact]
    public void TheCombineTabLeadsThroughTwoPretendAccessoriesToTheCombineButton()
    {
        using var folder = TempFolder.Create();
        using var menu = Home(folder, heroLevel: 0, ClearedAccessoryStage);
        var game = menu.Game;
        var inventory = QKPanel.Get<QKPanelInventory>();
        inventory.Open();
        inventory.SelectTab(InventoryTypeTab.Combine);
        Step(game, 32, "the combine opening");
        Assert.False(inventory.CanClose);
        // The opening and the scroll step move on by themselves.
        Step(game, 34, "the first pretend accessory");
        var fake = inventory.Page<PanelCombine>().FakeCell();
        // Checked on its own first, because two nulls would also pass as the same object below.
        Assert.NotNull(fake);
        Assert.Same(fake, TutorialStage.Panel.targetRectFocus);
        Assert.True(inventory.CanClose);
        TutorialStage.TapWhenIn(game);
        Step(game, 35, "the second pretend accessory");
        Assert.False(inventory.CanClose);
        TutorialStage.TapWhenIn(game);
        Step(game, 36, "the combine button step");
        Assert.Same(inventory.Page<PanelCombine>().View.Combine, TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        Assert.True(QKPTutorial.CheckPassed(G.Combine));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Both cases take the same four steps, 37 to 40, and differ in the texts of steps 38 and 40,
    /// which depend on whether the hero has a skill.
    /// </summary>
    [Theory]
    [InlineData(false, "tut_special_skill", "tut_upgrade_skill_2")]
    [InlineData(true, "tut_this_is_your_new_skill", "tut_upgrade_skill_1")]
    public void AtShownLevelThreeTheHomeLeadsIntoTheSkillPanelWithTextsForAHeroWithOrWithoutSkills(bool withSkill, string second, string last)
    {
        using var folder = TempFolder.Create();
        using var menu = Home(folder, heroLevel: 2, m =>
        {
            var hero = m.currentDataPlayer!;
            // Emptied in both cases, so that the hero has either no skill or exactly the one added
            // below.
            hero.skillData.Clear();
            if (withSkill)
            {
                hero.skillData.Add(new SkillDataPlayer { indexSkill = 0, level = 1, isEquip = true });
            }
        });
        var game = menu.Game;
        Step(game, 37, "the new skill step");
        Assert.Same(MainMenuGame.Home.btnSkill, TutorialStage.Panel.targetRectFocus);
        TutorialStage.TapWhenIn(game);
        Step(game, 38, "the skill toggle step");
        var skill = QKPanel.Get<QKPSkill>();
        Assert.Same(skill.groupSkillToggles.listToggle[1], TutorialStage.Panel.targetRectFocus);
        // The text is waited for apart from the step, so it may settle some frames after the step
        // first shows.
        game.RunUntil(() => TutorialStage.Panel.txtTut.Text == TutorialTexts.Get(second), 60, "the toggle step's text");
        // Two seconds each, or a tap.
        Step(game, 39, "the skill name step", 200);
        Assert.Same(skill.View.TxtName.Parent, TutorialStage.Panel.targetRectFocus);
        Step(game, 40, "the price step", 200);
        Assert.Same(skill.View.BtnPriceSkill, TutorialStage.Panel.targetRectFocus);
        game.RunUntil(() => TutorialStage.Panel.txtTut.Text == TutorialTexts.Get(last), 60, "the price step's text");
        // Nothing marks the group passed: the skill's first level does.
        Assert.False(QKPTutorial.CheckPassed(G.Skill));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Level 0 is shown level 1 and must bring no lesson; level 1 is shown level 2 and must bring
    /// step 15.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheUpgradePanelOpenedFromTheHomeShowsTheWeaponLessonOnlyAboveShownLevelOne(int heroLevel, bool shows)
    {
        using var folder = TempFolder.Create();
        using var menu = Home(folder, heroLevel);
        var game = menu.Game;
        menu.Settle();
        game.Click("Panels/QKPMainMenu/Bottom/OnUpgradeClick");
        var upgrade = QKPanel.Get<QKPUpgrade>();
        game.RunUntil(() => upgrade.Root.IsVisibleInTree, 120, "the upgrade panel");
        if (shows)
        {
            Step(game, 15, "the weapon step");
            Assert.Same(upgrade.View.Rows[0].TxtEquip, TutorialStage.Panel.targetRectFocus);
        }
        else
        {
            // An absence cannot be waited for, so the lesson gets 300 frames in which to appear
            // before the check.
            game.RunFrames(300);
            Assert.False(QKPTutorial.tutControl is { } panel && panel.Root.IsVisibleInTree, "a lesson over the upgrade panel at shown level 1");
        }
        game.AssertNoErrors();
    }

    [Fact]
    public void WithNoServerTheDisconnectNoticeAndTheMapStepDoNotHideEachOther()
    {
        using var folder = TempFolder.Create();
        // Set up without the Home helper, which would mark the main and battle group as passed;
        // here it is left out, so the map step is still due. The passed groups are in the list
        // before Init runs.
        using var menu = new MainMenuGame(folder.Path, m =>
        {
            QKPTutorial.SkipTutorials = false;
            m.dataPlayerCreated!.stepsTutorialPassed.AddRange([(int)G.BasicControl, (int)G.CreateCharacter]);
            QKPTutorial.Init();
        }, withPanels: false, serverRunning: false);
        var game = menu.Game;
        menu.WaitForPopup();
        Assert.Equal(Localize.GetLocalizedString("disconnect_server"), MainMenuGame.PopupMessage);
        // The notice lies over the step, which waits under it for the player to close it.
        Assert.Equal(8, TutorialStage.Panel.curTut);
        menu.ClosePopup();
        // Closing the notice is enough to bring the step back: it is checked at once, with no
        // further wait.
        Assert.True(TutorialStage.Shows(8));
        TutorialStage.TapWhenIn(game);
        Step(game, 9, "the stage step on the map");
        game.AssertNoErrors();
    }
}
