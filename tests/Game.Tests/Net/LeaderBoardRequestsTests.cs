/*
 * Checks when a leaderboard request is answered from the kept board and when it goes to a scripted
 * loopback server. Ask starts a request and returns the list its callback fills; Answer runs the
 * game until that list has an entry, settles, and insists on exactly one. The count of requests on
 * the leaderboard route tells a cached answer from a real one. Time passes by running frames, 60
 * to the second.
 */
using System.Globalization;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The leaderboard's 30-second cache: served with 80008 while it runs, forced past, never started by a refusal.</summary>
[Collection(SceneCollection.Name)]
public sealed class LeaderBoardRequestsTests
{
    private const string Board = """{"er":200,"rk":2,"l10":{"l0":{"id":"a0","na":"Top","el":1400,"dig":"x"}}}""";

    /// <summary>
    /// The returned list is still empty when the server has to be asked and fills while frames run;
    /// after a cached answer it already holds its entry.
    /// </summary>
    private static List<(int Er, LeaderBoardData? Board)> Ask(NetGame net, bool force = false)
    {
        var answers = new List<(int, LeaderBoardData?)>();
        net.Client.GetLeaderBoard("g-13", "Ace", (er, board) => answers.Add((er, board)), force);
        return answers;
    }

    private static (int Er, LeaderBoardData? Board) Answer(NetGame net, List<(int Er, LeaderBoardData? Board)> answers)
    {
        net.RunUntil(() => answers.Count > 0, "the board");
        net.Settle();
        return Assert.Single(answers);
    }

