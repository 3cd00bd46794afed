using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Bosses.Horse;
using Game.Battle.Bosses.Spider;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>The map bosses' frame work: the spider's gated weighted draw and the horse's gallop.</summary>
[MemoryDiagnoser]
public class MapBossBenchmarks
{
    private HeadlessGame _game = null!;
    private BossAI6 _spider = null!;
    private BossAI0Horse _horse = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        var spider = mode.SpawnEnemy(new DataEnemyInfo(SpiderBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(3f, TestArenaScene.GroundTop, 0f));
        var horse = mode.SpawnEnemy(new DataEnemyInfo(HorseBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(2f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => spider.CanHurt && horse.CanHurt, 300, "the entrances to end");
        _spider = spider.GetComponent<BossAI6>()!;
        // At full health both gated patterns are refused: the draw redraws as it would in a fight.
        _horse = horse.GetComponent<BossAI0Horse>()!;
        ManagerStateCamera.Instance!.UpdatePosGate(-1000f, 1000f);
        _horse.isAttack = false;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>One choice of the spider's next pattern, set by distance, gates and the no-repeat rule included.</summary>
    [Benchmark]
    public int SpiderDraws()
    {
        _spider.ClearAttack();
        return _spider.indexAttack;
    }

    /// <summary>One frame of the horse's gallop between the gates.</summary>
    [Benchmark]
    public bool HorseGallops()
    {
        _horse.AIEnemyNew();
        return _horse.isLeftTarget;
    }
}
