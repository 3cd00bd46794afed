using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tests.Ui.Hud;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Result;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;
using G = Game.Tutorial.TypeStepTutorial;

namespace Game.Tests.Tutorial;

/// <summary>The guided steps of the campaign result and the upgrade panel it leads to, through the real scenes and loop.</summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialResultRoadTests
{
    private static void OnTheRoad(GameManager manager, int heroLevel)
    {
        MenuProfile.Ensure();
        manager.HeroLv!.SetLevel(heroLevel);
        TutorialStage.On(manager, G.BasicControl, G.CreateCharacter, G.MainAndBattle);
        // Stage one's placed lesson is played early in the battle, long before a win.
        GamePrefs.Store.SetInt(BattleTutorials.WinGameName.ToLowerInvariant().Replace(' ', '_'), 1);
    }

    [Fact]
    public void TheFirstWinOfStageOneTellsWhatTheStarsMeanThenPointsAtTheNextStage()
    {
        using var battle = new CampaignHudGame(before: m => OnTheRoad(m, 0));
        var game = battle.Game;
        battle.Mode.TotalTimePlay = battle.Mode.timeToFinish - 2;
        game.RunUntil(() => TutorialStage.Shows(12), 600, "the star step");
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        var panel = TutorialStage.Panel;
        Assert.Same(result.stars, panel.targetRectFocus);
        Assert.Same(battle.Hud.sliderHpPlayer.Canvas!.Root, panel.targetRectTouch);
        game.RunUntil(() => panel.txtTut.Text == TutorialCatalogue.StarLegend(), 60, "the three lines typed in");
        TutorialStage.AssertClear(game, "the star step");

        // The legend read beside the rule that gives the stars: each mark it names, read off as the clock shows it,
        // is where the battle's own count of stars drops.
        var legend = panel.txtTut.Text.Split('\n');
        Assert.Equal(["★★★", "★★", "★"], legend.Select(line => line.Split(' ')[0]));
        var mode = battle.Mode;
        foreach (var (line, above) in new[] { (legend[0], 3), (legend[1], 2) })
        {
            var mark = Mark(line);
            mode.TotalTimePlay = mode.timeToFinish - (mark + 1);
            Assert.Equal(above, mode.GetStar());
            mode.TotalTimePlay = mode.timeToFinish - mark;
            Assert.Equal(above - 1, mode.GetStar());
        }

        TutorialStage.TapWhenIn(game);
        game.RunUntil(() => TutorialStage.Shows(13), 100, "the next-stage step");
        TutorialStage.AssertClear(game, "the next-stage step");
        Assert.Same(result.Button(QKControlUIPVEWinLose.ButtonNextStage), panel.targetRectFocus);
        Assert.True(result.Button(QKControlUIPVEWinLose.ButtonNextStage).IsVisibleInTree);
        game.AssertNoErrors();
    }

    // A mark as the clock shows it ("01:15"), in seconds.
    private static int Mark(string line)
    {
        var clock = System.Text.RegularExpressions.Regex.Match(line, @"(\d+):(\d\d)");
        Assert.True(clock.Success, "no time in " + line);
        return int.Parse(clock.Groups[1].Value, CultureInfo.InvariantCulture) * 60 + int.Parse(clock.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void TheStarLegendNamesTheStagesMarksInEveryLanguage()
    {
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            Localize.CurrentLanguage = language;
            var legend = TutorialCatalogue.StarLegend(75, 37).Split('\n');
            Assert.True(Mark(legend[0]) == 75 && Mark(legend[1]) == 37, $"{language}: {string.Join(" / ", legend)}");
        }
    }

    private const string LevelUpClose = "Panels/QKControlUIBonusLevelUp/Content/Window/Close";

    [Fact]
    public void ADefeatWithTheWeaponNeverRaisedLeadsThroughTheUpgradeButtonToEveryPieceOfTheUpgradePanel()
    {
        using var battle = new CampaignHudGame(stage: 1, before: m => OnTheRoad(m, 1));
        var game = battle.Game;
        battle.Mode.GameOver(false);
        game.RunUntil(() => QKPanel.GetLast() is QKPPopup, 600, "the revive offer");
        game.Click("Panels/QKPPopup/Content/Window/Buttons/Button2");
        game.RunUntil(() => TutorialStage.Shows(14), 900, "the upgrade step on the result");
        TutorialStage.AssertClear(game, "the upgrade step");
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        Assert.Same(result.Button(QKControlUIPVEWinLose.ButtonUpgrade), TutorialStage.Panel.targetRectFocus);

        TutorialStage.TapWhenIn(game);
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name && TutorialStage.Shows(15), 900, "the weapon step on the upgrade panel");
        var upgrade = TutorialCatalogue.Open<QKPUpgrade>();
        Assert.NotNull(upgrade);
        var levelUpAnswered = false;
        for (var row = 0; row < 4; row++)
        {
            Assert.Same(upgrade.View.Rows[row].TxtEquip, TutorialStage.Panel.targetRectFocus);
            // Each piece moves on by itself after three seconds. The levels the battle won are announced on the way: the
            // popup stays on top, lit and answerable, and the next piece waits for the player to close it.
            game.RunUntil(() =>
            {
                if (QKPanel.GetLast() is QKControlUIBonusLevelUp && game.CanTap(LevelUpClose))
                {
                    game.Click(LevelUpClose);
                    levelUpAnswered = true;
                }
                return TutorialStage.Shows(16 + row);
            }, 600, "the step after piece " + row);
        }
        Assert.True(levelUpAnswered);
        Assert.Same(upgrade.View.Rows[0].TxtPrice.Parent, TutorialStage.Panel.targetRectFocus);
        Assert.Same(upgrade.View.Rows[0].BtnUpgrade, TutorialStage.Panel.targetRectFocus);
        TutorialStage.AssertClear(game, "the price step");
        // By keys: Enter presses the framed price button, and the weapon goes up a level as the lesson ends.
        game.Host.InputState.SetKey(Engine.Input.Key.Enter, true);
        game.RunFrames(1);
        game.Host.InputState.SetKey(Engine.Input.Key.Enter, false);
        game.RunFrames(2);
        Assert.Equal(1, GameManager.Current.Slots.GetCurrDataPlayerCreated()!.LvWeapon);
        Assert.True(QKPTutorial.CheckPassed(G.Upgrade));
        Assert.Contains((int)G.Upgrade, GameManager.Current.dataPlayerCreated!.stepsTutorialPassed);
        game.AssertNoErrors();
    }
}
