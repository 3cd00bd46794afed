/*
 * Tests the panel where the player picks a game mode: which tabs are locked and why, how its
 * challenge and PvP groups swap, how the rules sheets share one focus, and where a tap on a tab
 * leads. Each test starts a LobbyGame, sets progress through wins and the player's level, and then
 * opens the panel, since locks are worked out on opening. The unlock rows and the focused tab are
 * static, so they are not tied to one panel or game.
 */
using Game.Battle.Modes;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.ModeSelect;
using Game.Ui.Lobby.Survival;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Lobby.ModeSelect;

/// <summary>The mode choice: its locks, its two groups, the router's way in and the lobbies its tabs open.</summary>
[Collection(SceneCollection.Name)]
public sealed class ModeSelectTests
{
    [Theory]
    [InlineData(MainFeature.ChallangeMode, true)]
    [InlineData(MainFeature.PvpMode, false)]
    public void TheRouterOpensTheChoiceOnItsGroup(MainFeature target, bool challenges)
    {
        using var lobby = new LobbyGame();
        QKGotoFeature.Goto(target);
        lobby.Game.RunFrames(40);

        var panel = QKPanel.Get<QKPModeSelecting>();
        Assert.True(QKPanel.IsLast(panel));
        Assert.Equal(challenges, panel.IsChallengesShown);
        // Just one group may be shown, so a single flag in the test data settles both checks.
        Assert.Equal(!challenges, panel.IsPvpShown);
    }

    [Fact]
    public void ALockedTabNamesTheStageToClearCountedFromOne()
    {
        using var lobby = new LobbyGame();
        // The row is set before the panel opens so that the notice is known: the zero-based (0, 4)
        // must read as 1-5.
        var row = ModeManager.dataUnlockSurvival;
        (row.mapId, row.stageRequired) = (0, 4);
        var panel = Open();

        var survival = Tab(panel, TypeMode.SurvivalMode);
        Assert.True(survival.IsLocked);
        Assert.False(survival.view.Button.Enabled);
        Assert.Equal("Clear stage 1-5 to unlock", survival.view.TxtLocked.Text);
    }

    [Fact]
    public void LocksAreWorkedOutAgainAtEachOpeningAndARaidNeedsNoLevel()
    {
        using var lobby = new LobbyGame();
        var panel = Open();
        Assert.True(Tab(panel, TypeMode.SurvivalMode).IsLocked);
        Assert.True(Tab(panel, TypeMode.RaidMode).IsLocked);

        var survival = ModeManager.dataUnlockSurvival;
        var raid = ModeManager.dataUnlockRaid;
        // One star is enough: clearing the stage is what counts, not how well it was cleared.
        LobbyGame.Win(TypeLevelMap.Normal, survival.mapId, survival.stageRequired, 1);
        LobbyGame.Win(TypeLevelMap.Normal, raid.mapId, raid.stageRequired, 1);
        // Not refreshed while the panel stays open.
        Assert.True(Tab(panel, TypeMode.SurvivalMode).IsLocked);
        panel.Close();
        lobby.Game.RunFrames(30);
        panel = Open();
        // The survival level is still short; the raid asks for its stage only.
        Assert.True(Tab(panel, TypeMode.SurvivalMode).IsLocked);
        Assert.False(Tab(panel, TypeMode.RaidMode).IsLocked);

        // Set to exactly the required level, which pins the limit as inclusive.
        LobbyGame.Manager.currentDataPlayer!._lvPlayer = ModeManager.RequireLevelToUnlockSurvival;
        panel.Close();
        lobby.Game.RunFrames(30);
        panel = Open();
        Assert.False(Tab(panel, TypeMode.SurvivalMode).IsLocked);
        Assert.True(Tab(panel, TypeMode.SurvivalMode).view.Button.Enabled);
    }

    [Fact]
    public void ATabNotReleasedStaysLockedEvenWhenItsModeIsOpen()
    {
        using var lobby = new LobbyGame();
        var row = ModeManager.dataUnlockSurvival;
        LobbyGame.Win(TypeLevelMap.Normal, row.mapId, row.stageRequired, 3);
        // Stage and level are both met here, so the lock that appears below can come only from
        // isComingSoon.
        LobbyGame.Manager.currentDataPlayer!._lvPlayer = 200;
        var panel = Open();
        var survival = Tab(panel, TypeMode.SurvivalMode);
        Assert.False(survival.IsLocked);

        survival.isComingSoon = true;
        // Init works the locks out again on the open panel, so the new flag shows without closing
        // it.
        panel.Init();
        Assert.True(survival.IsLocked);
        Assert.Equal("Coming soon!", survival.view.TxtLocked.Text);
        // This tab is locked although the player's level is 200 and its flag was not touched by
        // the test.
        Assert.True(Tab(panel, TypeMode.AutoDuelMode).IsLocked);
    }