    [Fact]
    public void WithinThirtySecondsTheSameBoardAnswersAtOnceUnlessForced()
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterLeaderboard, 200, Board);
        var first = Answer(net, Ask(net));
        Assert.Equal(200, first.Er);
        Assert.Equal("Top", first.Board!.l10.l0.na);

        // No frame runs between this call and the check, so the entry must have been added inside
        // the call itself.
        var cached = Ask(net);
        Assert.Equal([(ErrorCode.CacheResponse, first.Board)], cached);
        Assert.Same(first.Board, cached[0].Board);
        Assert.Single(net.On(Config.RouterLeaderboard));

        // The scripted board now has another name at the top, so a forced answer taken from the
        // old copy would be noticed.
        net.Server.Reply(Config.RouterLeaderboard, 200, Board.Replace("Top", "New", StringComparison.Ordinal));
        var forced = Answer(net, Ask(net, force: true));
        Assert.Equal((200, "New"), (forced.Er, forced.Board!.l10.l0.na));
        Assert.Equal(2, net.On(Config.RouterLeaderboard).Count);
        // A forced board also replaces the kept one, which later cached answers hand out.
        Assert.Same(forced.Board, net.Client.leaderboardData);
    }

    [Fact]
    public void ThirtyOneSecondsLaterTheCooldownIsOverAndItsTimerStopped()
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterLeaderboard, 200, Board);
        Answer(net, Ask(net));
        Assert.Equal(LeaderBoardRequests.MaxTimeLeaderBoardRequest, net.Client.LeaderBoard.CooldownLeaderBoardRequest);

        // 29 seconds of frames leave about 1 of the 30; up to 2 is allowed for. The 2 seconds run
        // below take it past the end.
        net.Game.RunFrames(29 * 60);
        Assert.True(net.Client.LeaderBoard.CooldownLeaderBoardRequest is > 0 and <= 2);
        Assert.True(net.Client.LeaderBoard.IsCoolingDown);
        net.Game.RunFrames(2 * 60);

        Assert.Equal(0, net.Client.LeaderBoard.CooldownLeaderBoardRequest);
        Assert.False(net.Client.LeaderBoard.IsCoolingDown);
        Assert.Equal(200, Answer(net, Ask(net)).Er);
        Assert.Equal(2, net.On(Config.RouterLeaderboard).Count);
    }

    [Fact]
    public void ClearingTheCooldownAsksTheServerAgain()
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterLeaderboard, 200, Board);
        Answer(net, Ask(net));

        // No frames run for the cooldown here, so only this call can be the reason that the next
        // request reaches the server.
        net.Client.ClearCooldownLeaderBoardRequest();

        Assert.False(net.Client.LeaderBoard.IsCoolingDown);
        Assert.Equal(200, Answer(net, Ask(net)).Er);
        Assert.Equal(2, net.On(Config.RouterLeaderboard).Count);
    }

    [Theory]
    [InlineData(401)]
    [InlineData(405)]
    public void ARefusalAnswersWithoutABoardAndStartsNoCooldown(int code)
    {
        using var net = new NetGame();
        // The refusal carries a board on purpose: the caller must still get null, and "Stale" must
        // not be kept.
        net.Server.Reply(Config.RouterLeaderboard, 200, "{\"er\":" + code.ToString(CultureInfo.InvariantCulture) + ""","l10":{"l0":{"na":"Stale","dig":"x"}}}""");

        Assert.Equal((code, null), Answer(net, Ask(net)));
        Assert.Equal(0, net.Client.LeaderBoard.CooldownLeaderBoardRequest);
        Assert.Null(net.Client.leaderboardData);

        net.Server.Reply(Config.RouterLeaderboard, 200, Board);
        // Asked straight after the refusal and without force, so a cooldown wrongly started by it
        // would answer from the cache here.
        Assert.Equal(200, Answer(net, Ask(net)).Er);
        Assert.Equal(2, net.On(Config.RouterLeaderboard).Count);
    }

    [Fact]
    public void ARefusalAfterAGoodBoardKeepsTheOldBoardAndItsCount()
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterLeaderboard, 200, Board);
        var good = Answer(net, Ask(net)).Board;
        // Five seconds off the count: had the refusal restarted it, it would stand near 30 again,
        // and had it cleared it, at 0.
        net.Game.RunFrames(5 * 60);

        net.Server.Reply(Config.RouterLeaderboard, 200, """{"er":401}""");
        Assert.Equal((401, null), Answer(net, Ask(net, force: true)));

        Assert.Same(good, net.Client.leaderboardData);
        // 30 less 5 is 25; the range leaves room for rounding and for the frames that run while
        // the forced request is answered.
        Assert.InRange(net.Client.LeaderBoard.CooldownLeaderBoardRequest, 20, 26);
        // The old board still answers an unforced request, although the last reply from the server
        // was a refusal.
        Assert.Equal(ErrorCode.CacheResponse, Ask(net)[0].Er);
    }

    [Fact]
    public void InTheHomeScreenAMaintenanceReplyClosesTheArenaAndTheNextCallAsksAgain()
    {
        using var folder = TempFolder.Create();
        using var server = LoopbackServer.Start();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        // The scene is set to the home screen before the request, because the closed arena and the
        // message checked below are the reaction expected there.
        SceneManager.Instance!.CurrentScene = NameScene.QKMainMenu;
        var client = ServerClient.Start(menu.Game, server.BaseUrl);
        ServerClient.AnswerFirstContact(server);
        server.Reply(Config.RouterLeaderboard, 200, """{"er":401}""");
        var answers = new List<(int, LeaderBoardData?)>();

        client.GetLeaderBoard("g-13", "Ace", (er, board) => answers.Add((er, board)), force: false);
        menu.Game.RunUntilAnswered(() => answers.Count == 1, "the first answer");
        menu.Settle();
        Assert.Equal([(ErrorCode.Maintain, null)], answers);
        Assert.True(ArenaWindow.Current.isMaintain);
        Assert.Equal(Localize.GetLocalizedString(ErrorCodeReaction.MaintainKey), MainMenuGame.PopupMessage);

        // Not forced: it reaches the server because the maintenance reply started no cooldown. The
        // same list collects both answers, hence the wait for a count of 2.
        client.GetLeaderBoard("g-13", "Ace", (er, board) => answers.Add((er, board)), force: false);
        menu.Game.RunUntilAnswered(() => answers.Count == 2, "the second answer");
        Assert.Equal(2, server.Requests.Count(r => r.Path == Config.RouterLeaderboard));
    }
}
