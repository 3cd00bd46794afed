/*
 * Checks what the arena HUD, the surrender question, the result panel and the countdown popup show
 * during a fight. Apart from the portrait names, which come from a static method, each test opens
 * a PvpGame, changes the mode or opens a panel, runs a few frames and reads texts and values from
 * the live view. The HUD is the mode's controlUI cast to ControlUIPVP, while panels come from
 * QKPanel.
 */
using Game.Battle.Modes;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Hud.Pvp;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The arena HUD and its popups in the fight's scene.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpHudTests
{
    [Theory]
    [InlineData(2, -1, "Skin_Character2Skin9999")]
    [InlineData(0, 3, "Skin_Character0Skin3")]
    public void APortraitIsTheHerosSkinAndNoSkinIsWrittenAs9999(int hero, int skin, string name) =>
        Assert.Equal(name, ControlUIPVP.SkinPortraitName(hero, skin));

    [Fact]
    public void EachSidesBarFollowsItsHeroAndTheRivalBelowHalfTurnsTheBackdropHard()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        var hud = (ControlUIPVP)mode.controlUI;
        // With the rival's AI off, its health changes through the SetPercent below rather than
        // through its own play.
        mode.eController!.playerAI!.StartAi(false);
        Assert.Equal((mode.namePlayer, mode.nameEnemy), (hud.txtNamePlayer.Text, hud.txtNameEnemy.Text));
        Assert.Equal("", hud.backgroundState);

        // 0.4 lies under the half at which the backdrop turns hard; one frame is enough for the
        // bar, the text and the backdrop to follow.
        mode.eController.stat!.health!.SetPercent(0.4f);
        pvp.Game.RunFrames(1);

        Assert.Equal((0.4f, "40%"), (hud.SliderHpEnemy.Value, hud.txtEnemyHpPercent.Text));
        Assert.Equal(1f, hud._sliderHpPlayer.Value);
        Assert.Equal(ControlUIPVP.HardAnimation, hud.backgroundState);
    }

    [Theory]
    [InlineData(TypeBonusInMap.Atk, true, "BonusAtk")]
    [InlineData(TypeBonusInMap.Def, true, "BonusDef")]
    [InlineData(TypeBonusInMap.Speed, false, "BonusSpeed")]
    public void ABonusOnEachSideLightsThatSidesMarker(TypeBonusInMap bonus, bool isEnemy, string marker)
    {
        using var pvp = new PvpGame();
        var hud = (ControlUIPVP)PvpGame.Mode.controlUI;

        hud.OnOffBonusUI(bonus, true, isEnemy);

        // The marker is looked up under its own side's node, so a bonus lit on the wrong side
        // fails the test.
        var node = pvp.Game.Node("Touch/" + (isEnemy ? "RivalMarkers/" : "PlayerMarkers/") + marker);
        Assert.True(node.Visible);
    }

    [Fact]
    public void TheBackKeyAsksForSurrender()
    {
        using var pvp = new PvpGame();

        QKPanel.Get<QKPHUD>().EscapeClick();
        pvp.Game.RunFrames(2);

        Assert.True(PvpGame.PopupShown);
        Assert.Equal(Game.Foundation.Localize.GetLocalizedString("do_you_want_to_surrender"), PvpGame.MessagePopup.txtMessage.Text);
    }

    [Fact]
    public void TheResultPanelShowsEloChangeWinRateAndStreakAndTheArenaButtonLeavesForTheLobby()
    {
        using var pvp = new PvpGame();
        var hero = Game.App.GameManager.Current.currentDataPlayer!;
        // Starting from a streak of 1, the win must show 2.
        hero.battleStreak = 1;

        PvpGame.Mode.GameOver(true);
        pvp.RunToResult(1000);

        var view = PvpGame.Result.View;
        Assert.Equal(Game.Foundation.Localize.GetLocalizedString("victory"), view.Title.Text);
        // The win adds 20 points to 1000, giving 1020. Only the start and end of the text are
        // compared, which leaves the colour code free to change.
        Assert.StartsWith("Points: 1020 <color=#", view.EloChangeTxt.Text, StringComparison.Ordinal);
        Assert.EndsWith(">(+20)", view.EloChangeTxt.Text, StringComparison.Ordinal);
        Assert.Equal("Win rate: 100.0%", view.WinRateTxt.Text);
        Assert.EndsWith("2", view.WinStreakTxt.Text);
        Assert.Contains("+20", view.WinStreakReawrdTxt.Text);
        pvp.Game.Click("Panels/QKPPvpWinLose/Content/Lobby");
        // The lobby request is recorded at the click, before the menu scene has loaded, so it is
        // checked ahead of the wait.
        Assert.Equal(Game.Foundation.Scenes.TypeEventScene.OpenArenaLobby, Game.Foundation.Scenes.SceneManager.Instance!.eventChangeScene);
        pvp.Game.RunUntil(() => Engine.Scenes.SceneLoader.ActiveScene.Name == Game.Ui.MainMenu.QKMainMenuScene.Name, 1200, "the menu");
    }

    [Fact]
    public void ACountdownOfFiveSecondsCountsInRealTimeAndEndsOnce()
    {
        using var pvp = new PvpGame();
        var ended = 0;
        var popup = QKPanel.Get<QKPCountdownPopup>();
        // The game is paused first, so a countdown that ran on game time would stand still.
        Game.Foundation.UtilityGame.PauseGame();

        popup.InitAndOpen("notification", "left {0}", 5, Game.Foundation.TimeCountFormat.S, () => ended++, canClose: false);
        var shown = new List<string> { popup.txtMessage.Text };
        // The limit of ten texts turns a countdown that never ends into a failed comparison
        // instead of an endless loop.
        while (ended == 0 && shown.Count < 10)
        {
            // 1 / 0.02 = 50 frames, one second per pass; five passes and the opening text make the
            // six expected entries.
            pvp.Game.RunFrames((int)(1f / PvpGame.FrameDelta));
            shown.Add(popup.txtMessage.Text);
        }
        // More than another second passes, giving a wrongly repeated callback time to show up.
        pvp.Game.RunFrames(60);

        Assert.Equal(["left 05s", "left 04s", "left 03s", "left 02s", "left 01s", "left 00s"], shown);
        Assert.Equal(1, ended);
        Assert.False(QKPanel.IsLast(popup));
    }
}
