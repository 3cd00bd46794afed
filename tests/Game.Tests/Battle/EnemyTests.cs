/*
 * Checks an enemy's life in the battle arena: the stats and rewards it is released with, how it
 * takes hits, falls and moves, what its death pays, and what is cleared when it is used again.
 * Each case builds its own EnemyArena, changes fields or data, then runs frames and reads the
 * result. Cases on reuse put an enemy away with SetDeactive and spawn another, counting on the
 * pool to hand back the same object. Blows arrive as a ready-made DamageAttack, as a direct
 * SetFall or StartHurtStop, or as a real hit box from Strike.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Enemies;
using Game.Battle.Pickups;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// Tests of one xUnit collection don't run in parallel, which these need: they read and write
/// static state such as ManagerMapBase.numEnemy and the data managers' Instance.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EnemyTests
{
    /// <summary>
    /// 1.5 x 7 = 10.5 is cut to 10 before the elite factor of 2, hence 20 and not 21. In the last
    /// row 7 x 0.5 = 3.5 is cut to 3.
    /// </summary>
    public static TheoryData<string, float, int, bool, float, int> Coins => new()
    {
        // what, difficulty gold, base gold, elite, battle reward ratio, coins
        { "the share is truncated", 1.5f, 7, false, 1f, 10 },
        { "an elite pays the elite factor", 1.5f, 7, true, 1f, 20 },
        { "the battle's ratio scales last", 1f, 7, false, 0.5f, 3 },
    };

    [Theory, MemberData(nameof(Coins))]
    public void CoinsFollowDifficultyEliteAndTheBattlesRatio(string what, float gold, int baseGold, bool elite, float ratio, int coins)
    {
        using var arena = new EnemyArena();
        // Difficulty and ratio go in before the enemy is released, since its rewards are already
        // worked out from them when Enemy returns.
        arena.Mode.difficulty = new DataGameDifficult { hp = 1f, damage = 1f, def = 1f, attackSpeed = 1f, critDamage = 1f, critRate = 1f, gold = gold, exp = 2f, score = 1f };
        arena.Mode.ratioRewardEnemy = ratio;
        var enemy = arena.Enemy(elite: elite, gold: baseGold, exp: 5);
        Assert.True(coins == enemy.coin_drop, what);
        // Experience follows the same factors: 2 x 5 = 10 for a plain enemy, 20 for an elite.
        Assert.Equal(2f * 5f * (elite ? 2f : 1f) * ratio, enemy.Level.ExpCurrent, 3);
    }

    /// <summary>
    /// The two rows for id 0 differ only in elite: the coin range grows but the score stays at 10.
    /// </summary>
    public static TheoryData<int, bool, float, float, int> Ranges => new()
    {
        // id, elite, fewest coins, bound, score (table score x3 for the boss)
        { 0, false, 3f, 5f, 10 },
        { 0, true, 5f, 10f, 10 },
        { 7, false, 10f, 20f, 300 },
    };

    [Theory, MemberData(nameof(Ranges))]
    public void BossesAndElitesDropMoreCoinsAndBossesScoreTriple(int id, bool elite, float low, float high, int score)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy(id, elite: elite);
        Assert.Equal(new Vector2(low, high), enemy.GetRangeDropCoin());
        Assert.Equal(score, enemy.GetScore());
    }

    [Fact]
    public void AnEliteIsBiggerStrongerAndShowsAnAuraThatAReusedPlainCopyHides()
    {
        using var arena = new EnemyArena();
        var plain = arena.Enemy(level: 3);
        // Copied out now because plain and elite turn out to be one object; read later, it would
        // give the elite's health.
        var plainHp = plain.stat!.health!.FinalValue;
        var scale = plain.Transform.LocalScale;
        plain.SetDeactive();
        var elite = arena.Enemy(level: 3, elite: true);
        Assert.Same(plain, elite);
        var special = ObjectDataManager.Instance!.dataSpecialEnemy!;
        Assert.Equal(plainHp * special.specialHp, elite.stat!.health!.FinalValue, 1);
        Assert.Equal(scale.X * special.specialSize, elite.Transform.LocalScale.X, 3);
        Assert.True(elite.animSpec!.ActiveSelf);
        elite.SetDeactive();
        var again = arena.Enemy(level: 3);
        // The aura object stays on the pooled body, so a plain life has to switch it off, and the
        // size must come back to the first scale rather than build on the elite's.
        Assert.False(again.animSpec!.ActiveSelf);
        Assert.Equal(scale.X, again.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ALevelPastTheRowsTakesTheLastRowSoAReusedEnemyKeepsNoOldStats()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy(level: 0);
        var firstHp = enemy.stat!.health!.FinalValue;
        var rows = enemy.dataLevel;
        enemy.SetDeactive();
        // Level 1000 is far past the table. The level is held at 100 and the last row's health is
        // used.
        var reused = arena.Enemy(level: 1000);
        Assert.Same(enemy, reused);
        Assert.Equal(100, reused.Level.Lv);
        Assert.Equal(rows[^1].HpMax, reused.stat!.health!.FinalValue, 1);
        // Guards against a lookup that finds no row and leaves the first life's health in place.
        Assert.NotEqual(firstHp, reused.stat.health.FinalValue);
    }

    [Fact]
    public void ASecondSpawnClearsCountersFlagsAndBonusesButKeepsTheFallChance()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy();
        // Each field gets a value unlike the one a new life starts with, so anything left
        // uncleared shows up below.
        enemy.countHurt = 3;
        enemy.isFall = true;
        enemy.isAttack = true;
        enemy.bonusSpeed = 2f;
        enemy.bonusAttack = 5f;
        enemy.speedEffect = 0.5f;
        enemy.cumFallRate = 0.4f;
        enemy.dontCountDie = true;
        enemy.SetDeactive();
        var again = arena.Enemy();
        Assert.Same(enemy, again);
        // speedEffect returns to 1, not 0, unlike the bonuses beside it.
        Assert.Equal((0, false, false, 0f, 0f, 1f), (again.countHurt, again.isFall, again.isAttack, again.bonusSpeed, again.bonusAttack, again.speedEffect));
        Assert.Equal(0.4f, again.cumFallRate);
        // The kill-count flag comes from the template, whatever the last fight left.
        Assert.False(again.dontCountDie);
    }

    [Fact]
    public void AnEliteBossThatCrossesTheMapAndLeavesCountsAsGoneFromIt()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        // The counter is static and may hold a value from elsewhere, so the case compares against
        // what it found.
        var before = Game.Battle.Maps.ManagerMapBase.numEnemy;
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(7, 0, true, 0, 0, 0f), new Vector3(3f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f));
        // Set by hand so that the map counts exactly one more enemy, this boss, for its leaving to
        // take off.
        Game.Battle.Maps.ManagerMapBase.numEnemy = before + 1;

        // No blow is dealt here: the boss has to leave by itself within 1500 frames (30 seconds).
        // IsEmpty is asked first, so ActiveInHierarchy is read only while the object still exists.
        arena.Game.RunUntil(() => EngineObject.IsEmpty(boss.GameObject) || !boss.GameObject.ActiveInHierarchy, 1500, "the elite boss to leave");

        Assert.Equal(before, Game.Battle.Maps.ManagerMapBase.numEnemy);
    }

    [Fact]
    public void ABossIsAFreshCopyDestroyedWhenItLeaves()
    {
        using var arena = new EnemyArena();
        var boss = arena.Enemy(7);
        // Carrying no PoolIdentify marks the boss as a copy that doesn't go back to a pool.
        Assert.Null(boss.GetComponent<PoolIdentify>());
        boss.BossDie();
        // Destruction is checked after frames have run, not straight after BossDie.
        arena.Game.RunFrames(2);
        Assert.True(EngineObject.IsEmpty(boss.GameObject));
        Assert.DoesNotContain(boss, arena.Mode.listEnemies);
    }

    [Fact]
    public void ADeathPaysExperienceThrowsTheWholeGoldAsCoinsAndBlinksBackToThePool()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(gold: 9, exp: 7, x: -4f);
        // The whole drop under the hero's gold factor.
        var gold = (int)MathF.Ceiling(((StatPlayerController)hero.stat!).addGoldDrop!.GetFinal(enemy.coin_drop));
        // The hero's factor must really raise the drop; otherwise paying the bare coin_drop would
        // pass too.
        Assert.True(gold > enemy.coin_drop);
        var exp = hero.Level.ExpCurrent;
        var level = hero.Level.Lv;
        // Read while the enemy is alive, and cut to a whole number as the sum below expects.
        var gained = (long)enemy.Level.ExpCurrent;
        Assert.True(gained > 0);
        enemy.takeDamage!.Execute(EnemyArena.HitFrom(hero, 1e6f));
        Assert.True(enemy.isDead);
        // The split into coins must lose nothing: however many are thrown, their values add up to
        // the whole gold.
        Assert.Equal(gold, arena.Mode.listCoinInGame.Sum(c => c.value));
        Assert.InRange(arena.Mode.listCoinInGame.Count, 3, 5);
        arena.RunSeconds(1.5f);
        Assert.False(enemy.GameObject.ActiveSelf);
        Assert.DoesNotContain(enemy, arena.Mode.listEnemies);
        // The kill may lift the hero a level, after which ExpCurrent can no longer be compared
        // with the old value, so either outcome counts.
        Assert.True(hero.Level.Lv > level || hero.Level.ExpCurrent == exp + gained);
        // The coins fall next to the hero, who walks over them.
        arena.RunSeconds(2f);
        hero.Transform.Position = hero.Transform.Position with { X = -4f };
        // Collect takes the coin off the list, so the loop walks a copy; changing a list inside
        // its own foreach throws. A coin the hero has already picked up is counted in
        // goldCollected, so the total holds either way.
        foreach (var coin in arena.Mode.listCoinInGame.ToList())
        {
            coin.Collect();
        }
        Assert.Equal(gold, arena.Mode.goldCollected);
        Assert.Empty(arena.Mode.listCoinInGame);
    }

    [Fact]
    public void ACoinIsPaidOnce()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        // A range of 1 to 1 gives a single coin. Its value may be above 5, so it is read from the
        // coin rather than assumed.
        arena.Mode.DropGold(5, new Vector2(1f, 1f), Vector3.Zero);
        var coin = Assert.Single(arena.Mode.listCoinInGame);
        var value = coin.value;
        Assert.True(value >= 5);
        // Before CollectDelay has passed, a collect pays nothing and must not use the coin up.
        coin.Collect();
        Assert.Equal(0, arena.Mode.goldCollected);
        arena.RunSeconds(CoinInGame.CollectDelay + 0.05f);
        coin.Collect();
        // The second call on the same coin adds nothing, so the total stays at one value.
        coin.Collect();
        Assert.Equal(value, arena.Mode.goldCollected);
    }

    /// <summary>
    /// With a rate of 0.2 the chance goes 0.1, 0.3, 0.5 over two failures; with 0 it stays at the
    /// base of 0.1.
    /// </summary>
    public static TheoryData<float, float> FallChances => new()
    {
        // the enemy's critical rate, the chance on the third roll after two failed ones
        { 0f, 0.1f },
        { 0.2f, 0.5f },
    };

    [Theory, MemberData(nameof(FallChances))]
    public void EveryFailedKnockDownRollRaisesTheNextChanceByTheCriticalRate(float critRate, float third)
    {
        // A fixed seed makes the rolls the same on each run.
        using var arena = new EnemyArena(seed: 11);
        var enemy = arena.Enemy();
        enemy.stat!.criticalRate = new CriticalRate(critRate);
        var expected = 0.1f;
        var rolls = 0;
        // Two failures in a row are needed, so a knock-down sets the count back to zero; 200 tries
        // bound the wait for them.
        for (var i = 0; i < 200 && rolls < 2; i++)
        {
            // Both flags are cleared so that the previous try has no say in this one.
            enemy.isFall = false;
            enemy.isHurt = false;
            // The chance in force is the larger of the built-up and the base rate. After a
            // knock-down the built-up rate is 0, so the base of 0.1 applies again.
            var before = MathF.Max(enemy.cumFallRate, enemy.fallRate);
            enemy.SetFall();
            if (enemy.isFall)
            {
                // A knock-down by the roll starts the chance over.
                Assert.Equal(0f, enemy.cumFallRate);
                rolls = 0;
                expected = 0.1f;
                continue;
            }
            Assert.Equal(before + critRate, enemy.cumFallRate, 4);
            rolls++;
            expected = MathF.Max(enemy.cumFallRate, enemy.fallRate);
        }
        // Fails if the loop ran out of tries, when expected would not be the third roll's chance.
        Assert.Equal(2, rolls);
        Assert.Equal(third, expected, 4);
    }

    [Fact]
    public void AKnockDownHitLeavesTheChanceAndTheEnemyStandsUpWithoutAFallAnimation()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(x: -3f);
        // With no animation to finish, only the FallSeconds timer can bring the enemy back up.
        enemy.a_fall = "";
        enemy.cumFallRate = 0.3f;
        enemy.takeDamage!.Execute(EnemyArena.HitFrom(hero, 1f, fall: true));
        Assert.True(enemy.isFall);
        // A hit that carries its own fall doesn't go through the roll, which would have changed
        // the built-up chance.
        Assert.Equal(0.3f, enemy.cumFallRate);
        // Read 0.2 seconds before the timer ends and again 0.2 seconds after it.
        arena.RunSeconds(EnemyController.FallSeconds - 0.2f);
        Assert.True(enemy.isFall);
        arena.RunSeconds(0.4f);
        Assert.False(enemy.isFall);
    }

    [Fact]
    public void AHitInsideTheHurtWindowDoesNotFreezeAgain()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy();
        enemy.StartHurtStop();
        Assert.Equal(0f, enemy.Skeleton!.TimeScale);
        // Three frames past the stop the skeleton plays again, yet the hurt window is still open.
        arena.RunSeconds(enemy.timeStopHit + 0.06f);
        Assert.Equal(1f, enemy.Skeleton.TimeScale);
        // Called inside the window, so the time scale has to stay at 1; otherwise quick hits could
        // hold an enemy frozen.
        enemy.StartHurtStop();
        Assert.Equal(1f, enemy.Skeleton.TimeScale);
        arena.RunSeconds(enemy.timeCd);
        Assert.False(enemy.isHurt);
    }

    /// <summary>
    /// The throw is the push-back doubled: 1.5 x 2 = 3 for the plain walker. The elite row parts
    /// the two effects, as it falls but gets no speed.
    /// </summary>
    public static TheoryData<string, int, bool, bool, float> PushBacks => new()
    {
        // what, id, elite, knocked down by a fall hit, x velocity after the hit (push-back x 2)
        { "a plain walker falls and is thrown twice as far", 0, false, true, 3f },
        { "an elite falls but is not thrown", 0, true, true, 0f },
        { "a flyer keeps its velocity", 4, false, false, 0f },
        { "a boss keeps its velocity", 7, false, false, 0f },
    };

    [Theory, MemberData(nameof(PushBacks))]
    public void KnockDownsThrowOnlyWhatIsNeitherFlyerBossNorElite(string what, int id, bool elite, bool falls, float velocityX)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy(id, elite: elite);
        // A crowd's enemy moves by its own motion; a boss of its own make by its body.
        var motion = enemy.GetComponent<EnemyMotion>();
        var body = enemy.GetComponent<Engine.Physics.Rigidbody2D>()!;
        if (motion is not null)
        {
            motion.Velocity = Vector2.Zero;
        }
        body.Velocity = Vector2.Zero;
        enemy.dump_ThrowOut = new Vector2(1.5f, 1f);
        // A chance above 1 makes the roll certain, so an enemy that stays up does so because of
        // its kind and not by luck.
        enemy.cumFallRate = 2f;
        enemy.SetFall();
        Assert.True(falls == enemy.isFall, what);
        Assert.True(MathF.Abs(velocityX - (motion?.Velocity ?? body.Velocity).X) < 1e-3f, what);
    }

    [Fact]
    public void TheHurtDropComesEveryFifthCountedHit()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy();
        enemy.useVatRoiRa = true;
        var drops = new List<int>();
        // Declared outside the loop so that the callback sees the running number: it records the
        // hit during which it was called.
        var hit = 0;
        enemy.onHurtDrop = _ => drops.Add(hit);
        // Eleven hits reach one past the second drop, showing that the count starts over after
        // each fifth.
        for (hit = 1; hit <= 11; hit++)
        {
            enemy.DropItemBoss3();
        }
        Assert.Equal([5, 10], drops);
    }

    public static TheoryData<float, TypeMove> Orders => new()
    {
        { 0.5f, TypeMove.Walk },
        { 1.5f, TypeMove.Run },
        { 0.005f, TypeMove.None },
    };

    [Theory, MemberData(nameof(Orders))]
    public void AnOrderUpToOneWalksAboveOneRunsAndNextToNothingStands(float order, TypeMove move)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Enemy();
        var x = enemy.positionX;
        // One order is enough: it stays in force over the frames that follow without being given
        // again.
        enemy.MoveHorizontal(-order);
        arena.RunSeconds(0.5f);
        Assert.Equal(move, enemy.typeMoveChar);
        var expected = move == TypeMove.None ? "idle" : move == TypeMove.Run ? enemy.a_run : enemy.a_walk;
        Assert.Equal(expected, enemy.Skeleton!.State!.GetCurrent(0)!.AnimationName);
        // Facing left by default, a negative order walks towards smaller x.
        Assert.True(move == TypeMove.None ? enemy.positionX == x : enemy.positionX < x);
    }

    /// <summary>
    /// One second is 30 frames at the first rate and 120 at the second; movement has to scale with
    /// the frame time to cover the same ground in both.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 120f)]
    public void AWalkCoversTheSameGroundAtAnyFrameRate(float frameDelta)
    {
        using var arena = new EnemyArena(frameDelta);
        var enemy = arena.Enemy();
        var speed = enemy.stat!.moveSpeed!.FinalValue;
        var x = enemy.positionX;
        enemy.MoveHorizontal(-0.5f);
        arena.RunSeconds(1f);
        // Half an order moves at half the move speed, so one second covers 0.5 x speed, compared
        // to one decimal.
        Assert.Equal(0.5f * speed, x - enemy.positionX, 1);
    }

    [Fact]
    public void AStageNamingAnUnknownEnemyIsRefusedBeforeAnySourceIsMade()
    {
        using var arena = new EnemyArena();
        // The known id comes first, so a source made while walking the list, before 999 is
        // reached, would be left behind and caught by the last check.
        var layout = new StateDataInMap { listIdEnemy = [0, 999] };
        var error = Assert.Throws<InvalidOperationException>(() => arena.Mode.InitPoolEnemy(layout));
        Assert.Contains("999", error.Message, StringComparison.Ordinal);
        Assert.Empty(arena.Mode.listSpawnEnemy);
    }

    public static TheoryData<string, bool, int, bool> TutorialBosses => new()
    {
        // what, tutorial trial, remote index, the boss takes the tutorial rows
        { "a tutorial trial takes the picked rows", true, 0, true },
        { "an index past the table keeps the boss's own rows", true, 99, false },
        { "outside the tutorial the boss's own rows", false, 0, false },
    };

    [Theory, MemberData(nameof(TutorialBosses))]
    public void ATutorialBossTakesTheRemotePickedRowsOnlyInsideTheTable(string what, bool tutorial, int index, bool tutorialRows)
    {
        using var arena = new EnemyArena();
        var tutorials = ObjectDataManager.Instance!.dataBossTutorials!.dataBossTutorials;
        // The two tables must differ in health, or the rows could not tell which one the boss
        // took.
        Assert.NotEqual(tutorials[0].dataState[0].dataLevel[0].HpMax, ObjectDataManager.Instance.dataLevelConfigPVE[7].dataState[0].dataLevel[0].HpMax);
        // Flag and index are in place before the boss is released, because its rows are picked by
        // the time Enemy returns.
        Game.App.DataSceneManager.Instance.isTutorialTryHero = tutorial;
        var remote = new GameObject("Remote").AddComponent<RemoteConfigValue>();
        remote.index = index;
        var boss = arena.Enemy(7);
        // The tutorial table is indexed only when the row expects it; 99 would be out of range.
        var expected = tutorialRows ? tutorials[index].dataState[0].dataLevel[0].HpMax : ObjectDataManager.Instance.dataLevelConfigPVE[7].dataState[0].dataLevel[0].HpMax;
        Assert.True(MathF.Abs(expected - boss.stat!.health!.FinalValue) < 0.5f, what);
    }

    public static TheoryData<string, string[], bool, bool> PartBlows => new()
    {
        // what, parts the blow covers, elite, the lost health shows at the head
        { "a blow on the head lands once and shows its lost health there", ["head"], false, true },
        { "a blow on the legs lands once; the lost health stays put", ["thigh_front"], false, false },
        { "one blow over the head and the body is one hit", ["head", "torso"], false, true },
        { "an elite's parts are out of play: its body takes the blow", ["torso"], true, false },
    };

    [Theory, MemberData(nameof(PartBlows))]
    public void ALargeEnemyTakesEachBlowOnceWhereItLandsOnItsParts(string what, string[] bones, bool elite, bool textAtHead)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(2, elite: elite, x: 3f);
        // Holds for the elite as well, so these two flags alone don't say whether the parts take
        // blows.
        Assert.True(enemy.Parts.haveColliderChild && enemy.Parts.useColliderChild, what);
        var text = enemy.posShowLostHp!.LocalPosition;
        var hits = 0;
        // Counts only events that name this enemy, so one swing that touches several colliders
        // would show as more than one hit.
        using var counted = enemy.RegisterListener(EventID.PlayerAttackNormalEnemy, (_, e) => hits += ReferenceEquals(e, enemy) ? 1 : 0);
        var parts = bones.Select(b => Part(enemy, b).Transform.Position).ToArray();
        // The box runs from the lowest to the highest part centre with 0.15 to spare on each side.
        // One bone gives a 0.3 square; head and torso give a box that touches both in the same
        // swing.
        var low = new Vector2(parts.Min(p => p.X), parts.Min(p => p.Y)) - new Vector2(0.15f);
        var high = new Vector2(parts.Max(p => p.X), parts.Max(p => p.Y)) + new Vector2(0.15f);
        Strike(arena, hero, (low + high) / 2f, high - low);
        Assert.True(hits == 1, $"{what}: {hits} hits");
        var head = Part(enemy, "head").Transform.Position;
        var shownAt = enemy.posShowLostHp.Position;
        // Depth is left out of the distance; within 0.3 of the head counts as shown there.
        Assert.True(textAtHead == (Vector2.Distance(new(shownAt.X, shownAt.Y), new(head.X, head.Y)) < 0.3f), what);
        if (!textAtHead)
        {
            Assert.Equal(text, enemy.posShowLostHp.LocalPosition);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void APartThatMeetsTheFloorThrowsUpItsDustButAnElitesPartsIgnoreIt(bool elite, int dust)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var enemy = arena.Enemy(2, elite: elite, x: 3f);
        var made = 0;
        var part = Part(enemy, "head");
        // The prefab's factory only counts how often it is asked for an instance.
        part.explode = new Prefab("TestDust", _ => made++);
        var floor = new GameObject("TestFloor") { Tag = ColliderChildEnemy.GroundTag };
        // The trigger is put right on the head, so they overlap without the enemy having to fall.
        floor.Transform.Position = part.Transform.Position;
        var box = floor.AddComponent<Engine.Physics.BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.3f, 0.3f);
        // The overlap lasts over all three frames, yet the expected count is 1: dust comes from
        // the meeting, not from each frame of contact.
        arena.Game.RunFrames(3);
        Assert.Equal(dust, made);
    }

    /// <summary>
    /// Single throws when no part, or more than one, bears the bone's name, so a wrong name fails
    /// here and not in a later check.
    /// </summary>
    private static ColliderChildEnemy Part(EnemyController enemy, string bone) =>
        enemy.GetComponentsInChildren<ColliderChildEnemy>().Single(p => p.GameObject.Name == "Part_" + bone);

    // A swing of the hero's: a hit box over the given area for a few physics steps.
    private static void Strike(EnemyArena arena, PlayerController hero, Vector2 centre, Vector2 size)
    {
        var go = new GameObject("TestSwing") { Tag = PlayerController.TagPlayerAttack, Layer = Game.Battle.Arena.ArenaLayers.PlayerAttack };
        // Kept inactive while it is put together, so the box can't hit anything before the damage
        // knows its owner.
        go.SetActive(false);
        go.Transform.Position = new Vector3(centre.X, centre.Y, 0f);
        var box = go.AddComponent<Engine.Physics.BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        var damage = go.AddComponent<DamageController>();
        damage.characterController = hero;
        damage.typePlayer = (int)TypeCharacter.Actor;
        go.SetActive(true);
        // The box stays over its target for three frames, which gives a repeated hit the chance to
        // show; the frame after switching it off lets the contact end.
        arena.Game.RunFrames(3);
        go.SetActive(false);
        arena.Game.RunFrames(1);
    }
}
