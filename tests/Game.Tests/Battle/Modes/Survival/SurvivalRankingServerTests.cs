/*
 * Sends survival times from a headless game to a running test server and reads the ranking back
 * over the same connection. The constructor joins the two and logs in a profile with one selected
 * slot; the test then sets the cached list, sends a time and compares the top entry. Dispose ends
 * the game before the server it talks to.
 */
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Save;
using Game.Services.Ranking;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>A run's time reaches the survival ranking of the real server only when it can enter the cached top list.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalRankingServerTests : IDisposable
{
    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public SurvivalRankingServerTests()
    {
        RankHelper.isEnable = true;
        ServerClient.Start(_game, _server.BaseAddress);
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-survivor" };
        var slot = profile.AddSlot(0, "Survivor");
        slot.dataPlayer = new DataPlayer { namePlayer = "Survivor", Level = 9 };
        var manager = GameManager.Current;
        manager.dataPlayerCreated = profile;
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = slot.indexCreate;
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    private RankResultData Read()
    {
        RankResultData? answer = null;
        RankHelper.GetRankData(new RankPostData { type = RankType.Survival, limit = 10 }, list => answer = list);
        _game.RunUntilAnswered(() => answer is not null, "the top list");
        return answer!;
    }

    /// <summary>
    /// Settles the post before reading, so the answer can't be older than the time sent. An empty
    /// list gives null, which is how a time that was held back shows up.
    /// </summary>
    private int? Posted()
    {
        ServerClient.Settle(_game, "the post");
        return Read().users.FirstOrDefault()?.Point;
    }

    [Theory]
    [InlineData(null, 300, 300)]
    [InlineData(300, 300, null)]
    [InlineData(300, 301, 301)]
    public void ATimeIsPostedOnlyAboveTheCachedListsLowest(int? minPoint, int seconds, int? onTheList)
    {
        // No cached list lets 300 through; with a lowest of 300, an equal 300 is held back and 301
        // is posted.
        SurvivalRanking.Current.listRankData = minPoint is { } lowest ? new RankResultData { minPoint = lowest } : null;

        SurvivalRanking.Current.SentTimeSurvivalServer(seconds);

        Assert.Equal(onTheList, Posted());
    }
}
