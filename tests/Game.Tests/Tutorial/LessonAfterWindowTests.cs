using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using TestSupport;
using Xunit;
using G = Game.Tutorial.TypeStepTutorial;
using MainMenuGame = Game.Tests.Ui.MainMenu.MainMenuGame;

namespace Game.Tests.Tutorial;

/// <summary>
/// A lesson whose moment comes while the level-up popup is open, on both menu generations, through the real scenes:
/// the popup stays on top, lit, and its OK closes it; the lesson shows once it has.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LessonAfterWindowTests
{
    [Fact]
    public void TheHomesGuidedStepWaitsForTheLevelUpPopupToBeClosed()
    {
        using var folder = TempFolder.Create();
        // Shown level 2: no step of the home is due yet.
        using var menu = new MainMenuGame(folder.Path, m =>
        {
            m.HeroLv!.SetLevel(1);
            TutorialStage.On(m, G.BasicControl, G.CreateCharacter, G.MainAndBattle);
        }, withPanels: false);
        var game = menu.Game;
        menu.Settle();
        Assert.False(QKPTutorial.tutControl is { } shown && QKPanel.IsLast(shown));

        // The hero reaches shown level 5 and its popup opens; the home's moment for the steps comes after.
        GameManager.Current.HeroLv!.SetLevel(4);
        QKPanel.Get<QKControlUIBonusLevelUp>().ShowUp(4, 5, 10, 5);
        game.RunFrames(30);
        QKPTutorial.Run();
        game.RunFrames(60);
        Assert.IsType<QKControlUIBonusLevelUp>(QKPanel.GetLast());
        Assert.False(TutorialStage.Shows(20));

        game.Click("Panels/QKControlUIBonusLevelUp/Content/Window/Close");
        game.RunUntil(() => TutorialStage.Shows(20) && TutorialStage.Panel.Root.Alpha == 1f, 200, "the chest group's step after the popup");
        Assert.Same(MainMenuGame.Home.btnShop, TutorialStage.Panel.targetRectFocus);
        game.AssertNoErrors();
    }

    [Fact]
    public void TheOlderMenusPlacedLessonStandsAsideWhileTheLevelUpPopupOpenBeforeItIsAnswered()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        QKPTutorial.SkipTutorials = false;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
        LanguageManager.SetLanguageSelected();
        SceneLoader.LoadScene(TutorialScenes.OverlayName);
        game.RunFrames(2);
        PopupManager.Instance.OpenBonusLevelUp(1, 2, 10, 5);
        game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true } overlay && overlay.step == "FirstGame1", 200, "the first-game lesson's step");
        game.RunFrames(30);
        var overlay = QKTutorialUIMananger.Live!;
        Assert.True(overlay.IsCovered);
        Assert.False(overlay.View.Root.IsVisibleInTree);

        game.Click("BonusLevelUp/Content/Window/Close");
        game.RunUntil(() => PopupManager.Instance.IsAllPopupClose, 100, "the popup closed");
        game.RunUntil(() => !overlay.IsCovered && overlay.View.Root.IsVisibleInTree && overlay.isShowComplete, 100, "the lesson back");
        Assert.Equal("FirstGame1", overlay.step);
        game.AssertNoErrors();
    }
}
