/*
 * Tests how a placed tutorial is recorded, started, refused, skipped and shown, using two-step
 * tutorials on an empty scene. Active is the guarded way in: it heeds the tutorials switch, the
 * stored record and CheckCondition before it hands the tutorial to the overlay.
 * PlayStartTutorialPoint goes straight to the first step, and the last test relies on that
 * difference. The overlay shows a step some frames after it starts, so tests run the loop before
 * they look at it.
 */
using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;
using Game.Tutorial;
using Game.Tutorial.Feature;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>The placed tutorials' controller and steps on a bare scene with the overlay, tutorials on.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeatureTutorialControllerTests
{
    /// <summary>
    /// Refuses each start and counts how often it was asked, which tells a start that never reached
    /// the condition (0) from one that was turned down (1).
    /// </summary>
    private sealed class Refusing : TutorialController
    {
        public int Checks { get; private set; }

        public override void CheckCondition()
        {
            Checks++;
            isCanPlay = false;
        }
    }

    private static HeadlessGame Start(bool tutorials = true)
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        Game.App.GameManager.Current.LoadPlayerCreated();
        QKPTutorial.SkipTutorials = !tutorials;
        SceneLoader.Register("Bare", _ => { });
        SceneLoader.LoadScene("Bare");
        game.RunFrames(1);
        return game;
    }

    /// <summary>
    /// The default name gives the key tutorial_shop, so two tutorials placed without a name share
    /// one record.
    /// </summary>
    private static T Place<T>(string name = "Tutorial Shop") where T : TutorialController, new() =>
        TutorialPlacer.Place<T>(new GameObject("Root").Transform, name, TypeTutorials.TUT_MM_SHOP,
            new TutorialStepSpec("One", "") { Box = (0, 0) },
            new TutorialStepSpec("Two", "") { Box = (0, 0) });

    /// <summary>
    /// Each space turns into its own underscore, so two spaces give two. The stored value must be
    /// exactly 1: a 2 does not count as done.
    /// </summary>
    [Theory]
    [InlineData("Tutorial Shop", "tutorial_shop", 1, true)]
    [InlineData("tutorial_shop", "tutorial_shop", 1, true)]
    [InlineData("TUTORIAL SHOP", "tutorial_shop", 2, false)]
    [InlineData("Tutorial  Shop", "tutorial__shop", 0, false)]
    public void TheRecordIsTheLowerCasedNameWithUnderscoresAndOnlyOneCountsAsDone(string name, string key, int stored, bool complete)
    {
        using var game = Start();
        GamePrefs.Store.SetInt(key, stored);
        var tutorial = Place<TutorialController>(name);
        Assert.Equal(key, tutorial.GetKey());
        Assert.Equal(complete, tutorial.IsComplete);
    }

    [Theory]
    [InlineData("tutorials off", false, false, 0)]
    [InlineData("refused", true, false, 1)]
    public void ActiveChecksNothingWithTutorialsOffAndStartsNothingWhenRefused(string what, bool tutorials, bool starts, int checks)
    {
        using var game = Start(tutorials);
        var tutorial = Place<Refusing>();
        tutorial.Active();
        Assert.Equal(checks, tutorial.Checks);
        Assert.Equal(starts, tutorial.isPlaying);
        Assert.False(QKTutorialUIMananger.IsRunning, what);
    }

    [Fact]
    public void AStartUnpausesTheGameAndASecondActiveOrAFinishedTutorialDoesNothing()
    {
        using var game = Start();
        // The game is stopped first, so the scale of 1 checked below can only come from Active.
        Time.TimeScale = 0f;
        var tutorial = Place<TutorialController>();
        tutorial.Active();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(tutorial.isPlaying);
        Assert.Same(tutorial, QKTutorialUIMananger.Instance!.playingTutorial);
        // Kept now because the skip destroys the tutorial, and the step's flag is read again at
        // the end.
        var first = tutorial.startTutorialPoint!;
        tutorial.Active();
        game.RunUntil(() => QKTutorialUIMananger.Instance!.isShow, 60, "the first step");
        QKTutorialUIMananger.Instance!.OnClickSkipButton();
        Assert.False(QKTutorialUIMananger.IsRunning);
        // The skip ends the overlay's run at once, but the tutorial's own destruction is given two
        // frames to take effect.
        game.RunFrames(2);
        Assert.True(tutorial.IsDestroyed);
        Assert.Equal(1, GamePrefs.Store.GetInt("tutorial_shop"));
        // The same name leads to the record the skip has just set to 1, so Active finds this
        // tutorial done and leaves it alone.
        var again = Place<TutorialController>();
        again.Active();
        Assert.False(again.isPlaying);
        Assert.True(first.isPlaying);
        game.AssertNoErrors();
    }

    [Fact]
    public void AStepShowsOnceAndAStepDisabledDuringItsDelayNeverReachesTheOverlay()
    {
        using var game = Start();
        var tutorial = Place<TutorialController>();
        var step = tutorial.startTutorialPoint!;
        tutorial.PlayStartTutorialPoint();
        step.GameObject.SetActive(false);
        step.ShowClickHere();
        // Sixty frames of 0.02 s are 1.2 s, the same limit within which an enabled step has to
        // appear below.
        game.RunFrames(60);
        Assert.False(QKTutorialUIMananger.Instance!.isShow);

        // Without the checks even a finished tutorial shows its first step.
        tutorial.IsComplete = true;
        var other = Place<TutorialController>("Tutorial Other");
        other.IsComplete = true;
        other.PlayStartTutorialPoint();
        game.RunUntil(() => QKTutorialUIMananger.Instance!.isShow, 60, "the step shown without checks");
        // Showing a step that is already up must change nothing, so it still counts as playing.
        other.startTutorialPoint!.ShowClickHere();
        Assert.True(other.startTutorialPoint.isPlaying);
    }
}
