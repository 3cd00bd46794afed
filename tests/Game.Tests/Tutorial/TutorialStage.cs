using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Tutorial;

/// <summary>
/// A bare screen with the panel stack, a button and a toggle, at 50 frames a second, tutorials on and the
/// given steps in place of the catalogue: each case shows the overlay's mechanics on steps of its own.
/// </summary>
internal sealed class TutorialStage : IDisposable
{
    public const string Name = "TutorialStage";
    public const float FrameDelta = 0.02f;

    public TutorialStage(params TutorialStep[] steps)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        QKPTutorial.SkipTutorials = false;
        GameManager.Current.LoadPlayerCreated();
        QKPTutorial.Init();
        SceneLoader.Register(Name, _ =>
        {
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
            var canvas = new GameObject("Screen").AddComponent<UiCanvas>();
            Button = canvas.Root.AddButton("Target", "Go", Anchor.TopLeft, new Vector2(200f, 80f), new Vector2(100f, 50f));
            Button.Clicked += () => Presses++;
            Toggle = canvas.Root.AddToggle("Switch", "On", anchor: Anchor.TopLeft, size: new Vector2(200f, 60f), position: new Vector2(400f, 50f));
        });
        SceneLoader.LoadScene(Name);
        Game.RunFrames(1);
        if (steps.Length > 0)
        {
            QKPTutorial.listTutorialStep.Clear();
            QKPTutorial.listTutorialStep.AddRange(steps);
        }
    }

    public HeadlessGame Game { get; }

    public Button Button { get; private set; } = null!;

    public Toggle Toggle { get; private set; } = null!;

    public int Presses { get; private set; }

    public static QKPTutorial Panel => QKPTutorial.tutControl!;

    /// <summary>Whether step <paramref name="index"/> is the one on screen.</summary>
    public static bool Shows(int index) => QKPTutorial.tutControl is { } panel && panel.curTut == index && QKPanel.IsLast(panel);

    public void SettleIn() => Game.RunUntil(() => Panel.Root.Alpha == 1f, 60, "the overlay's fade-in");

    /// <summary>Waits for the shown step's fade-in, then taps the overlay away from the skip button.</summary>
    public static void TapWhenIn(HeadlessGame game)
    {
        game.RunUntil(() => Panel.Root.Alpha == 1f, 60, "the fade-in");
        game.Tap(new Vector2(640f, 300f));
    }

    /// <summary>Tutorials on for a player who has passed <paramref name="passed"/>, read again from the profile.</summary>
    public static void On(GameManager manager, params TypeStepTutorial[] passed)
    {
        QKPTutorial.SkipTutorials = false;
        foreach (var group in passed)
        {
            manager.dataPlayerCreated!.stepsTutorialPassed.Add((int)group);
        }
        QKPTutorial.Init();
    }

    /// <summary>Once the step has faded in and its boxes have found their places, none of them hides anything (see <see cref="LessonBoxRules"/>).</summary>
    public static void AssertClear(HeadlessGame game, string where)
    {
        game.RunUntil(() => Panel.Root.Alpha == 1f, 60, "the fade-in of " + where);
        game.RunFrames((int)MathF.Ceiling(2 * QKPTutorial.PlaceEverySeconds / FrameDelta) + 2);
        var faults = LessonBoxRules.Guided(where);
        Xunit.Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A finger on the overlay, away from the skip button.</summary>
    public void TapOverlay() => Game.Tap(new Vector2(640f, 300f));

    public void Dispose() => Game.Dispose();
}