    [Fact]
    public void TheShownGroupsButtonIsDrawnChosenAndTheOtherIsNot()
    {
        using var lobby = new LobbyGame();
        var panel = Open();
        var (challenges, pvp) = (panel.view.BtnChallange, panel.view.BtnPvp);
        // Opened directly, the panel shows neither group, so neither button is drawn as chosen
        // yet.
        Assert.Equal(challenges.Color, pvp.Color);

        panel.OpenChallengesMode();
        Assert.NotEqual(challenges.Color, pvp.Color);
        // Kept so the test can see the same colour move to the other button, not merely some
        // change of colour.
        var chosen = challenges.Color;

        pvp.Click();
        Assert.Equal(chosen, pvp.Color);
        Assert.NotEqual(chosen, challenges.Color);
        Assert.NotEqual(challenges.Label!.Color, pvp.Label!.Color);
    }

    [Fact]
    public void SwitchingGroupsHidesTheOtherAtOnceAndFadesThisOneInOverHalfASecond()
    {
        using var lobby = new LobbyGame();
        var panel = Open();
        Assert.False(panel.IsChallengesShown);
        Assert.False(panel.IsPvpShown);
        panel.OpenChallengesMode();
        // Thirty frames cover the half-second fade, so alpha and spacing must have reached their
        // end values.
        lobby.Game.RunFrames(30);
        Assert.Equal(1f, panel.view.ChallangesModeContainer.Alpha);
        Assert.Equal(QKPModeSelecting.OpenSpacing, panel.view.ChallangeLayoutGroup.Spacing);

        panel.view.BtnPvp.Click();
        // No frame runs between the click and these checks, so the old group has to vanish at
        // once. Its spacing goes back to the starting value, ready for its next fade.
        Assert.False(panel.IsChallengesShown);
        Assert.Equal(0f, panel.view.ChallangesModeContainer.Alpha);
        Assert.Equal(QKPModeSelecting.Spacing, panel.view.ChallangeLayoutGroup.Spacing);
        Assert.True(panel.IsPvpShown);
        lobby.Game.RunFrames(10);
        // Ten frames in, a third of the way, the values must lie strictly between start and end.
        // The wide range leaves the easing curve free to change.
        Assert.InRange(panel.view.PvpModeContainer.Alpha, 0.05f, 0.95f);
        // The spacing shrinks as the group fades in, from Spacing down to OpenSpacing.
        Assert.InRange(panel.view.PvpLayoutGroup.Spacing, QKPModeSelecting.OpenSpacing + 1f, QKPModeSelecting.Spacing - 1f);
        lobby.Game.RunFrames(20);
        Assert.Equal(1f, panel.view.PvpModeContainer.Alpha);
        Assert.Equal(QKPModeSelecting.OpenSpacing, panel.view.PvpLayoutGroup.Spacing);
    }

    [Fact]
    public void OneRulesSheetIsOutAtATimeAndTheFocusOutlivesThePanel()
    {
        using var lobby = new LobbyGame();
        var panel = Open();
        panel.OpenPvpMode();
        var arena = Tab(panel, TypeMode.PVPMode);
        var ladder = Tab(panel, TypeMode.Ladder);
        arena.view.Info.Click();
        lobby.Game.RunFrames(30);
        Assert.Equal(QKModeSelectTab.ShownY, arena.view.Rules.AnchoredPosition.Y);
        // Opening a second sheet has to put the first one away without its own close button being
        // used.
        ladder.view.Info.Click();
        lobby.Game.RunFrames(30);
        Assert.Equal(QKModeSelectTab.HiddenY, arena.view.Rules.AnchoredPosition.Y);
        Assert.Equal(QKModeSelectTab.ShownY, ladder.view.Rules.AnchoredPosition.Y);
        Assert.Same(ladder, QKPModeSelecting.currentForcusTab);

        ladder.view.CloseInfo.Click();
        lobby.Game.RunFrames(30);
        Assert.Equal(QKModeSelectTab.HiddenY, ladder.view.Rules.AnchoredPosition.Y);
        // Closing the sheet hides it but does not clear the focus; the focus is static, so it also
        // outlives the panel's closing below.
        Assert.Same(ladder, QKPModeSelecting.currentForcusTab);
        panel.Close();
        lobby.Game.RunFrames(30);
        Assert.Same(ladder, QKPModeSelecting.currentForcusTab);

        // A group button puts the focused sheet away and leaves no tab focused.
        panel = Open();
        lobby.Game.RunFrames(30);
        ladder.OnClickInfo();
        panel.OpenChallengesMode();
        Assert.Null(QKPModeSelecting.currentForcusTab);
    }

    public static TheoryData<TypeMode, string> Lobbies => new()
    {
        { TypeMode.SurvivalMode, SurvivalFeature.Panel },
        { TypeMode.RaidMode, RaidModeFeature.Panel },
        { TypeMode.PVPMode, ArenaPVPFeature.Panel },
    };

