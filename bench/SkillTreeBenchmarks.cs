using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Ui.Framework.Panels;
using Game.Ui.SkillTree;
using TestSupport;

namespace Bench;

/// <summary>The skill tree's rebuild (the home badge runs it on every wallet change), a frame of the pulsing tree, and a frame of the pet panel's figure.</summary>
[MemoryDiagnoser]
public class SkillTreeBenchmarks
{
    private HeadlessGame _game = null!;
    private QKPSkill _skill = null!;

    [Params("SkillTree", "Pets")]
    public string Scene { get; set; } = "SkillTree";

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(Scene);
        // Past the panel's opening and the first colour tweens: what is left is the pulse loop.
        _game.RunFrames(150);
        _skill = QKPanel.Get<QKPSkill>();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    // Each rebuild ends the node tweens and starts new ones; ended tweens leave the list at the next frame, so
    // the rebuild is timed with the frame after it (as the badge runs it): subtract OneFrame for its own cost.
    [Benchmark]
    public bool UpdateSkillTreeView()
    {
        var any = _skill.UpdateSkillTreeView();
        _game.RunFrames(1);
        return any;
    }

    [Benchmark]
    public void OneFrame() => _game.RunFrames(1);
}
