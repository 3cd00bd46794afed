/*
 * Checks the arena lobby on an ArenaGame, which brings the home screen, a signed-in hero and a
 * local server. Tests change the records in the set-up action or after start, open the lobby
 * directly or with OpenLobby, which also waits for the board, and then read the panel stack, the
 * popup and the hero's record. Server answers arrive on another thread, so they are awaited with
 * Until, while Settle lets the menu come to rest after a click. Panels and records are static,
 * hence the shared scene collection.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using Xunit;
using QKPArenaLobby = Game.Ui.Arena.QKPArenaLobby;

namespace Game.Tests.Ui.Arena;

/// <summary>The lobby's entry checks, the penalty for a fight the app stopped in, and the season roll-over.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaLobbyTests
{
    public enum Entry
    {
        NotSignedIn,
        AnotherAccount,
        Banned,
        NoName,
    }

    /// <summary>
    /// Pairs each refusal with the text key its popup starts with. NoName leads to a panel instead
    /// of a popup, and its test returns before the key is used.
    /// </summary>
    public static TheoryData<Entry, string> Refusals => new()
    {
        { Entry.NotSignedIn, "login_with_diffirent_account" },
        { Entry.AnotherAccount, "login_with_diffirent_account" },
        { Entry.Banned, "banned_user" },
        { Entry.NoName, "" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ThePlayerWhoMayNotEnterIsToldWhyAndTheLobbyStaysShut(Entry entry, string key)
    {
        using var arena = new ArenaGame(game =>
        {
            var profile = game.dataPlayerCreated!;
            // The profile needs an address so that the wrong-account message has one to mask.
            profile.emailGoogle = "kestrel@example.com";
            // NotSignedIn has no case here because it is set by the signIn argument, which is
            // applied after this action.
            switch (entry)
            {
                case Entry.AnotherAccount:
                    GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "local-someone-else");
                    break;
                case Entry.Banned:
                    profile.isCheated = true;
                    break;
                case Entry.NoName:
                    game.currentDataPlayer!.namePVP = "";
                    break;
            }
        }, signIn: entry != Entry.NotSignedIn);

        ArenaGame.Lobby.Open();
        arena.Menu.Settle();

        Assert.DoesNotContain(typeof(QKPArenaLobby), QKPanel.stackPanel);
        // A missing name is not a dead end: the panel for choosing one opens in place of the
        // lobby.
        if (entry == Entry.NoName)
        {
            Assert.True(QKPanel.GetLast() is QKPPvpSignName);
            return;
        }
        Assert.True(MainMenuGame.PopupMessage.StartsWith(Localize.GetLocalizedString(key), StringComparison.Ordinal), MainMenuGame.PopupMessage);
        // The owner's address is never shown whole.
        Assert.DoesNotContain("kestrel@", MainMenuGame.PopupMessage);
        Assert.Equal(entry == Entry.Banned ? "" : "\nEmail correct : k***@example.com",
            MainMenuGame.PopupMessage[Localize.GetLocalizedString(key).Length..]);
    }

    /// <summary>
    /// In both rows the elo left and the penalty told add up to 1000: 990 and 10 for a broken-off
    /// fight, 985 and 15 for leaving at the versus screen. Only the first counts as an abandoned
    /// fight.
    /// </summary>
    public static TheoryData<bool, bool, int, int, int> Stopped => new()
    {
        // fighting, on the versus screen; season elo, abandoned fights, penalty told
        { true, false, 990, 1, 10 },
        { false, true, 985, 0, 15 },
    };

    [Theory, MemberData(nameof(Stopped))]
    public void AFightTheAppStoppedInIsChargedAtEntryAndToldOnceAtTheNextFight(bool fighting, bool matching, int elo, int quits, int told)
    {
        using var arena = new ArenaGame(game =>
        {
            game.currentDataPlayer!.isPlayingBattlePVP = fighting;
            game.currentDataPlayer!.isFindMatchingPVP = matching;
        });
        // The record belongs to the running season, so the check after the penalty keeps it.
        ArenaGame.Hero.sessionPVP = arena.ServerSeason();

        // Opening the lobby is what charges the penalty. It comes off the weekly and the lifetime
        // elo alike, and the amount is kept on the record until the player has been told.
        var lobby = arena.OpenLobby();
        var hero = ArenaGame.Hero;
        Assert.Equal((elo, elo, quits, told, told), (hero.eloWeek, hero.eloLifeTime, hero.battleQuit, hero.unnoticeLoseBattlePoint, lobby.eloSub));

        // The first press tells the penalty and clears the stored amount; the search starts only
        // after that popup is confirmed.
        lobby.Fight();
        arena.Menu.Settle();
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("elo_point_deducted"), told), MainMenuGame.PopupMessage);
        Assert.Equal(0, hero.unnoticeLoseBattlePoint);
        arena.Menu.ClickPopupButton(0);
        arena.Until(() => lobby.SearchCount == 1, "the search");
        // Still the same elo once the search has begun, so the penalty is not taken a second time.
        Assert.Equal(elo, hero.eloWeek);
    }

    [Fact]
    public void TheWrongAccountsConfirmOpensTheSavePanelAndIsCounted()
    {
        using var arena = new ArenaGame(_ => GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "local-someone-else"));
        // Tracking is started before the lobby opens so that the popup's click is written to the
        // log read below.
        global::Game.Services.Analytics.BaseTracking.Of(GameManager.Current).Init();

        ArenaGame.Lobby.Open();
        arena.Menu.Settle();
        // Button 0 is the confirm button, which leads to the save panel where the account can be
        // changed.
        arena.Menu.ClickPopupButton(0);
        arena.Menu.Settle();

        Assert.Contains(typeof(global::Game.Ui.Menu.Settings.SaveLoad.QKPSaveLoad), QKPanel.stackPanel);
        Assert.Contains(global::Game.Tests.Analytics.AnalyticsLogFile.Read(arena.Menu.Game),
            l => l.Name == global::Game.Services.Analytics.TarvoEventName.BUTTON_CLICK && l["category"] == "QKMainMenu" && l["name"] == "SaveLoad");
    }

    [Fact]
    public void TheRulesReadLeftAlignedWithTheElosTheyName()
    {
        using var arena = new ArenaGame();
        // The expected elos come from the same design data as the popup, so changing those values
        // does not break this test.
        var design = ObjectDataManager.Instance!.managerPvpData!;

        QKPArenaLobby.OnClickRules();
        arena.Menu.Settle();

        var popup = MainMenuGame.MessagePopup;
        Assert.Equal(Engine.Ui.Alignment.Left, popup.txtMessage.Alignment);
        Assert.StartsWith(UtilityGame.Format(Localize.GetLocalizedString("pvp_rule"), design.eloWin, design.eloLose, design.eloQuit, design.eloFindNext),
            MainMenuGame.PopupMessage, StringComparison.Ordinal);
        // The alignment has to be carried by the label; a tag left in the message would be read as
        // text.
        Assert.DoesNotContain("<align", MainMenuGame.PopupMessage, StringComparison.Ordinal);
    }

    [Fact]
    public void PressingFightBeforeTheBoardHasComeDoesNotSearch()
    {
        using var arena = new ArenaGame();
        var lobby = ArenaGame.Lobby;

        // The lobby has not been opened, so no board has come and _isValidToFight is still false;
        // the press must end there without counting a search.
        lobby.Fight(false);
        arena.Menu.Settle();

        Assert.False(lobby._isValidToFight);
        Assert.Equal(0, lobby.SearchCount);
    }

    /// <summary>
    /// Calls the handler for last season's rank directly, with the record one season behind, to
    /// check both the reward and the roll-over to the new season.
    /// </summary>
    [Fact]
    public void ANewSeasonGrantsTheRankRowCountsItInTheHistoryAndShowsTheRewardPopup()
    {
        using var arena = new ArenaGame(game => game.currentDataPlayer!.sessionPVP = 3);
        var lobby = arena.OpenLobby();
        var hero = ArenaGame.Hero;
        // The lobby's own check took the server's season over; the record is put back one season behind it.
        var season = arena.ServerSeason();
        hero.sessionPVP = season - 1;
        // A value other than the starting 1000, so the popup can be seen to show the old elo while
        // the record is reset.
        hero.eloWeek = 1300;
        // Read before the grant, so the reward is measured as a difference whatever the hero
        // already holds.
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        var row = ObjectDataManager.Instance!.managerPvpData!.listPrizeRankWeekData[0];

        // The rank counts from 0: the 0 passed here picks prize row 0 and history entry 0, and the
        // popup shows it as 1.
        QKPArenaLobby.OnGetLastRankComplete(GameManager.Current, season, ErrorCode.Success, 0);
        arena.Menu.Settle();

        var popup = QKPanel.Get<QKPPopupPVPReward>();
        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal(("1", "1300"), (popup.rank.rankTxt.Text, popup.txtElo.Text));
        Assert.Equal(1, hero.rankHistoryRecord[0]);
        // The row may list the same resource more than once, so its soul entries are summed.
        Assert.Equal(soul + row.listPrizeResources.Where(i => i.type == TypeResources.Resources && i.id == (int)TypeResourcesValue.Soul).Sum(i => i.value), GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal((season, 1000), (hero.sessionPVP, hero.eloWeek));

        // A refused rank grants nothing and keeps the record's season.
        hero.sessionPVP = season - 1;
        // The season stays one behind, so the roll-over is still due, and the history count stays
        // at 1 instead of rising to 2.
        QKPArenaLobby.OnGetLastRankComplete(GameManager.Current, season, ErrorCode.Disconnect, 0);
        Assert.Equal((season - 1, 1), (hero.sessionPVP, hero.rankHistoryRecord[0]));
    }

    [Fact]
    public void TheBoardShowsThePlayersOwnRowAndTheSeasonCountdown()
    {
        using var arena = new ArenaGame();
        var lobby = arena.OpenLobby();

        Assert.True(lobby.View.Own.Root.Visible);
        Assert.Equal(ArenaGame.Name, lobby.View.Own.NameTxt.Text);
        Assert.False(lobby.View.LoadingTxt.Visible);
        // Only the start is compared, because the time left follows it and depends on the server's
        // season.
        Assert.StartsWith(Localize.GetLocalizedString("ends_in"), lobby.View.CooldownTxt.Text);
        Assert.DoesNotContain("color=green", lobby.View.CooldownTxt.Text);
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    [InlineData(LanguageType.Vietnamese)]
    public void ANewFightersLobbyAndOwnRecordShowADashWhereTheyHaveNoRankOrRateYet(LanguageType language)
    {
        using var arena = new ArenaGame();
        // Set before the lobby opens, so its texts are built in this language.
        LanguageManager.Instance!.SetLanguage(language);
        var lobby = arena.OpenLobby();
        QKPArenaLobby.OnPersonalClick();
        arena.Menu.Settle();
        var own = QKPanel.Get<QKPPersonalInformation>();

        // The label consists of runs, some of them icons, so the text runs are joined before the
        // ending is checked. A hero without fights has no win rate to divide out, and the dash
        // stands in its place.
        Assert.EndsWith(": " + ArenaLook.NoValue, string.Concat(own.winRateTxt.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text)));
        var faults = Walk.ShownTextRules.Check(language + " arena lobby");
        // The faults are joined into the failure message, so one run names all the texts that
        // break a rule.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(lobby.View.Own.Root.Visible);
    }

    /// <summary>
    /// The lines for one place, a range and an open end, each with its count. The range takes the
    /// plural where the language has one, as in Место and Места, and Japanese and Korean put the
    /// number before the word.
    /// </summary>
    public static TheoryData<LanguageType, string, string, string> HistoryLines => new()
    {
        { LanguageType.English, "Rank 1: 1", "Rank 6-10: 3", "Rank 5000+: 2" },
        { LanguageType.Russian, "Место 1: 1", "Места 6-10: 3", "Место 5000+: 2" },
        { LanguageType.Brazil, "Posição 1: 1", "Posições 6-10: 3", "Posição 5000+: 2" },
        { LanguageType.Portuguese, "Lugar 1: 1", "Lugares 6-10: 3", "Lugar 5000+: 2" },
        { LanguageType.Finnish, "Sija 1: 1", "Sijat 6-10: 3", "Sija 5000+: 2" },
        { LanguageType.Indonesian, "Peringkat 1: 1", "Peringkat 6-10: 3", "Peringkat 5000+: 2" },
        { LanguageType.Japanese, "1位：1", "6-10位：3", "5000位以下：2" },
        { LanguageType.Korean, "1위: 1", "6-10위: 3", "5000위 이하: 2" },
        { LanguageType.Thai, "อันดับ 1: 1", "อันดับ 6-10: 3", "อันดับ 5000+: 2" },
        { LanguageType.Vietnamese, "Hạng 1: 1", "Hạng 6-10: 3", "Hạng 5000+: 2" },
    };

    [Theory, MemberData(nameof(HistoryLines))]
    public void TheOwnRecordsSeasonPlacesReadInThePlayersLanguage(LanguageType language, string first, string range, string beyond)
    {
        // Each entry counts the seasons finished in one band of places: entry 0 is rank 1, entry 4
        // is ranks 6-10 and the last of the 14 is 5000+. Bands with 0 are passed over, so the
        // three filled ones take the first three lines.
        using var arena = new ArenaGame(game => game.currentDataPlayer!.rankHistoryRecord = [1, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 2]);
        LanguageManager.Instance!.SetLanguage(language);
        arena.OpenLobby();
        QKPArenaLobby.OnPersonalClick();
        arena.Menu.Settle();
        var lines = QKPanel.Get<QKPPersonalInformation>().rankHistoryTxt.Select(static l => l.Text).ToList();

        Assert.Equal([first, range, beyond], lines.Take(3));
        // The lines left over carry the no-data text at their end instead of a count.
        Assert.All(lines.Skip(3), l => Assert.EndsWith(Localize.GetLocalizedString("pvp_no_data"), l));
        var faults = Walk.ShownTextRules.Check(language + " own arena record");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(LanguageType.English, "No records yet")]
    [InlineData(LanguageType.Russian, "Рекордов пока нет")]
    [InlineData(LanguageType.Vietnamese, "Chưa có kỷ lục nào")]
    public void ABoardWithNoFighterOnItSaysSoUntilARowComes(LanguageType language, string empty)
    {
        using var arena = new ArenaGame();
        LanguageManager.Instance!.SetLanguage(language);
        var lobby = arena.OpenLobby();

        // The test server's board has no rows here, although the player's own row is shown apart
        // from it.
        Assert.Equal(0, lobby.leaderboardController.ShownRows);
        Assert.True(lobby.View.EmptyTxt.Visible);
        Assert.Equal(empty, lobby.View.EmptyTxt.Text);

        // A board with a single row built from the player's own record, enough to take the empty
        // notice away.
        var board = new LeaderBoardData { l10 = new Top10UserLeaderBoard { l0 = QKPArenaLobby.OwnRow(GameManager.Current) } };
        lobby.UpdateLeaderBoard(board);
        arena.Menu.Settle();

        Assert.Equal(1, lobby.leaderboardController.ShownRows);
        Assert.False(lobby.View.EmptyTxt.Visible);

        // Asking again hides it behind the loading line rather than over it.
        lobby.UpdateLeaderBoard(new LeaderBoardData());
        Assert.True(lobby.View.EmptyTxt.Visible);
        // The bool overload switches the board to loading, while the one taking data decides
        // between rows and the empty notice.
        lobby.UpdateLeaderBoard(true);
        Assert.True(lobby.View.LoadingTxt.Visible);
        Assert.False(lobby.View.EmptyTxt.Visible);
    }

    [Fact]
    public void TheArenaButtonBeforeTheArenasStageSaysWhatIsStillNeeded()
    {
        using var arena = new ArenaGame();
        // ArenaGame unlocks the arena while it starts, so the lock is put back here before the
        // button is used.
        arena.Menu.Modes.CanUnlockPVPMode = false;

        Game.Ui.MainMenu.HomeButtons.OnArenaMode();
        arena.Menu.Settle();

        Assert.DoesNotContain(typeof(QKPArenaLobby), QKPanel.stackPanel);
        // The toast must carry the feature's own locked text, so the home button and the feature
        // agree on what is still needed.
        Assert.Equal(Game.Ui.Framework.Goto.ArenaPVPFeature.LockedText(), QKToast.instance!.txtMessage.Text);
    }
}
