/*
 * Calls UpdateDataEndBattleToServer on an open sign-up popup, once with the player signed in and
 * once without. The popup closes in both cases, so the tests tell success from failure by the
 * lobby and the notification text.
 */
using Game.Foundation;
using Game.Ui.Arena;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Arena;

/// <summary>The sign-up popup's send of the arena record to the game's own server, and where it leaves the player.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaSignUpSendTests
{
    [Fact]
    public void AnAcceptedRecordClosesThePopupAndOpensTheLobbyOverIt()
    {
        using var arena = new ArenaGame();
        var popup = QKPanel.Get<QKPPvpSignName>();
        popup.InitAndOpen();
        arena.Menu.Settle();

        popup.UpdateDataEndBattleToServer();
        var lobby = ArenaGame.Lobby;
        // The lobby comes up some time after the call, so the test waits until it is both the last
        // panel and visible.
        arena.Until(() => QKPanel.GetLast() == lobby && lobby.Root.Visible, "the lobby over the popup's parent");
        arena.Menu.Settle();

        Assert.False(popup.Root.Visible);
    }

    [Fact]
    public void ARecordThatCannotBeSentSaysSoAndClosesThePopup()
    {
        // Without a sign-in the record cannot go out, which leads to the disconnect message
        // instead of the lobby.
        using var arena = new ArenaGame(signIn: false);
        var popup = QKPanel.Get<QKPPvpSignName>();
        popup.InitAndOpen();
        arena.Menu.Settle();

        popup.UpdateDataEndBattleToServer();
        arena.Menu.Settle();

        Assert.False(popup.Root.Visible);
        Assert.Equal(Localize.GetLocalizedString("disconnect_server"), PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.False(ArenaGame.Lobby.Root.Visible);
    }
}
