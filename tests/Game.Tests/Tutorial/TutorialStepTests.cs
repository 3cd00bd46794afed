/*
 * Plays the guided tutorial panel on a TutorialStage, a disposable scene holding the steps a test
 * hands it, and checks when a step starts, what ends it, what a tap reaches and where the text
 * lies. A typical test builds the stage, calls QKPTutorial.Run and then advances frames through
 * stage.Game, as fades, typing and waits move on only with frames. SettleIn comes before a tap
 * because the panel ignores taps until it has faded in. The panel, the passed steps and the clock
 * are reached through statics, so the class belongs to the shared scene collection, whose tests do
 * not run side by side.
 */
using Engine.Diagnostics;
using Engine.Timing;
using Engine.Ui;
using Game.App;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Tutorial;

[Collection(SceneCollection.Name)]
public sealed class TutorialStepTests
{
    private const float Frame = TutorialStage.FrameDelta;

    /// <summary>
    /// With lifeTime 0 the step stays until it is tapped. A null argument leaves the condition
    /// delegate itself null, which is not the same as a delegate returning 0. The text is looked up
    /// when content is called, so a missing key is noticed only once the step runs.
    /// </summary>
    private static TutorialStep Waiting(float? condition = null, string text = "tut_tap_to_map") =>
        new() { Step = TypeStepTutorial.MainAndBattle, isMainStep = true, lifeTime = 0f, content = () => TutorialTexts.Get(text), condition = condition is { } c ? () => c : null };

    /// <summary>
    /// The number the condition returns decides the start: -1 refuses the step, 0 starts it inside
    /// Run, and 0.2 starts it 0.2 seconds later. The last row repeats the wait with the game clock
    /// stopped.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, false)]
    [InlineData(0f, 1f, true)]
    [InlineData(0.2f, 1f, true)]
    [InlineData(0.2f, 0f, true)]
    public void AConditionRefusesTheStepStartsItNowOrStartsItThatManySecondsLaterInRealTimeWhilePaused(float condition, float timeScale, bool starts)
    {
        using var stage = new TutorialStage(Waiting(condition));
        Time.TimeScale = timeScale;
        QKPTutorial.Run();
        // Straight after Run only a condition of 0 has put the step up; for 0.2 this expects
        // false, although that step does start later.
        Assert.Equal(starts && condition == 0f, TutorialStage.Shows(0));
        var from = Time.UnscaledElapsed;
        if (!starts)
        {
            stage.Game.RunFrames(50);
            Assert.False(TutorialStage.Shows(0));
            // Asking for the step directly is refused as well, so the condition is weighed on this
            // path too and not just in Run.
            Assert.False(QKPTutorial.tutControl!.RunTutorial(0));
            return;
        }
        // The start is noticed only between frames, so the measured wait may run up to two frames
        // over; the 0.001 below allows for float rounding.
        stage.Game.RunUntil(() => TutorialStage.Shows(0), 60, "the step");
        // Game time stands still at scale 0: only a real-time wait ends.
        Assert.InRange(Time.UnscaledElapsed - from, condition - 0.001f, condition + 2f * Frame);
        Assert.Equal(timeScale, Time.TimeScale);
        Assert.True(QKPTutorial.tutControl!.txtTutBox.Visible);
        stage.Game.AssertNoErrors();
    }

    /// <summary>
    /// The first step times out after 5 seconds, or is tapped away at 2 seconds while that time-out
    /// is still to come.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepWithALifetimeMovesOnByItselfAndAnEarlierTapLeavesItsTimeOutNothingToDo(bool tapEarly)
    {
        // The third step gives a stray time-out somewhere to go: if it moved the guide on blindly
        // after the early tap, step 2 would be showing at six seconds instead of step 1.
        using var stage = new TutorialStage(
            new TutorialStep { Step = TypeStepTutorial.BasicControl, isMainStep = true, lifeTime = 5f, content = () => "one" },
            new TutorialStep { Step = TypeStepTutorial.BasicControl, lifeTime = 0f, content = () => "two" },
            new TutorialStep { Step = TypeStepTutorial.BasicControl, lifeTime = 0f, content = () => "three" });
        // Taken before Run, so the fade-in counts as part of the five seconds.
        var from = Time.UnscaledElapsed;
        QKPTutorial.Run();
        stage.SettleIn();
        if (tapEarly)
        {
            stage.Game.RunUntil(() => Time.UnscaledElapsed - from >= 2f, 200, "two seconds");
            stage.TapOverlay();
            Assert.Equal(1, TutorialStage.Panel.curTut);
        }
        stage.Game.RunUntil(() => TutorialStage.Panel.curTut == 1, 400, "the second step");
        // After an early tap the wait above is already met, so the time is still about 2 seconds;
        // without one it is the full lifetime of 5.
        Assert.InRange(Time.UnscaledElapsed - from, tapEarly ? 1.9f : 4.99f, tapEarly ? 2.1f : 5.1f);
        // Past the first step's five seconds: its time-out finds another step current and does nothing.
        stage.Game.RunUntil(() => Time.UnscaledElapsed - from >= 6f, 400, "six seconds");
        Assert.True(TutorialStage.Shows(1));
        stage.Game.AssertNoErrors();
    }

