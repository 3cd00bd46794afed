/*
 * Opens panels in the menu, lobby and battle HUD and checks their looks through the resulting
 * nodes. AssertOpaque compares a panel's alpha with GameTheme.PanelAlphaFloor, the same floor the
 * theme's own panel colour is held to. The last test compares the sprites and colours of the quit
 * popup's two buttons. Each panel is given frames to open before it is inspected.
 */
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Tests.Ui.Hud;
using Game.Tests.Ui.Lobby;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui;

/// <summary>Panels hide what lies under them, and a choice that cannot be undone looks unlike the one that keeps the player safe.</summary>
[Collection(SceneCollection.Name)]
public sealed class PanelLooksTests
{
    /// <summary>
    /// Accepts types derived from Image as well, and names the path and alpha when the check fails.
    /// </summary>
    private static void AssertOpaque(TestSupport.HeadlessGame game, string path)
    {
        var panel = Assert.IsType<Image>(game.Node(path), exactMatch: false);
        Assert.True(panel.Color.A >= GameTheme.PanelAlphaFloor, $"{path} lets what is behind it show through: alpha {panel.Color.A}.");
    }

    [Fact]
    public void TheThemesPanelsAreOpaqueEnoughToHideTextBehindThem() =>
        Assert.InRange(GameTheme.Theme.Panel.Color.A, GameTheme.PanelAlphaFloor, 1f);

    [Fact]
    public void TheHomeCardAndTheQuitPopupHideWhatIsBehindThem()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        // Going back from the home screen brings up the quit popup; the hero card stays in place
        // beneath it.
        menu.PressBack();
        menu.Settle();

        AssertOpaque(menu.Game, "Panels/QKPMainMenu/HeroCard");
        // The constant ends in a slash for building child paths, which is removed to address the
        // popup itself.
        AssertOpaque(menu.Game, MainMenuGame.Popup.TrimEnd('/'));
    }

    [Fact]
    public void TheStagePanelAndTheResultPanelHideWhatIsBehindThem()
    {
        // The block disposes the lobby before the HUD's game is created, so the two never run
        // together.
        using (var lobby = new LobbyGame())
        {
            QKPanel.Get<QKPStageInfo>().Open(new StageKey(TypeLevelMap.Normal, 0, 0), false);
            lobby.Settle();
            AssertOpaque(lobby.Game, "Panels/QKPStageInfo/Content/Window");
        }
        using var hud = new HudGame();
        hud.Hud.resultSource = hud.Result;
        hud.Hud.OpenResult(new DataWinLosePVE(true, 3, 95, 88, 0, 0, TypeLevelMap.Normal));
        hud.Game.RunFrames(HudGame.AnimFrames);
        AssertOpaque(hud.Game, "Panels/QKControlUIPVEWinLose/Content/Window");
    }

    [Fact]
    public void TheQuitPopupsQuitIsTheRedChoiceAndCancelLooksDifferent()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        menu.PressBack();
        menu.Settle();

        // The popup may hold hidden buttons, so only visible ones count. Single then fails if a
        // label is missing or appears twice.
        var shown = MainMenuGame.MessagePopup.buttons.Where(b => b.button.Visible).ToList();
        Assert.Equal(2, shown.Count);
        var cancel = shown.Single(b => b.button.Label!.Text == "Cancel");
        var quit = shown.Single(b => b.button.Label!.Text == "Quit");
        var looks = QKButton.DataButtons;
        Assert.Same(looks.GetSprite(QKButton.Type.Negative), quit.ShownSprite);
        Assert.NotEqual(quit.ShownSprite, cancel.ShownSprite);
        Assert.NotEqual(quit.button.Color, cancel.button.Color);
    }
}
