/*
 * Tests the PvP name window from opening to the way on. OpenFor, or a page's own OpenNameWindow,
 * records who opened it in the isOpen flags; OnSubmitName checks the typed name locally and sends
 * it only if it passes, and an accepted name leads back to the opener. Games start with an empty
 * name, and namesSent tells a local refusal from one that asked the server.
 */
using Game.App;
using Game.Foundation;
using Game.Ui.Duel;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The older menu's PvP name window: its local rules, the server's check and the way back into the duel.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpOldNameWindowTests
{
    [Theory]
    [InlineData("  abc  ", null)]
    [InlineData("ab,cd", "name_invalid")]
    public void ANameOffTheRuleIsRefusedWithoutAsking(string typed, string? warning)
    {
        using var duel = new DuelGame(name: "");
        ControlUINamePVP.OpenFor(ControlUINamePVP.Opener.Duel);
        var window = ControlUINamePVP.Window!;
        // Read before anything is typed: the window opens already holding the warning for a short
        // name, which the null case expects to see unchanged.
        var shortWarning = window.txtNotification.Text;
        window.txtNamePVP.Text = typed;

        window.OnSubmitName();

        Assert.True(window.txtNotification.Visible);
        Assert.Equal(warning is null ? shortWarning : Localize.GetLocalizedString(warning), window.txtNotification.Text);
        Assert.Equal(0, window.namesSent);
    }

    [Theory]
    [InlineData("gift")]
    [InlineData("ladder")]
    public void TheGiftPageAndTheLadderOpenTheNameWindowEachWithItsWayOn(string opener)
    {
        using var duel = new DuelGame(name: "");
        if (opener == "gift")
        {
            Game.Ui.Older.GiftCode.ControlUIGiftCode.OpenNameWindow();
        }
        else
        {
            Game.Ui.Ladder.ControlUILadder.OpenNameWindow();
        }

        Assert.Equal(TypeWindowInMainMenu.InputNamePVP, SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow);
        var window = ControlUINamePVP.Window!;
        // The gift page sets none of the three flags, the ladder just its own, so neither can lead
        // on into the arena or the duel.
        Assert.Equal((false, opener == "ladder", false), (window.isOpenPVP, window.isOpenLadder, window.isOpenDuel));
    }

    [Fact]
    public void TypingPastFifteenLettersKeepsTheFirstFifteen()
    {
        using var duel = new DuelGame(name: "");
        ControlUINamePVP.OpenFor(ControlUINamePVP.Opener.Duel);
        var window = ControlUINamePVP.Window!;
        // The blanks go before the cut: 15 letters from A to o remain, where cutting first would
        // leave 13.
        window.txtNamePVP.Text = "  Abcdefghijklmnopqrst ";

        window.OnChangeName();

        Assert.Equal("Abcdefghijklmno", window.txtNamePVP.Text);
    }

    [Fact]
    public void AnAcceptedNameNamesTheHeroAndReturnsToTheDuel()
    {
        using var duel = new DuelGame(name: "");
        var hub = DuelGame.OpenHub();
        hub.PlayAutoMode();
        // The empty name turns the duel tile aside to this window, which also records the duel as
        // the way back.
        duel.Menu.RunUntil(() => SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow == TypeWindowInMainMenu.InputNamePVP, "the name window");
        var window = ControlUINamePVP.Window!;
        window.txtNamePVP.Text = "Duelist One";

        window.OnSubmitName();
        duel.Menu.RunUntil(() => ControlUIDuelMode.Window is { IsOpened: true }, "the duel window after the name");

        var hero = GameManager.Current.currentDataPlayer!;
        // One accepted name fills both the PvP name and the player's name.
        Assert.Equal(("Duelist One", "Duelist One"), (hero.namePVP, hero.namePlayer));
        Assert.Equal(1, window.namesSent);
    }
}
