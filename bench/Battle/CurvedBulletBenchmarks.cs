using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;
using Game.Foundation;

namespace Bench.Battle;

/// <summary>A frame with 40 of the gunner's homing rockets in flight, each following a mark high above the arena.</summary>
[MemoryDiagnoser]
public class CurvedBulletBenchmarks
{
    public const int Live = 40;

    private BattleBenchHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(dummies: 0);
        Game.App.HeroTemplates.Register(Resources.Registry);
        var template = Resources.LoadPrefab(GunnerTemplates.MiniRocketPath)!;
        SmartPool.Instance.Preload(template, Live);
        // Out of every combatant's reach, so no contact ends a rocket and each keeps homing for the whole run.
        var mark = new GameObject("Mark");
        mark.Transform.Position = new Vector3(0f, 40f, -7f);
        for (var i = 0; i < Live; i++)
        {
            var go = SmartPool.Instance.Spawn(template, new Vector3(-20f + i, 30f + (i % 5), -7f), Vector3.Zero);
            var rocket = go.GetComponent<CurvedBulletController>()!;
            rocket.lifeTime = 0f;
            rocket.SetTarget(_host.Hero, mark.Transform, null, TypeBulletMage.Target);
        }
        _host.Game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    [Benchmark]
    public void FrameWith40CurvedBullets() => _host.Game.RunFrames(1);
}
