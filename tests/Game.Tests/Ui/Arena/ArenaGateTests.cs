using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Gate;
using TestSupport;
using Xunit;
using QKPArenaLobby = Game.Ui.Arena.QKPArenaLobby;

namespace Game.Tests.Ui.Arena;

/// <summary>
/// The gate shut over the lobby while the search runs, when the server has gone (stopped, or a port that takes the
/// request and never answers): it opens again on the lobby within seconds, the player is told, and the back key works.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaGateTests
{
    // The give-up and a second for the gate's opening animation, in frames of 60 a second.
    private static readonly int _giveUpFrames = (int)((QKPArenaLobby.SearchGiveUpSeconds + 1f) * 60f);

    public enum Gone
    {
        Stopped,
        Silent,
    }

    [Theory, InlineData(Gone.Stopped), InlineData(Gone.Silent)]
    public void WithTheServerGoneTheGateOpensOnTheLobbyWithTheNoticeAndBackLeaves(Gone gone)
    {
        using var arena = new ArenaGame();
        var lobby = arena.OpenLobby();
        using var silent = LoopbackServer.Start();
        if (gone == Gone.Stopped)
        {
            arena.Menu.Server!.Dispose();
        }
        else
        {
            ServerClient.AnswerFirstContact(silent);
            silent.NeverReply(Config.RouterMatching);
            ServerClient.Start(arena.Menu.Game, silent);
        }

        lobby.Fight();
        arena.Menu.Game.RunUntil(() => lobby.SearchCount == 1, 300, "the gate shut and the search asked");
        if (gone == Gone.Silent)
        {
            // A silent port gives no answer at all: the lobby's own limit ends the wait, counted in frames.
            arena.Menu.Game.RunUntil(() => !lobby.IsSearching, _giveUpFrames, "the search given up");
        }
        else
        {
            arena.Until(() => !lobby.IsSearching, "the refused search");
        }
        arena.Menu.Game.RunUntil(() => !QKPanel.stackPanel.Contains(typeof(QKGateSkeletonGraphic)) && MainMenuGame.PopupShown, _giveUpFrames,
            "the open gate and the notice");

        Assert.Equal(Localize.GetLocalizedString(ErrorCodeReaction.DisconnectKey), MainMenuGame.PopupMessage);
        Assert.Null(lobby.arenaMatch?.findMatchingData);
        Assert.False(ArenaGame.Hero.isFindMatchingPVP);
        arena.Menu.ClosePopup();
        Assert.True(QKPanel.IsLast(lobby));
        arena.Menu.PressBack();
        arena.Menu.Settle();
        Assert.DoesNotContain(typeof(QKPArenaLobby), QKPanel.stackPanel);
    }
}