    [Fact]
    public void ATapDuringTheFadeInIsIgnored()
    {
        // Two steps, so that an accepted tap would show as a change of the current step.
        using var stage = new TutorialStage(Waiting(), Waiting());
        QKPTutorial.Run();
        stage.Game.RunFrames(2);
        Assert.True(TutorialStage.Panel.Root.Alpha < 1f);
        // The handler is called directly, so the refusal is the panel's own and does not depend on
        // how input reaches it.
        TutorialStage.Panel.OnTapTutorialPanel();
        Assert.True(TutorialStage.Shows(0));
        stage.SettleIn();
        stage.TapOverlay();
        Assert.True(TutorialStage.Panel.curTut == 1);
    }

    /// <summary>
    /// The same step is played by pointer and by keys, with a button, a toggle or nothing framed.
    /// The framed control must react exactly as if it had been pressed itself.
    /// </summary>
    [Theory]
    [InlineData("button", false)]
    [InlineData("toggle", false)]
    [InlineData("nothing", false)]
    [InlineData("button", true)]
    [InlineData("toggle", true)]
    public void TheTapOrTheKeysPressTheFramedControlAndAStepWithoutOneStillShowsItsText(string target, bool byKeys)
    {
        // The step's delegate needs the stage that is still being constructed, so it reads this
        // variable, which is filled by the time Run asks for the target.
        TutorialStage? live = null;
        using var stage = live = new TutorialStage(new TutorialStep
        {
            Step = TypeStepTutorial.Upgrade,
            isMainStep = true,
            lifeTime = 0f,
            content = () => "look",
            rectFocus = () => target switch { "button" => live!.Button, "toggle" => live!.Toggle, _ => null },
            onTap = () => { },
        });
        QKPTutorial.Run();
        stage.SettleIn();
        var panel = TutorialStage.Panel;
        Assert.Equal(target != "nothing", panel.rectFocus.Visible);
        Assert.True(panel.txtTutBox.Visible);
        stage.Game.RunUntil(() => panel.txtTut.Text == "look", 40, "the text typed in");
        if (panel.targetRectFocus is { } framed)
        {
            Assert.Equal(framed.WorldRect, panel.rectFocus.WorldRect);
        }
        if (byKeys)
        {
            // The guide's cover keeps the keys off the controls under it: the first Tab lands on the frame round the
            // framed control, or on the cover where nothing is framed, and Enter there is the tap.
            Press(stage, Engine.Input.Key.Tab);
            var keys = UiSystem.Require().Navigator;
            Assert.DoesNotContain(stage.Button, keys.Targets());
            Assert.Equal(target == "nothing" ? "TapArea" : "Frame", keys.Focus?.Name);
            Press(stage, Engine.Input.Key.Enter);
        }
        else
        {
            stage.TapOverlay();
        }
        Assert.Equal(target == "button" ? 1 : 0, stage.Presses);
        Assert.Equal(target == "toggle", stage.Toggle.IsOn);
        // The only step has been tapped away, so the guide is no longer the top panel; its text is
        // left standing and not cleared.
        Assert.False(QKPanel.IsLast(panel));
        Assert.Equal("look", panel.txtTut.Text);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so the next press is seen as a new
    /// one.
    /// </summary>
    private static void Press(TutorialStage stage, Engine.Input.Key key)
    {
        stage.Game.Host.InputState.SetKey(key, true);
        stage.Game.RunFrames(1);
        stage.Game.Host.InputState.SetKey(key, false);
        stage.Game.RunFrames(1);
    }

    [Fact]
    public void TheTextIsTypedInOverHalfASecondWithItsTagsWholeAndAMissingKeyShowsItself()
    {
        using var stage = new TutorialStage(Waiting(text: "no_such_tutorial_text"));
        // Warnings are collected only around Run, which is where the step's text is looked up.
        var warnings = new List<string>();
        void OnLog(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        }
        Log.Written += OnLog;
        try
        {
            QKPTutorial.Run();
        }
        finally
        {
            // The event is static, so the handler is taken off even when Run throws; otherwise it
            // would go on receiving entries from later tests.
            Log.Written -= OnLog;
        }
        Assert.Contains(warnings, w => w.Contains("no_such_tutorial_text", StringComparison.Ordinal));
        Assert.Equal("", TutorialStage.Panel.txtTut.Text);
        stage.Game.RunUntil(() => TutorialStage.Panel.txtTut.Text == "no_such_tutorial_text", 40, "the key typed in");
        // Only visible letters count. A prefix of 2 takes a and b with the closing tag after them
        // and leaves out c, a prefix of 0 still takes the leading tag, and the last text has three
        // visible letters: a, b and c.
        Assert.Equal("<color=#FF0000>ab</color>", TypedText.Prefix("<color=#FF0000>ab</color>c", 2));
        Assert.Equal("<b>", TypedText.Prefix("<b>xy", 0));
        Assert.Equal(3, TypedText.VisibleLength("<i>a</i>bc"));
    }

    [Fact]
    public void PassingAGroupSavesItOnceAndEveryPassEndsTheFreeFee()
    {
        using var stage = new TutorialStage();
        var profile = GameManager.Current.dataPlayerCreated!;
        // Filled before Init, so that Init meets a value outside the known groups, and meets it
        // twice.
        profile.stepsTutorialPassed.AddRange([42, 42, (int)TypeStepTutorial.Craft]);
        QKPTutorial.Init();
        // Unknown values stay in the record, a repeated one counts once.
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.Craft));
        Assert.False(QKPTutorial.CheckPassed(TypeStepTutorial.Upgrade));
        QKPTutorial.isFreeFee = true;
        QKPTutorial.SetPass(TypeStepTutorial.Upgrade);
        Assert.False(QKPTutorial.isFreeFee);
        // Set again because the second pass adds nothing to the record, yet must still end the
        // free fee.
        QKPTutorial.isFreeFee = true;
        QKPTutorial.SetPass(TypeStepTutorial.Upgrade);
        Assert.False(QKPTutorial.isFreeFee);
        Assert.Single(profile.stepsTutorialPassed, s => s == (int)TypeStepTutorial.Upgrade);
        Assert.Equal(2, profile.stepsTutorialPassed.Count(s => s == 42));
    }

    /// <summary>
    /// Each row gives the centre of the framed control, chosen to lie where the text or the skip
    /// button would otherwise rest, except for the last row.
    /// </summary>
    [Theory]
    [InlineData("under the middle of the text", 640f, 500f, false)]
    [InlineData("under the text's left end", 380f, 500f, false)]
    [InlineData("under the skip button", 640f, 175f, false)]
    [InlineData("a title under the skip button", 150f, 120f, true)]
    [InlineData("clear of both", 150f, 120f, false)]
    public void TheTextAndTheSkipButtonKeepOffTheFramedControlAndWhatTheScreenShows(string where, float x, float y, bool titleUnderSkip)
    {
        // The control can be made only once the stage has a screen, so the step reads this
        // variable later, when it runs.
        Engine.Ui.UiNode? target = null;
        using var stage = new TutorialStage(new TutorialStep
        {
            Step = TypeStepTutorial.Upgrade,
            isMainStep = true,
            lifeTime = 0f,
            content = () => "look",
            rectFocus = () => target,
        });
        var screen = stage.Button.Parent!;
        // The position is the top left corner, so half of the 120 by 60 size is taken off the
        // centre: 640, 500 becomes 580, 470.
        target = screen.AddButton("Under", "x", Engine.Ui.Anchor.TopLeft, new System.Numerics.Vector2(120f, 60f), new System.Numerics.Vector2(x - 60f, y - 30f));
        var title = titleUnderSkip ? screen.AddLabel("Title", "Victory", 40f, Engine.Ui.Anchor.Top, new System.Numerics.Vector2(300f, 60f), new System.Numerics.Vector2(0f, 150f)) : null;
        QKPTutorial.Run();
        stage.SettleIn();
        stage.Game.RunFrames(2);
        var panel = TutorialStage.Panel;
        var skip = Engine.Ui.UiSystem.Require().Find("Panels/" + QKPTutorialBuilder.RootName + "/Skip")!;
        var frame = panel.rectFocus.WorldRect;
        var box = panel.txtTutBox;
        Assert.False(box.WorldRect.Overlaps(frame), where);
        Assert.False(skip.WorldRect.Overlaps(frame), where);
        Assert.False(box.WorldRect.Overlaps(skip.WorldRect), where);
        Assert.False(title is not null && (skip.WorldRect.Overlaps(title.WorldRect) || box.WorldRect.Overlaps(title.WorldRect)), where);
        // The far corner is pulled in by one unit, so a box that ends exactly on the panel's edge
        // still counts as inside.
        Assert.True(Engine.Ui.UiSystem.Require().Find("Panels/" + QKPTutorialBuilder.RootName)!.WorldRect.Contains(box.WorldRect.Max - System.Numerics.Vector2.One), where);
        if (where == "clear of both")
        {
            // Nothing in the way: the text rests just below the framed control, the skip button at the top's middle.
            Assert.InRange(box.WorldRect.Y - frame.YMax, 0f, 2f * LessonPlacement.Gap);
            Assert.InRange(MathF.Abs(box.WorldRect.Center.X - frame.Center.X), 0f, frame.Width);
            Assert.InRange(skip.WorldRect.Y, 0f, 2f * LessonPlacement.Gap);
        }
    }
}
