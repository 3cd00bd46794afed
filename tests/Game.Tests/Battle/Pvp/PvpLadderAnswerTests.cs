/*
 * Scripts the server's reply to a ladder win report and checks that a failure code leaves the
 * weekly wins empty and yields its own notice.
 */
using System.Globalization;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Net;
using Game.Save;
using Game.Tests.Net;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>Answers to a ladder win that the real server never gives, scripted: nothing is kept and each calls for its notice.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpLadderAnswerTests
{
    [Theory]
    [InlineData(ErrorCode.Time_Out, LadderNotice.DisconnectStay)]
    [InlineData(ErrorCode.Normal_Error, LadderNotice.None)]
    public void AScriptedAnswerKeepsNothingAndCallsForItsNotice(int code, LadderNotice notice)
    {
        using var net = new NetGame();
        net.Game.Host.RunFrame();
        // The fresh account starts with no weekly wins, so any entry found at the end would come
        // from this report.
        GameManager.Current.dataAccount = new DataAccount();
        // The reply has HTTP status 200, so only the code in its body tells LadderBook that the
        // win failed.
        net.Server.Reply(Config.RouterUpdateWinLose, 200, "{\"er\":" + code.ToString(CultureInfo.InvariantCulture) + "}");
        var heard = new List<LadderNotice>();

        LadderBook.SendWin(net.Client.ModuleLadder, "g-13", "bot:1", heard.Add);
        net.RunUntil(() => heard.Count > 0, "the report's answer");

        Assert.Equal([notice], heard);
        Assert.Empty(GameManager.Current.dataAccount.dataEventLadder.winLadder);
    }

}
