/*
 * Drives two lessons that frame a name field with typed text and key presses alone, once on the
 * home's hero choice and once on character select. Each test waits for its lesson step, types a
 * name in two pieces, reads the field back and presses Enter. The outcomes differ: the first
 * expects a saved hero, the second expects the next step and no hero yet. The helpers at the end
 * feed the host's input state and run frames, since input takes effect only when a frame runs.
 */
using Engine.Input;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Tests.App;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Select;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>
/// The lessons that frame a name field, by keys alone through the real scenes: the letters typed while the lesson
/// shows go into the field, the lesson names the keys, and Enter makes the hero (on the home's hero choice) or
/// goes on to the step that points at Create (on character select).
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LessonFieldTests
{
    [Fact]
    public void TheNameStepTakesTheLettersTypedAtItNamesTheKeysAndEnterCreatesTheHero()
    {
        // Only the basic control group is saved as passed, so the hero creation lesson is still
        // due when the home opens.
        using var start = new LoadingMenuGame(new DataCreatePlayer { stepsTutorialPassed = [(int)TypeStepTutorial.BasicControl] }, tutorials: true);
        start.RunToPrompt();
        start.TapScreen();
        start.RunUntilScene(QKMainMenuScene.Name);
        var game = start.Game;
        game.RunUntil(() => TutorialStage.Shows(7), 700, "the name step");
        var choose = TutorialCatalogue.Open<QKPChooseCharacter>()!;
        var panel = TutorialStage.Panel;
        game.RunUntil(() => panel.Root.Alpha == 1f && choose.View.CreateArea.IsVisibleInTree && panel.txtTut.Text.EndsWith(TutorialTexts.Get(LessonKeys.TypeHintKey), StringComparison.Ordinal),
            100, "the name step with its keys named");

        Type(game, "Ar");
        // The first letters already count the group as passed, before any hero exists. The field
        // must keep its focus through that, or the second piece would be lost.
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.CreateCharacter));
        Assert.True(choose.View.IpNamePlayer.IsFocused);
        Type(game, "ia");
        // "Ar" and then "ia" must read "Aria": the second piece is added to the first and does not
        // replace it.
        Assert.Equal("Aria", choose.View.IpNamePlayer.Text);
        Press(game, Key.Enter);
        game.RunUntil(() => GameManager.Current.dataPlayerCreated!.listPlayerCreated.Count == 1, 100, "the hero made");
        Assert.Equal("Aria", GameManager.Current.dataPlayerCreated!.listPlayerCreated[0].namePlayer);
        game.RunUntil(() => TutorialStage.Shows(8), 300, "the map step on the home screen");
        game.AssertNoErrors();
    }

    [Fact]
    public void CharacterSelectsNameStepTakesTheLettersTypedAtItAndItsEnterGoesOnToTheCreateStepNotPastIt()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        QKPTutorial.SkipTutorials = false;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // The player has answered the first start's language question.
        GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
        LanguageManager.SetLanguageSelected();
        SceneLoader.LoadScene(TutorialScenes.CharacterSelectName);
        game.RunFrames(1);
        var create = SelectCharacterManager.Instance!.View.Create;
        WaitStep(game, "SelectCharacter1");
        game.Tap(QKTutorialUIMananger.Live!.View.ClickButton.WorldRect.Center);
        WaitStep(game, "SelectCharacter2");

        Type(game, "Ar");
        Type(game, "ia");
        Assert.Equal("Aria", create.Name.Text);
        Press(game, Key.Enter);
        // Had the same Enter also answered the Create step, this wait would run out of frames.
        WaitStep(game, "SelectCharacter3");
        Assert.Empty(GameManager.Current.dataPlayerCreated!.listPlayerCreated);
        game.AssertNoErrors();
    }

    private static void WaitStep(HeadlessGame game, string step) =>
        game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step, 300, "step " + step);

    private static void Type(HeadlessGame game, string text)
    {
        game.Host.InputState.AddText(text);
        game.RunFrames(1);
    }

    /// <summary>
    /// The key is held for one frame and let go for another, so that a later press counts as a new
    /// one.
    /// </summary>
    private static void Press(HeadlessGame game, Key key)
    {
        game.Host.InputState.SetKey(key, true);
        game.RunFrames(1);
        game.Host.InputState.SetKey(key, false);
        game.RunFrames(1);
    }
}
