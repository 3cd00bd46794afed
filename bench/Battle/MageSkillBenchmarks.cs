/*
 * Times one pull step of a black hole and one target choice of a fire spirit, each called directly
 * with no game frame inside the measurement. Setup loads the test arena, builds a mage by hand,
 * fills the field with dummies and coins, then takes both skill objects from the pool and binds
 * them to that mage. The benchmarks share this one field, so its state carries over from call to
 * call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Heroes.Mage;
using Game.Battle.Pickups;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>The mage's skill objects per frame: a black hole pulling 30 foes and 20 coins, a fire-spirit step over 30 foes.</summary>
[MemoryDiagnoser]
public class MageSkillBenchmarks
{
    private HeadlessGame _game = null!;
    private SkillBlackHole _hole = null!;
    private SkillFireSpirit _spirit = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        Game.App.HeroTemplates.Register(Resources.Registry);
        var go = Resources.LoadPrefab(MageTemplates.HeroPath)!.Instantiate();
        go.Transform.Position = new Vector3(-8f, TestArenaScene.GroundTop, 0f);
        var mage = go.GetComponent<MageController>()!;
        mage.id = MageTemplates.MageHeroId;
        go.SetActive(true);
        mage.LoadDataHero(new DataPlayerInGamePlay { h = MageTemplates.MageHeroId, l = 4, n = "Mage", sl = [100, 0] }, false);
        mage.UpdateInfo();
        mage.RecoveryFullHP();
        mage.GamePlayStart();
        // The mage is built here and not by the mode, so the mode has to be given its hero by
        // hand.
        mode.mController = mage;
        _game.RunUntil(() => mage.isControl, 60, "the mage's entrance to end");
        var coin = Resources.LoadPrefab(CoinInGame.TemplatePath)!;
        // The foes stand 0.25 apart from x = -4 to x = 3.25, on both sides of the hole placed at x
        // = 0.
        for (var i = 0; i < 30; i++)
        {
            mode.SpawnDummy(300, -4f + (i * 0.25f));
        }
        for (var i = 0; i < 20; i++)
        {
            mode.listCoinInGame.Add(SmartPool.Instance.Spawn(coin, new Vector3(-3f + (i * 0.3f), TestArenaScene.GroundTop + 0.3f, 0f), Vector3.Zero).GetComponent<CoinInGame>()!);
        }
        _hole = SmartPool.Instance.Spawn(Resources.LoadPrefab(MageTemplates.BlackHolePath)!, new Vector3(0f, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<SkillBlackHole>()!;
        _hole.Init(mage);
        mage.mageSkillController.damageSkillFireSpirit.targetAttack = 3;
        _spirit = SmartPool.Instance.Spawn(Resources.LoadPrefab(MageTemplates.FireSpiritPath)!, new Vector3(0f, TestArenaScene.GroundTop + 2f, 0f), Vector3.Zero).GetComponent<SkillFireSpirit>()!;
        _spirit.Init(mage, 3);
        // Forty frames of 0.02 are 0.8 seconds of game time for the hole, the spirit and the field
        // to run before timing.
        _game.RunFrames(40);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int BlackHolePullThirtyFoesTwentyCoins()
    {
        // The step equals the frame delta given to the host, so one call stands for one frame's
        // pull.
        _hole.PullStep(0.02f);
        return _hole.enemies.Count;
    }

    /// <summary>The choice of a shooting step: three targets picked afresh from 30 foes in the circle.</summary>
    [Benchmark]
    public int FireSpiritChoiceOverThirty()
    {
        // The list outlives the call, so without this the last picks would still be in it when the
        // next choice starts.
        _spirit.enemyTargeted.Clear();
        _spirit.ChooseTargets();
        return _spirit.enemyTargeted.Count;
    }
}
