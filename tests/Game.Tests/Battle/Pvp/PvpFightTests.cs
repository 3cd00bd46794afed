using Game.App;
using Game.Net;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The arena fight in its scene against the real server: from the start to a result that is settled once and stored.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpFightTests
{
    [Fact]
    public void OpenedByItselfTheFightReachesItsResultSettlesOnceAndTheServerStoresIt()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        // A fresh profile's first hero against the bot, nothing staked.
        Assert.Equal((0, "Player", "Enemy"), (mode.mController!.id, mode.mController.GameObject.Name, mode.eTransform!.Name));
        Assert.Equal((0, 0), (mode.goldBet, mode.soulBet));

        pvp.RunToResult(12000);
        pvp.SettleRequests();

        var hero = GameManager.Current.currentDataPlayer!;
        Assert.Equal(1, hero.totalPvpBattleCount);
        Assert.Equal(1, hero.battleWin + hero.battleLose);
        Assert.Equal(hero.eloWeek, mode.outcome!.Value.CurrentElo);
        Assert.Contains(hero.eloWeek.ToString(System.Globalization.CultureInfo.InvariantCulture), PvpGame.MessagePopup.txtMessage.Text);
        Assert.Equal(ErrorCode.Success, RankOnServer(pvp));
    }

    // The stored battle puts the player on the season's board.
    private static int RankOnServer(PvpGame pvp)
    {
        var answers = new List<int>();
        var profile = GameManager.Current.dataPlayerCreated!;
        var id = Game.Save.DataPlayer.GetPVPId(profile, GameManager.Current.selectedSlotId, false);
        pvp.Client.GetLeaderBoard(id, GameManager.Current.currentDataPlayer!.namePVP, (er, board) => answers.Add(board is { rk: >= 0 } ? er : -board?.rk ?? -1), force: true);
        Net.ServerClient.RunUntil(pvp.Game, () => answers.Count == 1, "the board");
        return answers[0];
    }
}