    [Theory, MemberData(nameof(Lobbies))]
    public void AnOpenTabOpensItsLobbyOverTheChoiceOrAnswersComingSoon(TypeMode mode, string lobbyPanel)
    {
        using var lobby = new LobbyGame();
        // Wins three whole maps and the first fourteen stages of the fourth; with level 200 this
        // meets the needs of the three modes in the table.
        LobbyGame.WinUpTo(3, 14);
        LobbyGame.Manager.currentDataPlayer!._lvPlayer = 200;
        var panel = Open();
        var tab = Tab(panel, mode);
        Assert.False(tab.IsLocked);
        // A tab can be clicked only while its group is shown, and the raid and survival tabs sit
        // with the challenges.
        if (mode is TypeMode.SurvivalMode or TypeMode.RaidMode)
        {
            panel.OpenChallengesMode();
        }
        else
        {
            panel.OpenPvpMode();
        }

        tab.view.Button.Click();
        lobby.Game.RunFrames(40);
        if (mode == TypeMode.PVPMode)
        {
            // The arena checks its entry first: a player not signed in is told so over the choice.
            Assert.StartsWith(Game.Foundation.Localize.GetLocalizedString("login_with_diffirent_account"), QKPanel.Get<QKPPopup>().txtMessage.Text, StringComparison.Ordinal);
            Assert.Contains(typeof(QKPModeSelecting), QKPanel.stackPanel);
        }
        else if (QKPanel.HasPanel(lobbyPanel))
        {
            // The table holds panel names as text, so the panel on top is compared by its type
            // name.
            Assert.Equal(lobbyPanel, QKPanel.GetLast()!.GetType().Name);
            Assert.Contains(typeof(QKPModeSelecting), QKPanel.stackPanel);
        }
        else
        {
            // With no such panel registered, the request is noted in AskedFor and the mode choice
            // stays on top.
            Assert.Contains(lobbyPanel, ComingSoon.AskedFor);
            Assert.True(QKPanel.IsLast(panel));
        }
    }

    [Fact]
    public void TheSurvivalTabOpensTheSurvivalLobby()
    {
        using var lobby = new LobbyGame();
        var row = ModeManager.dataUnlockSurvival;
        LobbyGame.Win(TypeLevelMap.Normal, row.mapId, row.stageRequired, 1);
        LobbyGame.Manager.currentDataPlayer!._lvPlayer = ModeManager.RequireLevelToUnlockSurvival;
        var panel = Open();
        panel.OpenChallengesMode();
        Tab(panel, TypeMode.SurvivalMode).view.Button.Click();
        lobby.Game.RunFrames(40);
        // Names the panel by type, so unlike the table-driven test above this one cannot pass
        // through the coming-soon branch.
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKPSurvival>()));
    }

    /// <summary>The trick tab keeps the older mode window's rule, and leads to that window's trick request in the older menu.</summary>
    [Fact]
    public void TheTrickTabAsksForItsStageThenOpensTheTrickRequestOfTheOlderMenu()
    {
        using var lobby = new LobbyGame();
        var row = ModeManager.dataUnlockTrickMode;
        var panel = Open();
        var trick = Tab(panel, TypeMode.TrickMode);
        Assert.True(trick.IsLocked);
        // The expected text is built from the row itself, so it holds if the required stage
        // changes; both numbers gain one because they are stored from zero.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1), trick.view.TxtLocked.Text);

        LobbyGame.Win(TypeLevelMap.Normal, row.mapId, row.stageRequired, 1);
        LobbyGame.Manager.currentDataPlayer!._lvPlayer = 200;
        panel.Close();
        lobby.Game.RunFrames(30);
        panel = Open();
        panel.OpenChallengesMode();
        // The tab found before the panel was closed is used again: reopening keeps the same tab
        // objects and updates their locks.
        Assert.False(trick.IsLocked);
        trick.view.Button.Click();

        // The controls are null until the older menu exists, and the null-conditional access makes
        // the condition false until then instead of throwing during the scene change.
        lobby.Game.RunUntil(() => SceneMainMenu.controls?.controlsUI.controllerPanel.currentWindow == TypeWindowInMainMenu.TrickGame, 600,
            "the older menu's trick request");
        Assert.Equal(OlderMainMenuScene.Name, Engine.Scenes.SceneLoader.ActiveScene.Name);
    }

    private static QKPModeSelecting Open()
    {
        // The panel is opened without choosing a group, so a test that needs one shown must call
        // OpenChallengesMode or OpenPvpMode itself.
        var panel = QKPanel.Get<QKPModeSelecting>();
        panel.Open(isKeepParent: true);
        return panel;
    }

    /// <summary>
    /// Single throws when a mode has no tab or more than one, so each lookup also checks that the
    /// list holds exactly one.
    /// </summary>
    private static QKModeSelectTab Tab(QKPModeSelecting panel, TypeMode mode) => panel.listModeTab.Single(t => t.mode == mode);
}
