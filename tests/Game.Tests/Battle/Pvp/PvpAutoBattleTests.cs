/*
 * Plays the automatic battles in their own scenes and checks how they end. A test opens a scene
 * through AutoGame, waits until the player's hero has control, then lets the fight run or fells
 * heroes to reach an outcome quickly. Teams, fighters and mode are handed over through shared
 * state, so they are set in callbacks that run before the scene opens. The stored duel also sends
 * a rival's copy to the server over HTTP and reads the score back afterwards.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Engine.Scenes;
using Engine.Timing;
using Game.App;
using Game.Battle.Heroes.Skins;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Ui.Hud.TeamBattle;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The automatic battles played through their scenes: the full team, the friend duel and the raid-bot fight.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpAutoBattleTests
{
    [Fact]
    public void AFullTeamOpenedByItselfPitsTheProfilesHeroesAgainstThreeBotsAndEndsFrozenOnItsPanel()
    {
        // Nothing is handed over here, so the scene has to find its own teams: the profile's
        // heroes and the bots.
        using var game = new AutoGame(GameplayAutoScene.Name);
        var team = game.Fighting<ManagerFullTeamBattleMode>();

        Assert.Equal(TypeMode.AutoFullTeamBattle, ModeManager.currentModePlay);
        Assert.NotEmpty(team.listDataTeam1);
        Assert.Equal(AutoHandOff.BotTeamSize, team.listDataTeam2.Count);
        // 24000 frames of 0.02 seconds allow 480 seconds of play.
        game.RunUntil(() => team.isTeamOver, 24000, "a side to run out of heroes");

        Assert.Equal(0f, Time.TimeScale);
        // A slot is the index of the side's current hero, so a slot equal to the list's count
        // means that nobody is left.
        Assert.True(team.curSlotTeam1 >= team.listDataTeam1.Count || team.curSlotTeam2 >= team.listDataTeam2.Count);
    }

    [Fact]
    public void TwoAgainstThreeTheSecondFallenHeroOfThePlayersSideEndsItAndEachFallGivesTimeBack()
    {
        using var game = new AutoGame(GameplayAutoScene.Name, _ => HandOverTeams(2, 3));
        var team = game.Fighting<ManagerFullTeamBattleMode>();
        // The heroes fight from the start: the clock is set rather than run, so that nobody has fallen yet.
        team.totalTimePlay = TeamBattleClock.SecondsBack + 30;
        // The clock stands 30 above the seconds a fall gives back, so the fall should leave 30 and
        // the floor of zero is not reached.
        var before = team.totalTimePlay;

        var first = team.mController;
        AutoGame.Fell(first);
        Assert.Equal(1, team.curSlotTeam1);
        Assert.Equal(Math.Max(0, before - TeamBattleClock.SecondsBack), team.totalTimePlay);
        // Control alone would not prove a change of hero, so the reference must differ from the
        // fallen one too.
        game.RunUntil(() => team.mController != first && team.mController!.isControl, 600, "the second hero to take over after the ready-fight");
        Assert.Same(team.listDataTeam1[1], team.dataHero);
        Assert.Equal(ManagerFullTeamBattleMode.OffStage, first!.Transform.Position);

        AutoGame.Fell(team.eController);
        Assert.Equal(1, team.curSlotTeam2);
        game.RunUntil(() => team.eController!.isControl, 600, "the other side's second hero to fight");
        // With one fall each, the sides still have one and two heroes left.
        Assert.False(team.isTeamOver);

        // The second fall moves the slot to 2, the size of the player's team, which ends the
        // battle at once.
        AutoGame.Fell(team.mController);

        Assert.True(team.isTeamOver);
        Assert.False(team.team1Won);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void AFullTeamTimeOutOnTheLastHeroEndsItEvenWithHeroesLeftOnTheOtherSide()
    {
        using var game = new AutoGame(GameplayAutoScene.Name, _ => HandOverTeams(1, 3));
        var team = game.Fighting<ManagerFullTeamBattleMode>();

        // One second short of a full round, so the single call below runs the time out without
        // playing the round.
        team.totalTimePlay = TeamBattleClock.RoundSeconds - 1;
        team.TimeCountOver();

        Assert.True(team.isTeamOver);
        // A time-out moves both sides on by one. Slot 1 is past the end of the player's team of
        // one, while the other side still has two heroes.
        Assert.Equal((1, 1), (team.curSlotTeam1, team.curSlotTeam2));
    }

    [Fact]
    public void ADuelOpenedByItselfReachesItsResultAgainstTheBotAndReportsNothing()
    {
        using var game = new AutoGame(GameplayAutoScene.DuelName);
        var duel = game.Fighting<ManagerTeamBattleMode>();

        Assert.Equal(TypeMode.AutoDuelMode, ModeManager.currentModePlay);
        game.RunUntil(() => duel.isGameFinished, 12000, "the duel's result");

        // A winner is named even though this duel is not reported.
        Assert.NotNull(duel.winnerId);
        Assert.False(duel.reported);
    }

    [Fact]
    public void ADuelIsWatchedWithoutASurrenderButtonAndEndsOnBothHeroesPosedByTheOutcome()
    {
        using var game = new AutoGame(GameplayAutoScene.DuelName);
        var duel = game.Fighting<ManagerTeamBattleMode>();
        var hud = ObjectLifetime.FindObjectOfType<ControlUITeamBattle>()!;

        Assert.Null(hud.btnSurrender);
        // Searching by name as well catches a button that is in the scene but not held in the
        // HUD's field.
        Assert.Null(hud.lockMoveTouch.Find("Surrender"));

        AutoGame.Fell(duel.eController);
        game.RunUntil(() => duel.isGameFinished, 600, "the duel's result");
        // The finish flag can be set before the panel has come up, so two more frames are run.
        game.Game.RunFrames(2);

        var panel = hud.PanelWinLoseAutoMode!;
        Assert.True(panel.IsShown);
        // The winner may play one of several victory animations, but the loser must play the first
        // losing one.
        Assert.Contains(panel.heroMe!.Playing, SkinNames.Victory);
        Assert.Equal(SkinNames.Lose[0], panel.heroEnemy!.Playing);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ARaidBotWinMarksItsRowOnceAndSavesTheAccount(bool alreadyBeaten)
    {
        using var game = new AutoGame(GameplayAutoScene.EventRaidName, manager =>
        {
            // The row this fight is for. It is static, so it has to be set before the scene opens.
            ManagerEventRaidBotMode.rewardId = 7;
            manager.LoadPlayerCreated();
            // Keeps a loaded account and makes a new one only when there is none.
            manager.dataAccount ??= new DataAccount();
            manager.dataAccount.dataEventRaidBot.passList = alreadyBeaten ? [7] : [];
        });
        var raid = game.Fighting<ManagerEventRaidBotMode>();

        AutoGame.Fell(raid.eController);
        game.RunUntil(() => raid.isGameFinished, 600, "the raid-bot fight's result");
        game.Game.RunFrames(2);

        // Both cases must end with exactly one 7: a first win adds it, and a repeated win must not
        // add it again.
        Assert.Equal([7], GameManager.Current.dataAccount!.dataEventRaidBot.passList);
        // Reads the stored text rather than the object in memory, so a win that was marked but
        // never saved fails here.
        var saved = GamePrefsAccount();
        Assert.Contains("\"passList\":[7]", saved, StringComparison.Ordinal);
    }

    [Fact]
    public void ADuelWonAgainstAnotherPlayersCopyIsStoredByTheDuelService()
    {
        // This is the social id given to PushCopy with a 0 added, so the two have to be changed
        // together.
        const string friend = "local-duel-friend0";
        using var game = new AutoGame(GameplayAutoScene.DuelName, manager =>
        {
            manager.LoadPlayerCreated();
            MenuProfile.Ensure();
        }, server => PushCopy(server, "local-duel-friend", new DataPlayerInGamePlay { id = friend, n = "Friendly Rival", h = 2, l = 3, sl = [100, 1] }),
        () =>
        {
            var handOff = DataSceneManager.Instance;
            handOff.SaveDataAutoBattle(new DataPlayerInGamePlay { id = friend, n = "Friendly Rival", h = 2, l = 3, sl = [100, 1] });
            // Replaces the id with the player's own fight id, which the winner and the stored
            // score are checked against below.
            handOff.dataPlayer!.id = OwnPvpId();
            // Cleared so that the wait for the score below cannot be met by one left from an
            // earlier duel.
            handOff.scoreData = null;
            ModeManager.currentModePlay = TypeMode.AutoDuelMode;
        });
        var duel = game.Fighting<ManagerTeamBattleMode>();
        // The rival is felled only after the score has arrived, since the reply comes
        // independently of the fight.
        game.WaitForServer(() => DataSceneManager.Instance.scoreData is not null, "the duel's score before the fight");

        AutoGame.Fell(duel.eController);
        game.RunUntil(() => duel.isGameFinished, 600, "the duel's result");
        // With no request in flight the report has been answered, so its result can be checked.
        game.WaitForServer(() => game.Game.RequestsInFlight == 0, "the duel's report");

        Assert.True(duel.reported);
        Assert.Equal(OwnPvpId(), duel.winnerId);
        OpponentFightScore? after = null;
        // Asks the server again instead of relying on local state. The player's own id goes first,
        // so win_1 counts the player's wins.
        ServerManager.Instance!.ModuleFriend.GetScoreCurrentById(OwnPvpId(), friend, (_, score) => after = score);
        game.WaitForServer(() => after is not null, "the score after the duel");
        Assert.Equal((1, 0), (after!.win_1, after.win_2));
    }

    /// <summary>
    /// Needs a created player in GameManager, so LoadPlayerCreated must have run first.
    /// </summary>
    private static string OwnPvpId()
    {
        var manager = GameManager.Current;
        return DataPlayer.GetPVPId(manager.dataPlayerCreated!, manager.selectedSlotId, false);
    }

    // Another player, straight to the server: first contact and its fight copy.
    private static void PushCopy(TestServer server, string socialId, DataPlayerInGamePlay copy)
    {
        // First contact needs no token and returns the one that the update below has to carry.
        var contact = Post(server, Config.RouterFirstContact, "id=" + socialId, null);
        var token = JsonSerializer.Deserialize(contact, NetJsonContext.Default.FirstContactData)!.tk;
        var dt = StringCompressor.CompressString(RecordJson.Serialize(copy));
        // The text is escaped because a character such as + would otherwise change its meaning in
        // a form body.
        Assert.Contains("\"er\":200", Post(server, Config.RouterUpdatePlayerData, "pa=&dt=" + Uri.EscapeDataString(dt), token), StringComparison.Ordinal);
    }

    /// <summary>
    /// Sends the form and blocks until the reply's body is read. The body is returned whatever the
    /// status, so callers judge success from its content.
    /// </summary>
    private static string Post(TestServer server, string route, string form, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url(route));
        // The bytes go out as given, so callers must escape their own values.
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(form));
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded");
        request.Headers.TryAddWithoutValidation(RequestRecipe.RequestIdHeader, RequestRecipe.NewRequestId());
        if (token is not null)
        {
            request.Headers.TryAddWithoutValidation(RequestRecipe.AuthorizationHeader, "Bearer " + token);
        }
        using var reply = TestServer.Client.Send(request);
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    private static string GamePrefsAccount() => GamePrefs.Store.GetString(RecordKeys.DataAccountObscured);

    private static void HandOverTeams(int players, int others)
    {
        // Hero classes run from 0 to 5 and wrap round. The other side starts two further on, so
        // teams of 2 and 3 get classes 0, 1 and 2, 3, 4.
        var mine = Enumerable.Range(0, players).Select(i => new DataPlayerInGamePlay { h = i % 6, l = 4, n = "Mine" + i }).ToList();
        var theirs = Enumerable.Range(0, others).Select(i => new DataPlayerInGamePlay { h = (i + 2) % 6, l = 4, n = "Theirs" + i }).ToList();
        // A refused hand-over fails here instead of letting the battle open with other teams.
        Assert.True(AutoHandOff.TryHandOverTeams(mine, theirs));
    }
}
