/*
 * Runs the older main menu with its lessons and follows them as a player would, tapping the centre
 * of the overlay's hole. OlderMainMenuGame takes a callback that sets up the player's state, then
 * the loop runs until a step has fully faded in, and the tap must reach the real button beneath.
 * Tests check the window that opens, the stored record and what comes next. Profiles live in a
 * temporary folder, so two menus opened on the same folder share one player.
 */
using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Tests.Ui.Older;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>The older menu's placed tutorials on a fresh profile with tutorials on, through the real loop.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeatureTutorialMenuTests
{
    private static QKTutorialUIMananger Overlay => QKTutorialUIMananger.Live!;

    private static OlderMainMenuGame Menu(TempFolder folder) => new(folder.Path, _ => QKPTutorial.SkipTutorials = false);

    /// <summary>
    /// Both flags are needed: isShow is already true while the step is still fading in, and taps
    /// wait for isShowComplete.
    /// </summary>
    private static void WaitShown(OlderMainMenuGame menu, string what) =>
        menu.Game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true }, 200, what);

    private static void TapHole(OlderMainMenuGame menu) => menu.Game.Tap(Overlay.View.ClickButton.WorldRect.Center);

    [Fact]
    public void TheFirstGameShowsHalfASecondInATapInTheHolePressesTheRealButtonAndItIsNotShownAgain()
    {
        using var folder = TempFolder.Create();
        using (var menu = Menu(folder))
        {
            // The menu came up on the host's first frame.
            menu.Game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true }, 200, "the first game's first step");
            // The menu is up from the first frame, so the time since the start is the lesson's
            // delay, with 0.1 s allowed for whole frames.
            Assert.InRange(Time.UnscaledElapsed, 0.5f, 0.6f);
            Assert.Equal("FirstGame1", Overlay.step);
            var campaign = OlderMainMenuGame.Menu.controlsUI.View!.Buttons[ControlUIPanelBottom.Pve];
            // The hole has to lie on the campaign button itself, or the tap at its centre would
            // not open the map window checked below.
            Assert.True(Vector2Near(campaign.WorldRect.Center, Overlay.View.ClickButton.WorldRect.Center));
            WaitShown(menu, "the fade-in");
            TapHole(menu);
            Assert.Equal(TypeWindowInMainMenu.MapSelect, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
            // The step's name changes before its fade-in ends, so both are awaited before the next
            // tap.
            menu.Game.RunUntil(() => Overlay.step == "FirstGame2" && Overlay.isShowComplete, 200, "the stage step");
            TapHole(menu);
            Assert.False(QKTutorialUIMananger.IsRunning);
            Assert.Equal(1, GamePrefs.Store.GetInt("tutorial_first_game"));
            menu.Game.AssertNoErrors();
        }
        // The first menu is disposed by now and this one opens the same folder, so it starts from
        // the record the first one left.
        using (var again = Menu(folder))
        {
            again.Game.RunFrames(90);
            Assert.True(EngineObject.IsEmpty(OlderMenuTutorials.Current!.FirstGame));
            // The menu's start goes on to the next tutorial of its layout instead.
            Assert.IsType<TutorialShop>(Overlay.playingTutorial);
        }
    }

    [Fact]
    public void AWindowTheMenuOpensAsItComesUpIsAnsweredBeforeTheFirstLessonCoversIt()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            QKPTutorial.SkipTutorials = false;
            // Asks for the accessory window as a scene change would, and the menu acts on it while
            // it comes up.
            SceneManager.Instance!.eventChangeScene = TypeEventScene.OpenAccessories;
        });
        // A fixed run of frames, because the point is that no lesson appears and there is nothing
        // to wait for.
        menu.Game.RunFrames(90);
        var ui = OlderMainMenuGame.Menu.controlsUI;
        Assert.Equal(TypeWindowInMainMenu.Accessories, ui.controllerPanel.currentWindow);
        Assert.False(QKTutorialUIMananger.IsRunning);

        ui.controllerPanel.CloseToNonePopup();
        menu.Game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true } overlay && overlay.step == "FirstGame1", 200, "the first lesson once the window is closed");
        menu.Game.AssertNoErrors();
    }

    [Fact]
    public void TheBackKeySkipsTheRunningTutorialWhenNoPopupIsOpen()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        WaitShown(menu, "the first game's first step");
        // Back has to act on the lesson alone. A skip is stored as done, and the scene, the window
        // and the time scale must be as they were.
        menu.PressBack();
        Assert.False(QKTutorialUIMananger.IsRunning);
        Assert.Equal(1, GamePrefs.Store.GetInt("tutorial_first_game"));
        Assert.Equal(nameof(NameScene.mainMenu), SceneLoader.ActiveScene.Name);
        Assert.Equal(TypeWindowInMainMenu.None, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The first row meets all the conditions at the highest level allowed, 29, and each later row
    /// breaks one. The row without a recipe holds no materials either, as both are granted in the
    /// same block.
    /// </summary>
    [Theory]
    [InlineData("everything held below record level 30", true, false, 29, true, false, true)]
    [InlineData("record level 30", true, false, 30, true, false, false)]
    [InlineData("no recipe held", false, false, 10, true, false, false)]
    [InlineData("one material short", true, true, 10, true, false, false)]
    [InlineData("the accessory stage not won", true, false, 10, false, false, false)]
    [InlineData("the accessory button hidden", true, false, 10, true, true, false)]
    public void TheAccessoryButtonsLessonMayStartOnceTheFirstRecipesMaterialsAreHeldOnAnOpenMenu(string what, bool recipe, bool shortOne,
        int recordLevel, bool stageWon, bool buttonHidden, bool starts)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            game.currentDataPlayer!.Level = recordLevel;
            if (stageWon)
            {
                var unlock = Game.Battle.Modes.ModeManager.dataUnlockAccessory;
                var maps = game.dataPlayerCreated!.listDataMap;
                // The list is indexed by map id, so it is filled up until that index exists: for
                // id 2 and one entry, two more are added.
                while (maps.Count <= unlock.mapId)
                {
                    maps.Add(new Game.Save.MapDataLevel());
                }
                maps[unlock.mapId].UpdateDataState(TypeLevelMap.Normal, unlock.stageRequired, 3, 100, 100, 0, 0);
            }
            if (recipe)
            {
                // A recipe without materials would leave nothing to be short of, and the [^1]
                // below would fail on its empty list.
                var first = Game.Data.ObjectDataManager.Instance!.accessoriesData!.listRecipesData.First(r => r.id >= 0 && r.materialsRequired.Count > 0);
                game.Wallet.AddResource(TypeResources.Recipes, first.id, 0, "test", "");
                foreach (var need in first.materialsRequired)
                {
                    // Only the last material is one short, for example 4 of 5, so a check that
                    // stops at the first material would be caught.
                    var isLast = ReferenceEquals(need, first.materialsRequired[^1]);
                    game.Wallet.AddResource(TypeResources.Materials, need.idMat, shortOne && isLast ? need.count - 1 : need.count, "test", "");
                }
            }
        });
        menu.Settle();
        if (buttonHidden)
        {
            // The button exists once the menu is up, so it is hidden after Settle and not in the
            // callback.
            OlderMainMenuGame.Menu.controlsUI.controlPanelRight.ButtonOf(ControlUIPanelRight.Accessory)!.Visible = false;
        }
        // Asserted first, so that a refusal below comes from the row's condition and not from an
        // open window or a busy overlay.
        Assert.True(TutorialFacts.MenuClear && TutorialFacts.OverlayIdle, what);
        Assert.True(starts == TutorialAccessory.MayStart(), what);
    }

    [Fact]
    public void TheAccessoryLessonsCraftTheCharmAndEndWithItOnTheHero()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            QKPTutorial.SkipTutorials = false;
            AccessoryLessonState.Prepare(game);
        });
        menu.Settle();
        // Other lessons of the menu may come first; each is followed as the player would, by a tap in its hole.
        var chain = AccessoryLessonState.Chain;
        var steps = new List<string>();
        // Each pass waits for a full step, notes its name, checks where its bubble lies and taps
        // the hole. The loop ends after the tap on Equip1, the chain's last step.
        while (!steps.Contains("Equip1"))
        {
            menu.Game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true }, 600, "a lesson step after " + string.Join(", ", steps));
            steps.Add(Overlay.step);
            // Stops a lesson that keeps coming back, and the message lists the steps seen so far.
            Assert.True(steps.Count < 30, string.Join(", ", steps));
            var faults = LessonBoxRules.Placed("");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
            TapHole(menu);
            menu.Settle();
            // For a step of the chain the window stays open, since the next step may point into
            // it.
            if (!chain.Contains(steps[^1]) && QKTutorialUIMananger.Live is not { isShow: true })
            {
                // Another lesson ended in its window; the player closes it again.
                OlderMainMenuGame.Menu.controlsUI.controllerPanel.CloseToNonePopup();
            }
            menu.Game.RunFrames(2);
        }
        // Steps before the chain's first are dropped; from there on the order must match exactly,
        // with no other lesson in between.
        Assert.Equal(chain, steps.SkipWhile(s => s != chain[0]));
        menu.Settle();
        // The charm the lesson crafted is the one the hero wears.
        var hero = Game.App.GameManager.Current.Slots.GetCurrDataPlayerCreated()!;
        // A negative id marks an empty slot, so this demands exactly one worn accessory. It is an
        // inventory id, which the wallet turns into the item's id below.
        var worn = Assert.Single(hero.IdAccessory, id => id >= 0);
        Assert.Equal(AccessoryLessonState.Charm, Game.App.GameManager.Current.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, worn)!.idItem);
        menu.Game.AssertNoErrors();
    }

    private static bool Vector2Near(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) < 2f;
}
