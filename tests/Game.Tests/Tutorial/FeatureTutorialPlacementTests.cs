/*
 * Follows the lessons of character select and of the first stage through their real scenes, and
 * checks the cases where they must stay silent. Start prepares the switch, the battle count, the
 * language and the profile before it loads the scene, because the lessons decide on that state as
 * the scene comes up. WaitStep then waits for a step by name and checks its layout, and TapHole
 * answers it. Frames last 0.02 s, so frame counts can be read as time.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Hud;
using Game.Ui.Select;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>The tutorials character select and stage 1-1 lay out for themselves, through the real scenes, tutorials on.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeatureTutorialPlacementTests
{
    private static QKTutorialUIMananger Overlay => QKTutorialUIMananger.Live!;

    private static HeadlessGame Start(string scene, DataCreatePlayer? profile = null, bool tutorials = true, int battlesWon = 0)
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        QKPTutorial.SkipTutorials = !tutorials;
        GameManager.Current.Counter.allTimeCounterData.winBattleCount = battlesWon;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // The player has answered the first start's language question.
        GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
        LanguageManager.SetLanguageSelected();
        if (profile is not null)
        {
            // The profile is saved before the load, so the scene finds this player and not an
            // empty record.
            GameManager.Current.Records.SaveProfile(profile);
        }
        SceneLoader.LoadScene(scene);
        game.RunFrames(1);
        return game;
    }

    // The step on screen, its bubble and skip button hiding nothing.
    private static void WaitStep(HeadlessGame game, string step, int frames = 200)
    {
        game.RunUntil(() => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step, frames, "step " + step);
        var faults = LessonBoxRules.Placed("");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void TapHole(HeadlessGame game) => game.Tap(Overlay.View.ClickButton.WorldRect.Center);

    /// <summary>
    /// Leaves under two units for rounding between the overlay's position and the control's.
    /// </summary>
    private static bool Near(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) < 2f;

    [Fact]
    public void CharacterSelectLeadsANewPlayerFromTheFirstHeroThroughTheNameToTheCreateButton()
    {
        using var game = Start(TutorialScenes.CharacterSelectName);
        var create = SelectCharacterManager.Instance!.View.Create;
        WaitStep(game, "SelectCharacter1");
        Assert.True(Near(create.Heroes[0].WorldRect.Center, Overlay.View.ClickButton.WorldRect.Center));
        TapHole(game);
        WaitStep(game, "SelectCharacter2");
        Assert.True(Near(create.Name.WorldRect.Center, Overlay.View.ClickButton.WorldRect.Center));
        // The tap puts the finger in the field; the step goes on once the name is entered.
        TapHole(game);
        Assert.True(create.Name.IsFocused);
        // Focus alone must not move the lesson on, so 0.6 s pass before the step is checked again.
        game.RunFrames(30);
        Assert.Equal("SelectCharacter2", Overlay.step);
        // The text gets a frame of its own before Enter goes down; Enter is what completes the
        // name and brings the third step.
        game.Host.InputState.AddText("Aria");
        game.RunFrames(1);
        game.Host.InputState.SetKey(Key.Enter, true);
        game.RunFrames(1);
        game.Host.InputState.SetKey(Key.Enter, false);
        WaitStep(game, "SelectCharacter3");
        Assert.True(Near(create.Next.WorldRect.Center, Overlay.View.ClickButton.WorldRect.Center));
        TapHole(game);
        Assert.False(QKTutorialUIMananger.IsRunning);
        Assert.Equal(1, GamePrefs.Store.GetInt("tutorial_select_character"));
        // The last tap has to press the real button as well as end the lesson, so exactly one hero
        // with the typed name must exist.
        Assert.Equal("Aria", Assert.Single(GameManager.Current.dataPlayerCreated!.listPlayerCreated).namePlayer);
    }

    [Theory]
    [InlineData("a profile with a hero", true, true)]
    [InlineData("tutorials off", false, false)]
    public void CharacterSelectShowsNoTutorialToAPlayerWithAHeroOrWithTutorialsOff(string what, bool withHero, bool tutorials)
    {
        var profile = new DataCreatePlayer();
        if (withHero)
        {
            profile.listPlayerCreated.Add(new DataCreatePlayerInfo { namePlayer = "Old", idPlayer = 0 });
        }
        // The scene's name depends on the switch too: with tutorials off the plain character
        // select is loaded by its own name.
        using var game = Start(tutorials ? TutorialScenes.CharacterSelectName : SelectCharacterScenes.Name, profile, tutorials);
        game.RunFrames(100);
        Assert.False(QKTutorialUIMananger.Live is { isShow: true }, what);
        // The rows are silent for different reasons. With a hero no tutorial object is found,
        // while with tutorials off it is in the scene but never shows.
        Assert.Equal(withHero, EngineObject.IsEmpty(ObjectLifetime.FindObjectOfType<TutorialSelectCharacter>()));
    }

    [Fact]
    public void TheFirstStagesLessonPausesTheBattleOverItsClockAndHealthAndIsStoredWhenItEnds()
    {
        using var game = Start(TutorialScenes.FirstStageName);
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        var hud = (ControlUIModeBase)battle.controlUI;
        // Unscaled time is used because the lesson sets the time scale to 0, which would stop a
        // scaled clock.
        var begun = Time.UnscaledElapsed;
        WaitStep(game, "WinGame1", 300);
        // The extra second covers the fade-in, since WaitStep returns once the step is fully
        // shown.
        Assert.InRange(Time.UnscaledElapsed - begun, BattleTutorials.WinGameDelay, BattleTutorials.WinGameDelay + 1f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Near(hud.txtTime.WorldRect.Center, Overlay.View.ClickButton.WorldRect.Center));
        TapHole(game);
        WaitStep(game, "WinGame2");
        Assert.True(Near(hud.sliderHpPlayer.WorldRect.Center, Overlay.View.ClickButton.WorldRect.Center));
        TapHole(game);
        WaitStep(game, "WinGame3");
        // The last text ends by itself.
        game.RunUntil(() => !QKTutorialUIMananger.IsRunning, 250, "the lesson's end");
        // The end of the lesson must give the battle its speed back, after the 0 seen at the first
        // step.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1, GamePrefs.Store.GetInt("tutorial_win_game"));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Each row has a single reason for silence: the switch, more than one battle won, or a star on
    /// the stage. The last row keeps the battle count at 0, so the map record alone decides.
    /// </summary>
    [Theory]
    [InlineData("tutorials off", false, 0, 0)]
    [InlineData("two battles won", true, 2, 0)]
    [InlineData("stage 1-1 won before", true, 0, 1)]
    public void TheFirstStageShowsNoLessonWhenTheSwitchOrThePlayersRecordSaysSo(string what, bool tutorials, int won, int star)
    {
        var profile = new DataCreatePlayer();
        if (star > 0)
        {
            profile.listDataMap.Add(new MapDataLevel());
            profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, 0, star, 100, 100, 0, 0);
        }
        using var game = Start(tutorials ? TutorialScenes.FirstStageName : nameof(NameScene.gameplayPVEMode), profile, tutorials, won);
        // Runs one second past the delay, the same margin in which the lesson has to appear in the
        // test above. A delay of 2 s would give about 150 frames.
        game.RunFrames((int)((BattleTutorials.WinGameDelay + 1f) / 0.02f));
        Assert.False(QKTutorialUIMananger.Live is { isShow: true }, what);
        // The lesson pauses the battle when it shows, so a scale other than 0 is a second sign
        // that it did not start.
        Assert.NotEqual(0f, Time.TimeScale);
    }
}
