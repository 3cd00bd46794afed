/*
 * Drives the older main menu headless and checks where its buttons lead. A test builds an
 * OlderMainMenuGame on a temporary folder, sometimes seeding progress through Clear, then presses
 * a button or calls its click handler, lets the game settle, and reads the result from the window
 * registry or the window's own controls. The game must be built before Ui is read, because Ui
 * reaches the menu through static state. Settling comes between an action and its check, since
 * windows start and lay themselves out over later frames. The collection attribute keeps these
 * tests from running beside others that share the scene.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Daily;
using Game.Ui.Older.Widgets;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Settings;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>Where the older menu's buttons lead: each one to a window that is built, or it says why it cannot.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMenuRoadsTests
{
    /// <summary>
    /// Looked up again on each use, so it follows the menu of the game the running test has built;
    /// nothing may read it before that.
    /// </summary>
    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    /// <summary>
    /// Marks one stage as won in the save. Map and stage count from zero, so Clear(g, 0, 6) wins
    /// the stage the player sees as 1-7. The state is appended without looking for an earlier one
    /// of the same stage.
    /// </summary>
    private static void Clear(Game.App.GameManager game, int mapId, int stage, TypeLevelMap difficulty = TypeLevelMap.Normal)
    {
        var maps = game.dataPlayerCreated!.listDataMap;
        // The list is indexed by map, so it is padded with empty maps first: with an empty list
        // and mapId 1, two are added and the second gets the stage.
        while (maps.Count <= mapId)
        {
            maps.Add(new MapDataLevel());
        }
        maps[mapId].GetDataMap(difficulty).Add(new MapDataState { mapLevel = stage, star = 1, complete = true });
    }

    [Fact]
    public void TheSettingsGiftCodeOpensTheDailyWindowOnItsGiftCodePage()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        UtilityGame.haveTimeServer = true;
        ControlUIPanelTop.SettingOnClick();
        game.Settle();
        var settings = Ui.controllerPanel.GetPanelControl<ControlUISetting>(TypeWindowInMainMenu.Setting)!;
        // Chosen only after the game has settled, because the window shows its first tab as it
        // starts and would undo an earlier choice.
        settings.ChooseCommunity();

        settings.btnGiftCode.Click();
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.Event, Ui.controllerPanel.currentWindow);
        var daily = Ui.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!;
        // The right window is not enough: the page must be the gift code one and not the starter
        // gift. No notification may be open either, as that would mean the button gave a message
        // instead of leading somewhere.
        Assert.True(daily.View.TabOf(EventTab.GiftCode).isSelect);
        Assert.False(daily.View.TabOf(EventTab.StarterGift).isSelect);
        Assert.False(PopupManager.Instance!.IsNotificationOpening);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 7)] // the black market's stage won: its row leaves the list
    public void TheUnlockWindowListsTheLockedFeaturesAndChoosesTheFirst(bool blackMarketWon, int rows)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            if (blackMarketWon)
            {
                Clear(g, 0, 6);
            }
        });

        Ui.controlPanelRight.ButtonOf(ControlUIPanelRight.UnlockMode)!.Click();
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.UnlockMode, Ui.controllerPanel.currentWindow);
        var window = Ui.Window<ControlUIModeUnlock>(TypeWindowInMainMenu.UnlockMode)!;
        // The window may hold more cells than it has rows to show, so only the visible ones are
        // counted.
        var shown = window.items.Where(static c => c.button.Visible).ToList();
        Assert.Equal(rows, shown.Count);
        // Compares ids in sequence, so a wrong order fails as well as a missing row. The expected
        // ids come from the same save the window reads.
        Assert.Equal(ControlUIModeUnlock.LockedRows(GameManager.Current).Select(static r => r.id), shown.Select(static c => c.data!.id));
        Assert.True(shown[0].isSelect);
        Assert.DoesNotContain(shown.Skip(1), static c => c.isSelect);
        // Winning the black market's stage removes the first row, so the next feature,
        // Accessories, moves up and takes both the first place and the opening selection.
        Assert.Equal(blackMarketWon ? "Accessories" : "Black Market", shown[0].modeName.Text);
        Assert.Equal(blackMarketWon ? "Clear stage 1-11 to unlock" : "Clear stage 1-7 to unlock", shown[0].levelUnlock.Text);
        Assert.NotEqual("", shown[0].description.Text);

        // Choosing another row must also release the first one; the pair checks both halves of the
        // move.
        shown[1].button.Click();
        Assert.Equal((false, true), (shown[0].isSelect, shown[1].isSelect));
    }

    [Fact]
    public void TheNextUnlockHintOpensTheUnlockList()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        // The hint is looked for after half a second of game time, and its being shown is a
        // precondition of the click below.
        game.RunSeconds(0.5f);
        var unlocks = Ui.controlPanelRight.Unlocks;
        Assert.True(unlocks.HintShown);

        unlocks.hintButton.Click();
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.UnlockMode, Ui.controllerPanel.currentWindow);
    }

    [Fact]
    public void ALockedCollectionSaysWhichStageOpensIt()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var button = Ui.controlPanelLeft.ButtonOf(ControlUIPanelLeft.Collections)!;

        // The button stays in the panel but is disabled, and the reason is read from the button
        // itself, so no click is needed.
        Assert.False(button.Enabled);
        Assert.Equal("Clear stage 1-11 to unlock", DimmedButton.ReasonOf(button));
    }

    [Fact]
    public void WatchOpensTheVideoRewardPanelOverTheMenu()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        UtilityGame.haveTimeServer = true;

        ControlUIPanelRight.VideoOnClick();
        game.Settle();

        Assert.IsType<Game.Ui.Ads.QKPVideoReward>(QKPanel.GetLast());
        // The menu's controls are still there, which shows that the panel was opened over the menu
        // scene and did not replace it.
        Assert.NotNull(SceneMainMenu.controls);
    }

    [Fact]
    public void TheBlackMarketButtonTakesItsPlaceInTheColumnOnceItsStageIsWon()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => Clear(g, 0, 6));
        UtilityGame.haveTimeServer = true;
        // Asked for by hand after the time flag is set, so the button is judged with both the won
        // stage and the flag in place. The settling that follows gives the column time to be laid
        // out again.
        OlderMainMenuGame.Menu.controlShowButtonMain.TryShowButtonBlackMarket();
        game.Settle(2);

        var right = Ui.controlPanelRight;
        var market = right.ButtonOf(ControlUIPanelRight.BlackMarket)!;
        Assert.True(right.IsShown(ControlUIPanelRight.BlackMarket));
        // Laid out with the others: no shown button of the column sits where it does.
        foreach (var other in right.Grid.Node!.Children)
        {
            // Hidden buttons are skipped, since sharing a position with one of them would not be
            // seen.
            if (!ReferenceEquals(other, market) && other.Visible)
            {
                Assert.NotEqual(other.AnchoredPosition, market.AnchoredPosition);
            }
        }
    }

    [Fact]
    public void TheEventsWindowsTabColumnScrollsToItsLastTab()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedEvent);
        game.Settle();
        var scroll = Descendant<ScrollView>(Ui.View!.Windows, "ScrollViewButton")!;
        // Shows every tab whatever the events now running, so that the column is at its longest.
        // The layout is then marked dirty and given time to be measured again before its size is
        // read.
        foreach (var tab in scroll.Content.Children)
        {
            tab.Visible = true;
        }
        scroll.Content.MarkLayoutDirty();
        game.Settle(2);

        // The column has to overflow, or scrolling to the last tab would prove nothing.
        Assert.True(scroll.MaxOffset.Y > 0f);
        var last = scroll.Content.Children[^1];
        scroll.ScrollToItem(last);
        game.Settle(2);
        // The middle of the tab is tested, so a tab clipped at its edge still counts as reached.
        Assert.True(scroll.LayoutRect.Contains(last.LayoutRect.Center));
    }

    [Fact]
    public void TheChosenSettingsTabIsDrawnInFullAndTheOtherAsATab()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        ControlUIPanelTop.SettingOnClick();
        game.Settle();
        var settings = Ui.controllerPanel.GetPanelControl<ControlUISetting>(TypeWindowInMainMenu.Setting)!;

        settings.ChooseCommunity();

        // The chosen tab is disabled so that it cannot be pressed again, which means it is drawn
        // with its disabled tint. White leaves the selected colour as it is; another tint would
        // dim the very tab that should stand out.
        Assert.Equal((Game.Ui.Older.Tabs.TabPage.SelectedColor, Engine.Mathematics.Color.White), (settings.btnCommunity.Color, settings.btnCommunity.DisabledTint));
        Assert.False(settings.btnCommunity.Enabled);
        Assert.Equal(Game.Ui.Older.Tabs.TabPage.NormalColor, settings.btnSetting.Color);
        Assert.True(settings.btnSetting.Enabled);
    }

    [Theory]
    [InlineData(TypeLevelMap.Hard, 2, 1)] // map 0 cleared on Hard, map 1 on Normal only: map 1 is where Hard goes on
    [InlineData(TypeLevelMap.Hard, 0, 0)] // the first map is taken as asked
    [InlineData(TypeLevelMap.Extreme, 2, 0)] // map 0 cleared on Hard, not on Extreme: back to map 0
    [InlineData(TypeLevelMap.Nightmare, 2, 2)] // map 0 not cleared one difficulty lower either: the map asked for
    public void TheMapOpensOnTheFirstMapNotClearedAtItsDifficulty(TypeLevelMap difficulty, int asked, int shown)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            for (var m = 0; m < 2; m++)
            {
                // Only the last stage of each map is recorded, and the cases rely on that being
                // enough for the map to count as cleared. Maps 0 and 1 get it on Normal, map 0 on
                // Hard too, and map 2 has no entry.
                Clear(g, m, UtilityGame.MAX_STAGE_ID);
            }
            Clear(g, 0, UtilityGame.MAX_STAGE_ID, TypeLevelMap.Hard);
        });
        // Static, so it is set here, before the map window opens and before the map is chosen, and
        // both run with it off.
        UtilityGame.IS_TEST = false;
        ControlUIPanelBottom.StartPVEOnClick();
        game.Settle();
        var map = Ui.Window<ControlMapLevel>(TypeWindowInMainMenu.MapSelect)!;

        map.LoadAndCheckCanPlayMap(difficulty, asked);

        // The difficulty must stay as asked even when the map is changed: asking for map 2 on
        // Extreme gives map 0, still on Extreme.
        Assert.Equal((shown, difficulty), (map.indexMap, map.typeMap));
    }

    [Fact]
    public void TheBossStageShowsItsBossAndTheOtherStagesTheirMark()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        ControlUIPanelBottom.StartPVEOnClick();
        game.Settle();
        var map = Ui.Window<ControlMapLevel>(TypeWindowInMainMenu.MapSelect)!;
        var stages = Game.Campaign.MapLevelManager.Instance!.listAllMap[map.indexMap].listMapState;
        var boss = stages.FindIndex(static s => s.isBoss);
        // FindIndex gives -1 when no stage is a boss stage; stopping here is clearer than a failed
        // index further down.
        Assert.True(boss >= 0);
        Assert.True(ControlMapLevel.BossOf(map.indexMap) >= 0);

        Assert.True(map.ShowsBoss(boss));
        // Despite its name, sprBoss is the mark of the ordinary stages: it is hidden where the
        // boss itself is shown and visible on stage 0.
        Assert.False(map.itemLevel[boss].View.sprBoss.Visible);
        Assert.False(map.ShowsBoss(0));
        Assert.True(map.itemLevel[0].View.sprBoss.Visible);
        // Not reached yet: drawn faint, as every locked stage is.
        Assert.Equal(Game.Campaign.Buttons.LevelMapSelect.LockedAlpha, map.itemLevel[boss].View.Root.Alpha);
        // The first stage is open on a new save, so it is drawn at full strength.
        Assert.Equal(1f, map.itemLevel[0].View.Root.Alpha);
    }

    /// <summary>
    /// Depth-first search below the node, which is not tested itself. Both type and name must
    /// match; a child with the right name but another type is passed over, though its own children
    /// are still searched. Gives null when nothing matches.
    /// </summary>
    private static T? Descendant<T>(UiNode node, string name) where T : UiNode
    {
        foreach (var child in node.Children)
        {
            if (child is T found && child.Name == name)
            {
                return found;
            }
            if (Descendant<T>(child, name) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }
}
