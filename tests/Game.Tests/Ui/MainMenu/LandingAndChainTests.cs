/*
 * Checks what the main menu does by itself when it comes up. The first part sets a request in
 * SceneManager before the start and looks at which panel lands on top. The rest follows the chain
 * behind QKPMainMenu.TryOpenSalesPopups, which shows the due unlock notices one by one and then
 * opens the offers. The static isOpening flag holds that chain, so tests that start it again clear
 * the flag first.
 */
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class LandingAndChainTests
{
    /// <summary>
    /// The columns are the request, the expected top panel with null for the home panel, the
    /// expected tab with null for none, and whether the request is set back to None. OpenMap and
    /// OpenStage open the map yet keep their request, as do the requests that leave the home panel
    /// on top.
    /// </summary>
    public static TheoryData<TypeEventScene, string?, int?, bool> Landings => new()
    {
        { TypeEventScene.None, null, null, false },
        { TypeEventScene.OpenMap, nameof(QKPSelectMap), null, false },
        { TypeEventScene.OpenStage, nameof(QKPSelectMap), null, false },
        { TypeEventScene.OpenSurvival, nameof(QKPSurvival), null, true },
        { TypeEventScene.OpenTrickMode, null, null, false },
        { TypeEventScene.OpenPVP, nameof(QKPArenaLobby), null, true },
        { TypeEventScene.OpenLadder, null, null, false },
        { TypeEventScene.OpenRaid, nameof(QKPRaidMode), null, true },
        { TypeEventScene.OpenAccessories, null, null, false },
        { TypeEventScene.OpenUpdateChar, nameof(QKPUpgrade), null, true },
        { TypeEventScene.OpenUpgradeSkill, nameof(QKPSkill), null, true },
        { TypeEventScene.OpenDuel, null, null, false },
        { TypeEventScene.OpenShop, nameof(QKPShop), (int)TabShop.Skin, true },
        { TypeEventScene.OpenArenaLobby, nameof(QKPArenaLobby), null, true },
        { TypeEventScene.FindNewOpponent, nameof(QKPArenaLobby), null, true },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void LandsOnTheScreenTheBattleAskedFor(TypeEventScene request, string? panel, int? tab, bool reset)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, _ => SceneManager.Instance!.eventChangeScene = request);
        menu.Settle();

        var top = MainMenuGame.Top!;
        Assert.Equal(panel ?? nameof(QKPMainMenu), top.GetType().Name);
        // The home panel must be at the bottom of the stack even when another panel was opened
        // over it.
        Assert.Equal(typeof(QKPMainMenu), QKPanel.stackPanel[0]);
        if (top is FeatureStandIns.StandIn standIn)
        {
            Assert.Equal(tab, standIn.Tab);
        }
        Assert.Equal(reset ? TypeEventScene.None : request, SceneManager.Instance!.eventChangeScene);
    }

    [Fact]
    public void ShowsTheDueNoticesInOrderOnceEachAndThenTheOffers()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        menu.Modes.CanPlayPVPMode = true;
        menu.Modes.CanPlaySurvivalMode = true;
        menu.Modes.CanUnlockRaidMode = true;
        // The scene started with nothing due; the next return to the home panel finds all three.
        Assert.Equal(1, menu.OffersOpened);
        Assert.True(QKPMainMenu.isOpening);
        // The offers opened at the start left the flag true, and it is cleared here to let the
        // chain run a second time.
        QKPMainMenu.isOpening = false;
        QKPMainMenu.TryOpenSalesPopups();
        menu.Settle();

        var shown = new List<string>();
        // Closing one notice brings up the next, and the loop ends when no popup follows. During a
        // notice the flag must be false; it turns true again once the offers open.
        while (MainMenuGame.PopupShown)
        {
            shown.Add(MainMenuGame.PopupMessage);
            Assert.False(QKPMainMenu.isOpening);
            menu.ClosePopup();
        }

        Assert.Equal([Localize.GetLocalizedString("arena_notice_unlocked"), Localize.GetLocalizedString("survival_notice_unlocked"),
            Localize.GetLocalizedString("mode_raid_notice_unlock")], shown);
        // The list may already hold earlier entries, so only its last three are compared; they
        // stand in the order the notices were shown.
        Assert.Equal(["PVPMode", "SurvivalMode", "RaidMode"], Game.App.GameManager.Current.dataAccount!.listNotiChecked.TakeLast(3));
        Assert.Equal(2, menu.OffersOpened);
        Assert.True(QKPMainMenu.isOpening);

        // With the three modes noted as checked, a further run skips straight to the offers, and
        // the count goes from 2 to 3.
        QKPMainMenu.isOpening = false;
        QKPMainMenu.TryOpenSalesPopups();
        menu.Settle();
        Assert.False(MainMenuGame.PopupShown);
        Assert.Equal(3, menu.OffersOpened);
    }

    /// <summary>
    /// Taking the notice's offer differs from closing it: the lobby opens, the flag becomes true so
    /// the chain does not go on over it, and the mode is still noted as checked.
    /// </summary>
    [Fact]
    public void TheSurvivalNoticesButtonOpensTheLobbyAndHoldsTheChain()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        menu.Modes.CanPlaySurvivalMode = true;
        QKPMainMenu.isOpening = false;
        QKPMainMenu.TryOpenSalesPopups();
        menu.Settle();

        menu.ClickPopupButton(0);

        Assert.IsType<QKPSurvival>(MainMenuGame.Top);
        Assert.True(QKPMainMenu.isOpening);
        Assert.Contains("SurvivalMode", Game.App.GameManager.Current.dataAccount!.listNotiChecked);
    }

    /// <summary>
    /// The map is on top from the start, so the chain has not opened the offers even once. The
    /// arena notice is not noted as checked either, so it remains due for a later return to the
    /// home panel.
    /// </summary>
    [Fact]
    public void TheChainWaitsWhileAnotherPanelIsOnTop()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, _ => SceneManager.Instance!.eventChangeScene = TypeEventScene.OpenMap);
        menu.Settle();
        menu.Modes.CanPlayPVPMode = true;

        QKPMainMenu.TryOpenSalesPopups();
        menu.Settle();

        Assert.IsType<QKPSelectMap>(MainMenuGame.Top);
        Assert.Equal(0, menu.OffersOpened);
        Assert.DoesNotContain("PVPMode", Game.App.GameManager.Current.dataAccount!.listNotiChecked);
    }
}
