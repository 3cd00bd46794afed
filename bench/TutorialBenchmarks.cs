using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Game.Tutorial;
using TestSupport;

namespace Bench;

/// <summary>
/// The guided tutorial's two paths that run often: a screen asking for a step when every group is passed, and
/// one frame of the frame and touch region following their targets while a step shows.
/// </summary>
[MemoryDiagnoser]
public class TutorialBenchmarks
{
    private const string Scene = "TutorialBench";

    private HeadlessGame _game = null!;
    private QKPTutorial _panel = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene);
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(1);
        QKPTutorial.SkipTutorials = false;
        foreach (var group in Enum.GetValues<TypeStepTutorial>())
        {
            QKPTutorial.SetPass(group);
        }
        var target = new GameObject("Screen").AddComponent<UiCanvas>().Root.AddButton("Target", "Go", Anchor.TopLeft, new Vector2(200f, 80f), new Vector2(100f, 50f));
        // A step of its own: the catalogue's would ask for screens this bare scene lacks.
        QKPTutorial.Run();
        _panel = QKPTutorial.tutControl!;
        var steps = QKPTutorial.listTutorialStep;
        var catalogue = steps.ToArray();
        steps.Clear();
        steps.Add(new TutorialStep { lifeTime = 0f, content = () => "look", rectFocus = () => target, RectTouch = () => target });
        _panel.RunTutorial(0);
        _game.RunFrames(30);
        steps.Clear();
        steps.AddRange(catalogue);
        RunWithEveryGroupPassed();
        FollowTargets();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public bool RunWithEveryGroupPassed()
    {
        QKPTutorial.Run();
        return _panel.IsDestroyed;
    }

    [Benchmark]
    public void FollowTargets() => _panel.FollowTargets();
}
