using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// Stage 1-1 fought headless from the scene's start to the victory result: the hero walks into each fight
/// area and strikes every enemy down through the hit road, as fast as the frames go.
/// </summary>
[MemoryDiagnoser]
public class CampaignRunBenchmarks
{
    /// <summary>The stage within map 0; 0 is stage 1-1.</summary>
    [Params(0)]
    public int Stage { get; set; }

    [Benchmark]
    public int WinStageOneOne()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        GameManager.Current.LoadPlayerCreated();
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, Stage), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        var hero = mode.mController!;
        var frames = 0;
        game.RunUntil(() =>
        {
            frames++;
            if (mode.canBackToMenu)
            {
                return true;
            }
            BattleSpeed.StrikeOn(mode, hero);
            return false;
        }, 30000, "stage 1-1 to be won");
        return frames;
    }
}
