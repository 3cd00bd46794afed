using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Save;

namespace Bench.Battle;

/// <summary>
/// A hero wearing six accessories with on-hit effects and a pet: one hit through every on-hit hook, and the
/// accessory load of a stat load (against the base load alone). Each hit figure is a run of hits divided by
/// their number: a single call of a few microseconds is lost in the timer's own cost.
/// </summary>
[MemoryDiagnoser]
public class ItemEffectBenchmarks
{
    // Katana, mask of greed, war gauntlet, mask of envy, spear and chaos gloves, each at its top level; pet 3.
    private static readonly int[] _worn = [3, 0, 24, 4, 29, 4, 37, 4, 44, 4, 50, 4, 54, 0];

    private BattleBenchHost _host = null!;
    private PlayerController _hero = null!;
    private StatPlayerController _stats = null!;
    private StatPlayerController _bare = null!;
    private TrainingDummy _dummy = null!;
    private DataLevel _row = null!;
    private DataPlayerInGamePlay _snapshot = null!;
    private IReadOnlyDictionary<int, int> _dictionary = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(dummies: 1);
        _hero = _host.Hero;
        _dummy = _host.Dummies[0];
        // The bleeds and loops of every iteration's hits must never end the target.
        _dummy.stat!.health!.AddBonus(new Bonus(1e9f, 0f));
        _dummy.stat.SetFullHp();
        _stats = _hero.statPlayer;
        _stats.LoadAccessory(_worn);
        _snapshot = _hero.dataPlayerIngame!;
        _row = Game.Data.ObjectDataManager.Instance!.GetHeroDataLevel(0, _hero.Level.Lv);
        _dictionary = Game.App.GameManager.Current.GetStatsByDataPlayerInGame(_snapshot);
        _bare = BaseLoad();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    // Placed accessory objects leave at the end of each iteration's frame, and the combo runs out as in play.
    [IterationCleanup]
    public void RemovePlaced()
    {
        var heart = _hero.heart ?? _hero.Transform;
        for (var i = heart.ChildCount - 1; i >= 0; i--)
        {
            ObjectLifetime.Destroy(heart.GetChild(i).GameObject);
        }
        _host.Game.RunFrames(1 + (int)(ComboHit.TIME_DEACTIVE_COMBO / 0.02f));
    }

    private const int Hits = 200;

    [Benchmark(OperationsPerInvoke = Hits)]
    public void HitThroughEveryHook() => Hit(_stats);

    // The same road with nothing worn: the combo count and its notice, which every hit pays anyway.
    [Benchmark(Baseline = true, OperationsPerInvoke = Hits)]
    public void HitWithNothingWorn() => Hit(_bare);

    private void Hit(StatPlayerController stats)
    {
        for (var i = 0; i < Hits; i++)
        {
            stats.OnPlayerAttackNormalEnemy(_dummy);
        }
    }

    [Benchmark]
    public StatPlayerController BaseLoad()
    {
        var s = new StatPlayerController(_hero);
        s.LoadBaseStats(_row, _snapshot, _dictionary);
        return s;
    }

    [Benchmark]
    public StatPlayerController BaseLoadWithAccessories()
    {
        var s = new StatPlayerController(_hero);
        s.LoadBaseStats(_row, _snapshot, _dictionary);
        s.LoadAccessory(_worn);
        return s;
    }
}
