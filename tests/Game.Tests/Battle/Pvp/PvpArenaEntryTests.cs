/*
 * Drives the way from the home screen into an arena fight and back. One test presses the arena
 * button, accepts the bot, ends the fight by hand and follows the popups back to the menu. The
 * other passes match answers straight to ArenaFightOffer, so it needs no search, and checks both a
 * good record and an unreadable one.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Arena;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The way into the arena from the home screen while it has no lobby: an opponent named, a fight, and the way back.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpArenaEntryTests
{
    [Fact]
    public void TheArenaButtonNamesTheBotWhenNobodyIsFoundFightsItAndTheWayBackLandsThere()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, withPanels: false);
        menu.Settle();

        HomeButtons.OnArenaMode();
        menu.WaitForPopup();

        var bot = Localize.GetLocalizedString("pvp_bot_name");
        Assert.Contains(bot, MainMenuGame.PopupMessage);
        menu.ClickPopupButton(0);
        // The scene's name alone is not enough: the battle must also have started before GameOver
        // can end it.
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == GameplayPVPScene.Name && ManagerPVPModeReady(), 1200, "the arena fight");
        var mode = PvpGame.Mode;
        // A fight against the bot stakes neither gold nor souls.
        Assert.Equal((bot, 0, 0), (mode.nameEnemy, mode.goldBet, mode.soulBet));
        Assert.True(GameManager.Current.currentDataPlayer!.isPlayedPVP);

        mode.GameOver(false);
        menu.Game.RunUntil(() => mode.outcome is not null && MainMenuGame.PopupShown, 1200, "the result");
        menu.ClickPopupButton(0);
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 1200, "the menu");
        menu.WaitForPopup();
        Assert.Contains(bot, MainMenuGame.PopupMessage);
        Assert.Equal(TypeEventScene.None, SceneManager.Instance!.eventChangeScene);
    }

    [Fact]
    public void AFoundOpponentIsNamedAndOneWhoseRecordDoesNotDecodeIsRefusedBeforeTheHandOff()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, withPanels: false);
        menu.Settle();
        var handOff = DataSceneManager.Instance;
        // An opponent's record travels as compressed JSON, so the test packs it the same way for
        // it to decode.
        var record = StringCompressor.CompressString(RecordJson.Serialize(new DataPlayerInGamePlay { h = 3, l = 20, n = "Kestrel" }));

        ArenaFightOffer.Answer(ErrorCode.Success, new FindMatchingData { er = 200, na = "Kestrel", dt = record, el = 1200, lv = 20 });
        menu.Settle();
        // Level 20 in the data is shown as 21, one higher. The localized text holds a backslash
        // and an n, which become a real line break.
        Assert.Equal(Localize.GetLocalizedString("pvp_opponent_found").Replace("{0}", "Kestrel").Replace("{1}", "21").Replace("{2}", "1200").Replace("\\n", "\n"),
            MainMenuGame.PopupMessage);
        menu.ClosePopup();

        var before = handOff.dataEnemy;
        ArenaFightOffer.Fight(new FindMatchingData { er = 200, na = "Broken", dt = "not a record" });
        menu.Settle();
        // The same reference as before shows that the refused fight wrote nothing to the hand-off.
        Assert.Same(before, handOff.dataEnemy);
        Assert.Equal(QKMainMenuScene.Name, SceneLoader.ActiveScene.Name);
        Assert.False(PvpOpponent.TryDecode("H4sIAAAAAAAAA0tMSgYAAAD//wMA", out _));
    }

    /// <summary>
    /// Gives false while there is no manager or another mode's manager, so it can be polled during
    /// a scene change.
    /// </summary>
    private static bool ManagerPVPModeReady() => Game.Battle.Modes.ManagerModeBase.Instance is ManagerPVPMode { isBattleStarted: true };
}
