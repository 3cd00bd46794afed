/*
 * Checks a mounted boss whose work is split between the brain that gallops and turns, the manager
 * that tracks visibility and listens for kills, and a separate rider enemy that takes over when
 * the horse falls. Most tests get the horse and its manager from one helper, then either run
 * frames or call a single step by hand to pin down its result. The handover test follows the whole
 * path from the horse's death through the posted events to the rider landing and fighting.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Bosses;
using Game.Battle.Bosses.Horse;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Bosses.Horse;

/// <summary>The horse and rider: the gallop's turns, hurtable only on screen, and the rider's second phase.</summary>
[Collection(SceneCollection.Name)]
public sealed class HorseBossTests
{
    /// <summary>
    /// With gates at 0 and 20 the limits lie at about -5.33 and 25.33. Each side has one x just
    /// inside and one just past, so -5.3 keeps running and -5.36 turns.
    /// </summary>
    public static TheoryData<bool, float, bool> Turns => new()
    {
        // running left, x, turns (camera gates at 0 and 20)
        { true, -5.3f, false },
        { true, -5.36f, true },
        { false, 25.3f, false },
        { false, 25.36f, true },
    };

    [Theory, MemberData(nameof(Turns))]
    public void TheHorseTurnsFiveAndAThirdPastTheCameraGates(bool left, float x, bool turns)
    {
        using var arena = new EnemyArena();
        arena.Hero(10f);
        var (horse, _) = Horse(arena);
        ManagerStateCamera.Instance!.UpdatePosGate(0f, 20f);
        var brain = horse.GetComponent<BossAI0Horse>()!;
        // The state is forced only once the horse has left its opening attack, otherwise that
        // attack would still be counted as the turn checked below.
        arena.Game.RunUntil(() => !horse.isAttack, 300, "the horse to gallop");
        brain.isAttack = false;
        brain.isLeftTarget = left;
        horse.Transform.Position = horse.Transform.Position with { X = x };
        // Called directly, so the decision is made for exactly the x set above, with no frame
        // moving the horse in between.
        brain.AIEnemyNew();
        Assert.Equal(turns ? !left : left, brain.isLeftTarget);
        Assert.Equal(turns, horse.isAttack);
        // The active hand matches the direction the horse was running in, even on a turn: at -5.36
        // isLeftTarget becomes false while handLeft stays active.
        Assert.Equal(left, brain.handLeft!.ActiveSelf);
        Assert.NotEqual(brain.handLeft.ActiveSelf, brain.handRight!.ActiveSelf);
    }

    [Fact]
    public void TheHorseCanBeHurtOnlyOnScreenAndAnEliteNever()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var (horse, manager) = Horse(arena);
        manager.OnBecameInvisible();
        Assert.False(horse.CanHurt);
        manager.OnBecameVisible();
        Assert.True(horse.CanHurt);

        var elite = arena.Mode.SpawnEnemy(new DataEnemyInfo(HorseBossTemplate.Id, 0, true, 0, 0, 0f), new Vector3(4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunFrames(2);
        var eliteManager = elite.GetComponent<ManagerBoss1>()!;
        // The same callback that makes a normal horse hurtable must leave an elite one as it is,
        // and its manager must not listen for kills either.
        eliteManager.OnBecameVisible();
        Assert.False(elite.CanHurt);
        Assert.False(eliteManager.IsListening);
    }

    [Fact]
    public void TheRendererLeavingTheViewMakesTheHorseUnhurtable()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var (horse, _) = Horse(arena);
        // With the brain off, the horse stays where the test puts it, so only the view decides
        // whether it can be hurt.
        horse.GetComponent<BossAI0Horse>()!.Enabled = false;
        horse.Transform.Position = horse.Transform.Position with { X = 60f };
        // No callback is called by hand here: the change has to come from the renderer while
        // frames run.
        arena.Game.RunFrames(2);
        Assert.False(horse.CanHurt);
        horse.Transform.Position = horse.Transform.Position with { X = 2f };
        arena.Game.RunFrames(2);
        Assert.True(horse.CanHurt);
    }

    [Fact]
    public void AnotherEnemysKillLeavesTheHorseMounted()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var (horse, manager) = Horse(arena);
        var goblin = arena.Enemy(0, x: -2f);
        // The manager is listening for kills at this point, so the goblin's death must not be
        // taken for the horse's and bring out the rider.
        goblin.OnDead();
        Assert.True(manager.GameObject.ActiveSelf);
        Assert.False(manager.enemyBossHero!.GameObject.ActiveInHierarchy);
        Assert.True(manager.IsListening);
        Assert.True(horse.Enabled);
    }

    public static TheoryData<int> StateCounts => new() { 1, 2 };

    [Theory, MemberData(nameof(StateCounts))]
    public void TheFallenHorseHandsOverToTheRiderAtItsLevelWithFullHealth(int states)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-6f);
        var (horse, manager) = Horse(arena, level: 4);
        horse.dataLevelConfig = Config(states);
        var rider = manager.enemyBossHero!;
        // The rider gets rows of its own, distinct from the horse's, so the reference check below
        // can tell which set it ended up with.
        var ownRows = Config(1);
        rider.dataLevelConfig = ownRows;
        // Both events go into one list, because their order matters as well as their payload:
        // ChangeHero comes first, then SpawnEnemy, each carrying the rider.
        var posted = new List<(EventID Id, object? Payload)>();
        using var change = hero.RegisterListener(EventID.ChangeHero, (_, e) => posted.Add((EventID.ChangeHero, e)));
        using var spawn = hero.RegisterListener(EventID.SpawnEnemy, (_, e) => posted.Add((EventID.SpawnEnemy, e)));

        horse.stat!.health!.Hp = 0f;
        horse.OnDead();

        Assert.True(rider.GameObject.ActiveInHierarchy);
        Assert.Null(rider.Transform.Parent);
        Assert.False(manager.GameObject.ActiveSelf);
        Assert.False(manager.IsListening);
        Assert.Equal([(EventID.ChangeHero, (object?)rider), (EventID.SpawnEnemy, rider)], posted);
        Assert.Equal(4, rider.Level.Lv);
        // With two states the rider takes the horse's second set of rows. With one there is no
        // second set, so it keeps its own first state.
        Assert.Same(states > 1 ? horse.dataLevelConfig.dataState[1].dataLevel : ownRows.dataState[0].dataLevel, rider.dataLevel);
        var health = rider.stat!.health!;
        Assert.Equal(health.GetFinal(0f), health.Hp, 1);
        Assert.True(rider.isFall);
        // The extra half second leaves room for the fall to finish before the brain is expected to
        // be enabled.
        arena.RunSeconds(EnemyController.FallSeconds + 0.5f);
        Assert.False(rider.isFall);
        Assert.True(rider.GetComponent<BossAI0>()!.Enabled);
        // Find gives null when the rider is not in the list, and then the comparison fails.
        Assert.Same(rider, arena.Mode.listEnemies.Find(e => ReferenceEquals(e, rider)));
    }

    [Fact]
    public void DisablingTheBossRemovesItsKillListener()
    {
        using var arena = new EnemyArena();
        arena.Hero(-6f);
        var (horse, manager) = Horse(arena);
        horse.GameObject.SetActive(false);
        Assert.False(manager.IsListening);
        // A kill after the boss is disabled would reach a listener left behind, so the rider
        // staying inactive confirms the removal in practice.
        var goblin = arena.Enemy(0, x: -2f);
        goblin.OnDead();
        Assert.False(manager.enemyBossHero!.GameObject.ActiveSelf);
    }

    private static (EnemyController Horse, ManagerBoss1 Manager) Horse(EnemyArena arena, int level = 0)
    {
        var horse = arena.Enemy(HorseBossTemplate.Id, level, x: 3f);
        arena.Game.RunFrames(1);
        return (horse, horse.GetComponent<ManagerBoss1>()!);
    }

    /// <summary>
    /// Builds six rows per state, levels 0 to 5, so level 4 in the handover test has a row. HpMax
    /// is 200 in the first state and 400 in the second.
    /// </summary>
    private static DataLevelConfig Config(int states)
    {
        var config = new DataLevelConfig();
        for (var s = 0; s < states; s++)
        {
            var state = new DataStateConfig();
            for (var level = 0; level < 6; level++)
            {
                state.dataLevel.Add(new DataLevel { HpMax = 200f * (s + 1), Attack = 10f, Def = 1f, SpeedAttack = 1f, Speed = 1f });
            }
            config.dataState.Add(state);
        }
        return config;
    }
}
