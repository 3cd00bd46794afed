/*
 * Clicks the older main menu's side buttons and reads its hero box in a headless game, checking
 * what each button opens or refuses and when the box is refreshed. Each test starts its own menu
 * on a temporary folder, lets frames run with Settle, and then reads the window registry, the
 * popups or the labels. Language, held funds and cleared stages are put in through the setup
 * callback, while quests, skills, equipment and the sign-in are changed once the menu is running.
 */
using Game.Quests;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Older;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's bars as the player clicks them.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuBarTests
{
    /// <summary>
    /// A claimable quest takes precedence over a claimable achievement, and with neither waiting
    /// the window opens on the quests, so just one of the four combinations leads to the
    /// achievements.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    public void TheQuestButtonOpensOnTheAchievementsOnlyWhenOnlyAnAchievementWaits(bool questClaimable, bool achievementClaimable, bool onAchievements)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var menu = OlderMainMenuGame.Menu;
        var quests = Game.App.GameManager.Current.questManager;
        // Only the normal set is given a quest and the other sets stay empty, so no other quest
        // can be claimable and disturb the case. The tables are replaced before NewDay so that the
        // new day is built from them.
        quests.Tables = set => set == DailyQuestType.Normal ? Tests.Quests.QuestGame.Table(1, QuestType.KillMonster) : new QuestData();
        quests.NewDay();
        if (questClaimable)
        {
            // One kill is enough to make this quest claimable.
            quests.AddValueToQuest(QuestType.KillMonster, 1, 0);
        }
        // The flag is set directly, so the case needs no achievement to be really earned.
        menu.isCanRewardDaAchievement = achievementClaimable;

        var button = menu.controlsUI.controlPanelRight.ButtonOf(ControlUIPanelRight.DailyQuestAchievement)!;
        button.Click();
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.DailyQuestAchievement, menu.controlsUI.controllerPanel.currentWindow);
        var window = menu.controlsUI.Window<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)!;
        Assert.Equal(onAchievements, window.View.AchievementList.Visible);
        Assert.Equal(!onAchievements, window.View.QuestList.Visible);
    }

    // Each case: whether the first stage that holds the quest's enemy is open to the player.
    [Theory, InlineData(true), InlineData(false)]
    public void AKillThisEnemyQuestGoesToTheFirstStageThatHoldsItOrSaysWhatOpensIt(bool open)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var menu = OlderMainMenuGame.Menu;
        var maps = Game.Campaign.MapLevelManager.Instance!;
        var collection = Game.Data.ObjectDataManager.Instance!.enemycollectionData!;
        // An enemy that has no stage fails the pattern and is passed over. The last condition ties
        // the open case to stage (0, 0), the very first one, and the locked case to any later
        // stage, which therefore has a stage before it to name as its opener.
        var enemy = collection.listEnemyCollection.SelectMany(m => m.enemyStage).SelectMany(s => s.enemyStage)
            .First(id => collection.FirstStageOf(id) is var (m, st) && maps.IsUnlocked(Game.Foundation.TypeLevelMap.Normal, m, st) == open && m + st > 0 == !open);
        var (map, stage) = collection.FirstStageOf(enemy)!.Value;
        var quests = Game.App.GameManager.Current.questManager;
        quests.Tables = set => set == DailyQuestType.Normal ? Tests.Quests.QuestGame.Table(5, QuestType.KillMonsterById) : new QuestData();
        quests.NewDay();
        // The quest's state is there to be edited once NewDay has run; its target is then pointed
        // at the chosen enemy, so the row's button has a known stage to lead to.
        quests.UserDataQuest(DailyQuestType.Normal)!.allQuestState[0].target = enemy;
        ControlUIPanelRight.QuestAchievementOnClick();
        game.Settle();
        var window = menu.controlsUI.Window<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)!;
        var row = window.questItems.First(r => r.View.Root.Visible);

        row.View.GoTo.Click();
        game.Settle();

        var registry = menu.controlsUI.controllerPanel;
        if (open)
        {
            Assert.Equal(TypeWindowInMainMenu.MapRequest, registry.currentWindow);
            var request = (Game.Ui.Older.Modes.ControlRequestMap)registry.GetControllerUI(TypeWindowInMainMenu.MapRequest)!;
            // The request must be for the enemy's first stage on normal difficulty, not merely for
            // some stage.
            Assert.Equal((Game.Foundation.TypeLevelMap.Normal, map, stage), (request.typeMap, request.indexMap, request.stageId));
            return;
        }
        // A locked stage names the win that opens it: the stage before it.
        var opener = new Game.Foundation.StageKey(Game.Foundation.TypeLevelMap.Normal, map, stage).Previous!.Value;
        // Maps and stages count from zero but are shown from one. If the enemy's stage is (0, 4),
        // its opener is (0, 3), and the text is filled with 1 and 4.
        Assert.Equal(Game.Foundation.UtilityGame.Format(Game.Foundation.Localize.GetLocalizedString("pass_stage_unlock_feature"), opener.Map + 1, opener.Stage + 1),
            Game.Ui.Framework.PopupManager.Instance.controlNotification!.txtDes.Text);
        // The refusal leaves the player in the quest window instead of moving on to the map.
        Assert.Equal(TypeWindowInMainMenu.DailyQuestAchievement, registry.currentWindow);
    }

    [Fact]
    public void AnEquipmentUpgradeRefreshesTheHeroBoxsStats()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        game.Settle(2);
        var box = OlderMainMenuGame.Menu.controlsUI.controlUIPlayer.Box;
        var attack = box.Attack.Text;

        var weapon = Game.Ui.MainMenu.MainMenuController.Instance!.EquipmentStatDict[Game.Data.EquipmentType.Weapon].level;
        // No frames run between this call and the check, so the box has to be refreshed within
        // SetLevel itself and not by a later update.
        weapon.SetLevel(weapon.Lv + 10);

        Assert.NotEqual(attack, box.Attack.Text);
    }

    /// <summary>
    /// Each prefix ends in a space, so a title showing level 10 could not pass as level 1.
    /// </summary>
    [Theory]
    [InlineData(Game.Foundation.LanguageType.English, "Lv 1 ")]
    [InlineData(Game.Foundation.LanguageType.Russian, "Ур. 1 ")]
    [InlineData(Game.Foundation.LanguageType.Vietnamese, "Cấp 1 ")]
    [InlineData(Game.Foundation.LanguageType.Japanese, "Lv1 ")]
    public void TheHeroBoxShowsTheLevelInThePlayersLanguage(Game.Foundation.LanguageType language, string prefix)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ =>
        {
            Game.Foundation.GamePrefs.Store.SetInt(Game.Foundation.LanguageManager.KeySelectedLanguage, (int)language);
            Game.Foundation.LanguageManager.SetLanguageSelected();
        });
        game.Settle(2);

        var title = OlderMainMenuGame.Menu.controlsUI.controlUIPlayer.Box.Title.Text;
        Assert.StartsWith(prefix, title, StringComparison.Ordinal);
        Assert.DoesNotContain("Lv:", title, StringComparison.Ordinal);
        // The player's name must close the title, set apart from what comes before it by a space.
        Assert.EndsWith(" " + Game.App.GameManager.Current.currentDataPlayer!.namePlayer, title, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Game.Foundation.LanguageType.English)]
    [InlineData(Game.Foundation.LanguageType.Russian)]
    [InlineData(Game.Foundation.LanguageType.Vietnamese)]
    [InlineData(Game.Foundation.LanguageType.Finnish)]
    [InlineData(Game.Foundation.LanguageType.Thai)]
    [InlineData(Game.Foundation.LanguageType.Japanese)]
    public void EveryBarCaptionFitsItsTileAtTheReadableSize(Game.Foundation.LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ =>
        {
            Game.Foundation.GamePrefs.Store.SetInt(Game.Foundation.LanguageManager.KeySelectedLanguage, (int)language);
            Game.Foundation.LanguageManager.SetLanguageSelected();
        });
        game.Settle(2);

        // Misfits are collected over the whole bar and reported together, so one failing run lists
        // each caption with its text size, font size and tile.
        var misfits = new List<string>();
        foreach (var (name, button) in OlderMainMenuGame.Menu.controlsUI.View!.Buttons)
        {
            // Buttons without a caption, or with an empty one, have nothing to measure.
            if (button.Find<Engine.Ui.Widgets.Label>("Caption") is not { Text.Length: > 0 } caption)
            {
                continue;
            }
            var text = caption.TextSize;
            // The width is held against the whole tile but the height against the caption's own
            // box. The 0.01 margin absorbs rounding: in a tile 80 wide, text of 80.005 passes and
            // text of 80.02 does not. The font size is checked too, so a caption that fits only by
            // shrinking below the readable size still counts as a misfit.
            if (text.X > button.LayoutRect.Size.X + 0.01f || text.Y > caption.LayoutRect.Size.Y + 0.01f || caption.ShownFontSize < Game.Ui.Framework.GameTheme.ReadableFontSize)
            {
                misfits.Add($"{name} \"{caption.Text}\" {text} at {caption.ShownFontSize} in {button.LayoutRect.Size}");
            }
        }
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }

    [Theory]
    [InlineData(7, true)] // life steal, a passive skill
    [InlineData(1, false)] // an active skill moves no stat
    public void OnlyAPassiveSkillsUpgradeRefreshesTheHeroBox(int skillIndex, bool refreshed)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        game.Settle(2);
        var box = OlderMainMenuGame.Menu.controlsUI.controlUIPlayer.Box;
        // Renamed behind the box's back, so only a refresh shows the new name.
        Game.App.GameManager.Current.currentDataPlayer!.namePlayer = "Renamed";

        var skill = Game.Ui.MainMenu.MainMenuController.Instance!.ListSkillPlayer[skillIndex];
        // Calls the skill's update callback directly, so nothing else of an upgrade runs. For the
        // passive skill the callback must reach the hero box and bring in the new name; for the
        // active one the old title has to remain.
        skill.updateUI!.Invoke(skillIndex, 2);

        Assert.Equal(refreshed, box.Title.Text.EndsWith(" Renamed", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, -1, false, false)] // no fund bought: the button leads to the shop's funds
    [InlineData(30, -1, true, true)] // a fund never claimed
    [InlineData(30, 0, false, true)] // a running fund claimed today: no dot, but the button leads to the funds held
    [InlineData(30, 30, false, false)] // a finished fund, dropped as the menu starts
    public void TheInvestmentButtonsDotShowsAFundThatCanBeClaimedTodayAndItLeadsToTheFundsHeld(int totalDay, int claimedDay, bool dot, bool funds)
    {
        using var folder = TempFolder.Create();
        // The fund is added in the setup callback because finished funds are dropped as the menu
        // starts; one added later would miss that step.
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            if (totalDay > 0)
            {
                // The claim date is today in each case, so the claimed day decides the outcome: -1
                // means nothing was claimed yet and the dot shows despite the date, while 0 with
                // today's date means today's share is taken.
                g.dataPlayerCreated!.listInvestmentPlayerPrefData.Add(new Game.Save.InvestmentPlayerPrefData
                {
                    id = 0,
                    totalDay = totalDay,
                    claimedDay = claimedDay,
                    claimedDate = new Game.Foundation.TimeInGame(DateTime.UtcNow),
                });
            }
        });
        game.Settle(2);

        var bar = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        Assert.Equal(dot, bar.IsBadgeShown(ControlUIPanelRight.InvestmentProfit));
        // The fund with 30 of 30 days claimed must be gone from the player's data itself, not just
        // missing from the badge.
        Assert.Equal(funds ? 1 : 0, Game.App.GameManager.Current.dataPlayerCreated!.listInvestmentPlayerPrefData.Count);

        bar.ButtonOf(ControlUIPanelRight.InvestmentProfit)!.Click();
        game.Settle();
        var open = OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow;
        // The destination follows the funds held and not the dot: a fund already claimed today
        // shows no dot but still opens the funds window.
        Assert.Equal(funds ? TypeWindowInMainMenu.InvestmentDailyMultiPackage : TypeWindowInMainMenu.Shop, open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCollectionsOpenOnlyOnceTheAccessoriesStageIsCleared(bool cleared)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            if (cleared)
            {
                var unlock = Game.Battle.Modes.ModeManager.dataUnlockAccessory;
                var maps = g.dataPlayerCreated!.listDataMap;
                // The map list is padded with empty maps until the unlock's index exists. With a
                // map index of 2 and an empty list, three maps are added.
                while (maps.Count <= unlock.mapId)
                {
                    maps.Add(new Game.Save.MapDataLevel());
                }
                // A single star on the required stage counts as cleared.
                maps[unlock.mapId].listDataState.Add(new Game.Save.MapDataState { mapLevel = unlock.stageRequired, star = 1 });
            }
        });
        game.Settle(2);

        var button = OlderMainMenuGame.Menu.controlsUI.controlPanelLeft.ButtonOf(ControlUIPanelLeft.Collections)!;
        Assert.Equal(cleared, button.Enabled);

        // Tapped where it sits: a greyed button says which stage opens it and opens nothing.
        game.Game.Click(button.Path);
        game.Settle();
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        Assert.Equal(cleared, registry.currentWindow == TypeWindowInMainMenu.Collection);
        // With no toast created yet there is no message to read, which counts as nothing said.
        var said = Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text ?? "";
        Assert.Equal(cleared ? "" : UnlockButtonControl.StageLockText(Game.Battle.Modes.ModeManager.dataUnlockAccessory), said);
    }

    [Theory]
    [InlineData(TypeWindowInMainMenu.Shop)]
    [InlineData(TypeWindowInMainMenu.Setting)]
    [InlineData(TypeWindowInMainMenu.PetSupport)]
    [InlineData(TypeWindowInMainMenu.DailyQuestAchievement)]
    [InlineData(TypeWindowInMainMenu.Costume)]
    public void AnOlderWindowOpenedFromTheMenuClosesOnEscape(TypeWindowInMainMenu kind)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        Assert.True(OlderMenuClicks.Keep(kind));
        game.Settle();
        Assert.True(registry.GetControllerUI(kind)!.IsOpened);

        game.PressBack();
        game.Settle();

        Assert.False(registry.GetControllerUI(kind)!.IsOpened);
        // The back step must be used up by the window; the menu scene beneath has to stay active.
        Assert.Equal(OlderMainMenuScene.Name, Engine.Scenes.SceneLoader.ActiveScene.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRankingButtonShowsTheLeaderboardsOrSaysTheyCannotOpen(bool signedIn)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var social = (Game.Services.GamesService.SocialService)Game.Services.SocialManager.Instance;
        // The social service is a shared instance, so it is signed out and initialised again
        // first; a sign-in left over from elsewhere would spoil the signed-out case.
        social.Logout();
        social.Init();
        if (signedIn)
        {
            // The answer is prepared before Login asks for it. The sign-in is not assumed to
            // finish at once, so frames run until the service reports it.
            social.Local!.Answer = (true, 0f);
            social.Login(null);
            game.RunUntil(() => social.IsLogin, "the sign-in");
        }
        game.Settle(2);

        OlderMainMenuGame.Menu.controlsUI.controlPanelLeft.ButtonOf(ControlUIPanelLeft.LeaderBoard)!.Click();
        game.Settle();

        var board = Engine.Scenes.ObjectLifetime.FindObjectOfType<Game.Ui.GamesService.GamesServiceLeaderboard>();
        Assert.Equal(signedIn, board is not null);
        var popups = Game.Ui.Framework.PopupManager.Instance!;
        // The two outcomes exclude each other: either the leaderboards exist or the notification
        // is open.
        Assert.Equal(!signedIn, popups.IsNotificationOpening);
        if (!signedIn)
        {
            Assert.Equal(Game.Foundation.Localize.GetLocalizedString(Game.Services.GamesService.LeaderboardManager.CantOpenKey), popups.controlNotification!.txtDes.Text);
        }
    }

    [Fact]
    public void TheBackKeyOnTheLeaderboardsClosesThemAndStaysInTheOlderMenu()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var social = (Game.Services.GamesService.SocialService)Game.Services.SocialManager.Instance;
        social.Logout();
        social.Init();
        social.Local!.Answer = (true, 0f);
        social.Login(null);
        game.RunUntil(() => social.IsLogin, "the sign-in");
        game.Settle(2);
        var ranking = OlderMainMenuGame.Menu.controlsUI.controlPanelLeft.ButtonOf(ControlUIPanelLeft.LeaderBoard)!;
        game.Game.Click(ranking.Path);
        game.Settle();
        Assert.NotNull(Engine.Scenes.ObjectLifetime.FindObjectOfType<Game.Ui.GamesService.GamesServiceLeaderboard>());

        // Escape is held for one frame and then released, so the game sees a single press and a
        // second one cannot reach the menu behind the leaderboards.
        game.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, true);
        game.Game.RunFrames(1);
        game.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, false);
        game.Settle();

        Assert.Null(Engine.Scenes.ObjectLifetime.FindObjectOfType<Game.Ui.GamesService.GamesServiceLeaderboard>());
        Assert.Equal(OlderMainMenuScene.Name, Engine.Scenes.SceneLoader.ActiveScene.Name);
        // Being able to tap the ranking button again shows that nothing of the closed leaderboards
        // still lies over the menu.
        Assert.True(game.Game.CanTap(ranking.Path));
    }
}
