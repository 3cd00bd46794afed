/*
 * Follows the home's duel tab from locked to open and through its click to the duel window. The
 * test meets the level first and the stage second, and goes to the mode choice again after each
 * change to read the tab's state. MainMenuGame supplies the signed-in player and a temporary save
 * folder.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Foundation;
using Game.Services.Platform;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Duel;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.ModeSelect;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The duel's tab on the home's mode choice: held by the duel's stage and level, and once open the way to the duel window.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelEntryTests
{
    [Fact]
    public void TheDuelTabOpensOnItsStageAndLevelAndLeadsThroughTheOlderMenuToTheDuelWindow()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            LocalSignIn.SignIn(game.dataPlayerCreated!);
            game.currentDataPlayer!.namePVP = "Tester";
        }, withPanels: false);
        var game = GameManager.Current;
        // With the level already met, only the missing stage can hold the lock, so the locked text
        // must name the stage.
        game.HeroLv!.SetLevel(ModeManager.RequireLevelToUnlockDuelMode);
        var row = ModeManager.dataUnlockDuelMode;

        QKGotoFeature.Goto(MainFeature.PvpMode);
        menu.Settle();
        var duel = Tab(QKPanel.Get<QKPModeSelecting>());
        Assert.True(duel.IsLocked);
        // Map and stage are stored counting from 0 and shown counting from 1, hence the + 1 on
        // both.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1),
            duel.view.TxtLocked.Text);

        MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, row.mapId, row.stageRequired, 1, 60, 60, 0, 0);
        QKGotoFeature.Goto(MainFeature.PvpMode);
        menu.Settle();
        // The tab is looked up again, so the check reads what the second visit shows.
        duel = Tab(QKPanel.Get<QKPModeSelecting>());
        Assert.False(duel.IsLocked);

        duel.view.Button.Click();
        menu.Game.RunUntilAnswered(() => ControlUIDuelMode.Window is { IsOpened: true }, "the duel window");

        Assert.True(game.currentDataPlayer!.isPlayedDuel);
    }

    private static QKModeSelectTab Tab(QKPModeSelecting panel) => panel.listModeTab.Single(t => t.mode == TypeMode.AutoDuelMode);
}
