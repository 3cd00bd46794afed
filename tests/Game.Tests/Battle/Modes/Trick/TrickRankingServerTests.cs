/*
 * Runs a trick-mode battle against a local test server, surrenders after thirty seconds and asks
 * the server which point it holds. Start sets the cached list's lowest point and connects the
 * client before the scene loads, and Posted reads the result back.
 */
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;
using Game.Services.Ranking;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>A lost run's point reaches the trick-mode ranking of the real server only above the cached list's lowest.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrickRankingServerTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no point carries over from another case.
    /// </summary>
    private readonly TestServer _server = TestServer.Start();

    public void Dispose() => _server.Dispose();

    private TrickGame Start(int? minPoint) => new(_ =>
    {
        CampaignBattleData.Current = new TrickStages(120, (0, 1, false));
        TrickRanking.Current.dataRank = minPoint is { } lowest ? new RankResultData { minPoint = lowest } : null;
    }, host: game =>
    {
        RankHelper.isEnable = true;
        ServerClient.Start(game, _server.BaseAddress);
    });

    private static int? Posted(HeadlessGame game)
    {
        // The post must finish first, or the list could be read without it.
        ServerClient.Settle(game, "the post");
        RankResultData? answer = null;
        RankHelper.GetRankData(new RankPostData { type = RankType.TrickMode, limit = 10 }, list => answer = list);
        game.RunUntilAnswered(() => answer is not null, "the top list");
        return answer!.users.FirstOrDefault()?.Point;
    }

    [Theory]
    [InlineData(null, 1_099_970)]
    [InlineData(1_099_969, 1_099_970)]
    [InlineData(1_099_970, null)]
    public void ALossInRoundOneAfterThirtySecondsPostsItsPoint(int? minPoint, int? onTheList)
    {
        using var run = Start(minPoint);
        run.RunUntil(() => run.Run.timeTrickMode >= 30, 40f, "thirty seconds of play");

        run.Run.Surrender();

        // The comparison is strict: a lowest point of 1,099,969 lets 1,099,970 through, an equal
        // one does not, and no cached list also posts.
        Assert.Equal(onTheList, Posted(run.Game));
    }
}
