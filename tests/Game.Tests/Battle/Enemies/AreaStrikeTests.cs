/*
 * Checks the two area strikes, the blade rain and the lightning storm, by casting them from a
 * motionless enemy at a marker. Caster builds that pair, Place takes a strike from the pool, and
 * the test sets its range, row size and wave count before calling Cast. While the arena runs,
 * Collect is polled to record where each blade or bolt first appears, because items move and are
 * reused afterwards. Expected positions follow from the range divided by the number of items in a
 * row.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>Blade rains and lightning rows: where their items land, how they tilt, how long they hurt, and that the pool feeds them.</summary>
[Collection(SceneCollection.Name)]
public sealed class AreaStrikeTests
{
    [Fact]
    public void AStraightRainCentresItsRowsOnWhereTheTargetStoodAndThenPutsItselfAway()
    {
        using var arena = new EnemyArena();
        var (caster, target) = Caster(arena, casterX: 2f, target: new Vector3(10f, TestArenaScene.GroundTop, 0f));
        var rain = Place<ManagerSkillBang>(StrikeTemplates.BladeRainPath);
        // With a range of 6 and three blades to a row, the step is 6 / 3 = 2 and the row begins
        // half the range left of the target: 10 - 3 = 7, then 9 and 11. A wave is two such rows,
        // hence six blades.
        rain.rangeRain = 6f;
        rain.sizeBangRoi = 3;
        rain.maxTurn = 2;
        rain.timeRoi = 0.5f;
        rain.gocRoi = new Vector2(0f, -1f);
        rain.Cast(caster);
        var placed = new List<Placed<ItemBladeDrop>>();
        arena.Game.RunUntil(() => Collect(placed) >= 6, 200, "the first wave to be placed");
        // The rows stay where the target stood when the rain began.
        target.Position += new Vector3(5f, 0f, 0f);
        // Had the second wave followed the marker to 15, its rows would begin at 12 instead of 7.
        arena.Game.RunUntil(() => Collect(placed) >= 12, 200, "the second wave to be placed");
        var waves = placed.Chunk(6).ToList();
        foreach (var wave in waves)
        {
            // This order needs the two rows of a wave to appear in different frames, since Collect
            // sorts the items of one frame by X and would otherwise mix them into 7, 7, 9, 9, 11,
            // 11.
            Assert.Equal([7f, 9f, 11f, 7f, 9f, 11f], wave.Select(b => MathF.Round(b.At.X, 3)));
            Assert.All(wave, b => Assert.InRange(b.At.Y - TestArenaScene.GroundTop, 4f, 6f));
            Assert.All(wave, b => Assert.Same(caster, b.Item.damageController!.characterController));
            Assert.All(wave, b => Assert.Equal(0f, b.Tilt));
        }
        // The wait is a little longer than the 0.5 second turn time, after which the rain should
        // have deactivated itself.
        arena.RunSeconds(0.6f);
        Assert.False(rain.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Straight below is 0 and an equal drop and side distance is 45, signed by the side. Beyond
    /// that the lean stops at 50: a target level with the caster, above it or on the same spot
    /// gives plus 50, even when it is level on the left.
    /// </summary>
    public static TheoryData<float, float, float> Tilts => new()
    {
        // target offset from the caster, the blades' tilt
        { 0f, -3f, 0f },
        { 3f, -3f, 45f },
        { -3f, -3f, -45f },
        { 4f, 0f, 50f },
        { -4f, 0f, 50f },
        { 0f, 4f, 50f },
        { 0f, 0f, 50f },
    };

    [Theory, MemberData(nameof(Tilts))]
    public void ATiltedRainLeansTowardsTheTargetWithinFiftyDegrees(float dx, float dy, float tilt)
    {
        // A start away from the origin makes sure the tilt depends on the offset between the
        // points and not on the target's position alone.
        var from = new Vector3(1f, 2f, 0f);
        Assert.Equal(tilt, ManagerSkillBang.TiltTowards(from, from + new Vector3(dx, dy, 0f)), 3);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(-6f)]
    public void ATiltedRainStartsItsRowsAtTheCasterAndRunsThemToTheRight(float targetSide)
    {
        using var arena = new EnemyArena();
        var (caster, target) = Caster(arena, casterX: 0f, target: Vector3.Zero);
        // Dropping the target by as much as it is moved sideways puts it at exactly 45 degrees on
        // either side, within the 50 degree limit.
        target.Position = caster.Transform.Position + new Vector3(targetSide, -MathF.Abs(targetSide), 0f);
        var rain = Place<ManagerSkillBang>(StrikeTemplates.BladeSlantPath);
        rain.rangeRain = 6f;
        rain.sizeBangRoi = 3;
        rain.maxTurn = 1;
        rain.Cast(caster);
        var placed = new List<Placed<ItemBladeDrop>>();
        arena.Game.RunUntil(() => Collect(placed) >= 6, 200, "the wave to be placed");
        var x = caster.Transform.Position.X;
        // Unlike the straight rain, the row starts at the caster itself and steps 6 / 3 = 2 to the
        // right, also when the target is on the left; only the tilt changes sign.
        Assert.Equal([x, x + 2f, x + 4f, x, x + 2f, x + 4f], placed.Select(b => MathF.Round(b.At.X, 3)));
        Assert.All(placed, b => Assert.Equal(45f * MathF.Sign(targetSide), b.Tilt, 3));
        // A tilted blade falls along its tilt, towards the target's side.
        var start = placed[0].At.X;
        arena.RunSeconds(0.5f);
        // The recorded start is compared with where the same blade is now, and only the direction
        // of travel matters.
        Assert.Equal(MathF.Sign(targetSide), MathF.Sign(placed[0].Item.Transform.Position.X - start));
    }

    [Fact]
    public void ARainLongerThanABladesLifeIsFedFromItsPoolAndOutlivesItsCaster()
    {
        using var arena = new EnemyArena();
        var (caster, _) = Caster(arena, casterX: 2f, target: new Vector3(6f, TestArenaScene.GroundTop, 0f));
        var rain = Place<ManagerSkillBang>(StrikeTemplates.BladeRainPath);
        // Counted before the cast, with inactive objects included, because the blades are created
        // in advance and wait switched off. There are enough for two full rows.
        var made = ObjectLifetime.FindObjectsOfType<ItemBladeDrop>(includeInactive: true).Length;
        Assert.Equal(2 * rain.maxSize, made);
        // Full rows make each wave need the entire stock of blades. The turn time, 0.1 second
        // longer than a blade's life, lets one wave's blades return before the next wave asks for
        // them.
        rain.sizeBangRoi = rain.maxSize;
        rain.maxTurn = 3;
        rain.timeRoi = ItemBladeDrop.Life + 0.1f;
        rain.Cast(caster);
        arena.RunSeconds(1f);
        // The caster dies and is switched off one second in, while waves are still due, so the
        // rain has to carry on and end by itself.
        caster.isDead = true;
        caster.GameObject.SetActive(false);
        var placed = new List<Placed<ItemBladeDrop>>();
        // The count is never below 0, so the first half of the condition is always true. It is
        // there to make Collect run on each poll, and it must stay in front of the && for that.
        arena.Game.RunUntil(() => Collect(placed) >= 0 && !rain.GameObject.ActiveSelf, 1000, "the rain to end");
        // An unchanged total shows that the later waves reused blades and created none.
        Assert.Equal(made, ObjectLifetime.FindObjectsOfType<ItemBladeDrop>(includeInactive: true).Length);
        Assert.True(placed.Count >= 2 * rain.maxSize);
    }

    [Fact]
    public void LightningRowsStrikeAroundTheTargetAndTheSecondRowOpensOutByHalfTheRange()
    {
        using var arena = new EnemyArena();
        var (caster, _) = Caster(arena, casterX: 2f, target: new Vector3(10f, TestArenaScene.GroundTop, 0f));
        var storm = Place<ManagerSkillLighting>(StrikeTemplates.LightningPath);
        storm.rangeRain = 6f;
        storm.sizeBangRoi = 3;
        storm.maxTurn = 1;
        // Without scatter the strikes land exactly on their slots and can be compared by value.
        storm.scatter = 0f;
        storm.groundY = TestArenaScene.GroundTop;
        storm.Cast(caster);
        var placed = new List<Placed<ItemLighting>>();
        arena.Game.RunUntil(() => Collect(placed) >= 6, 200, "both rows to strike");
        // The first row steps by 6 / 3 = 2 from 7. The second uses the range widened by half, 9 /
        // 3 = 3, and starts at 8, giving 8, 11 and 14.
        Assert.Equal([7f, 9f, 11f, 8f, 11f, 14f], placed.Select(s => MathF.Round(s.At.X, 3)));
        Assert.All(placed, s => Assert.Equal(TestArenaScene.GroundTop, s.At.Y));
        Assert.All(placed, s => Assert.Same(caster, s.Item.damageController!.characterController));
        // The storm stays active after its strikes, where a finished rain deactivates itself.
        Assert.True(storm.GameObject.ActiveSelf);
    }

    [Fact]
    public void ScatteredStrikesStayWithinTheirReachOfTheirPlaceInTheRow()
    {
        using var arena = new EnemyArena();
        var (caster, _) = Caster(arena, casterX: 2f, target: new Vector3(10f, TestArenaScene.GroundTop, 0f));
        var storm = Place<ManagerSkillLighting>(StrikeTemplates.LightningPath);
        storm.rangeRain = 6f;
        storm.sizeBangRoi = 3;
        storm.maxTurn = 3;
        // A short turn brings all three waves within the frame limit. Scatter is left at the
        // prefab's own value here.
        storm.timeRoi = 0.1f;
        storm.Cast(caster);
        var placed = new List<Placed<ItemLighting>>();
        arena.Game.RunUntil(() => Collect(placed) >= 18, 400, "three waves to strike");
        // Sorting each row keeps every strike within reach of the slot it was sorted against.
        float[] row = [7f, 9f, 11f, 8f, 11f, 14f];
        // Six strikes make a wave, so the index modulo 6 finds the slot each strike belongs to.
        var off = placed.Select((s, i) => s.At.X - row[i % 6]).ToList();
        Assert.All(off, d => Assert.InRange(d, -2f, 2f));
        // At least one strike must be visibly off its slot, or the range check above would also
        // pass with no scatter at all.
        Assert.Contains(off, d => MathF.Abs(d) > 0.01f);
    }

    /// <summary>
    /// The times stand on either side of the two changes: the bolt appears between 0.5 and 1.1
    /// seconds, and the strike goes away between 2.1 and 2.4.
    /// </summary>
    public static TheoryData<float, bool, bool> StrikeTimes => new()
    {
        // seconds after the strike lands, its bolt showing, still out
        { 0.5f, false, true },
        { 1.1f, true, true },
        { 2.1f, true, true },
        { 2.4f, false, false },
    };

    [Theory, MemberData(nameof(StrikeTimes))]
    public void AStrikeWarnsForASecondThenHurtsUntilItsLifeEnds(float seconds, bool bolt, bool active)
    {
        using var arena = new EnemyArena();
        var (caster, _) = Caster(arena, casterX: 2f, target: new Vector3(10f, TestArenaScene.GroundTop, 0f));
        var storm = Place<ManagerSkillLighting>(StrikeTemplates.LightningPath);
        storm.sizeBangRoi = 1;
        storm.maxTurn = 1;
        storm.Cast(caster);
        var placed = new List<Placed<ItemLighting>>();
        // The wait ends in the frame where the strike's age is still 0, so the seconds that follow
        // are counted from its landing.
        arena.Game.RunUntil(() => Collect(placed) >= 1, 50, "the first strike");
        var strike = placed[0].Item;
        arena.RunSeconds(seconds);
        Assert.Equal(active, strike.GameObject.ActiveSelf);
        // Checked through the hierarchy, the bolt also reads as off once the strike that holds it
        // has been deactivated, as in the 2.4 second row.
        Assert.Equal(bolt, strike.damageController!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void WithoutWavesARainOnlyWaitsAndPutsItselfAwayAndLightningDoesNothing()
    {
        using var arena = new EnemyArena();
        var (caster, _) = Caster(arena, casterX: 2f, target: new Vector3(10f, TestArenaScene.GroundTop, 0f));
        var rain = Place<ManagerSkillBang>(StrikeTemplates.BladeRainPath);
        rain.maxTurn = 0;
        var storm = Place<ManagerSkillLighting>(StrikeTemplates.LightningPath);
        storm.maxTurn = 0;
        rain.Cast(caster);
        storm.Cast(caster);
        // With no waves the rain still waits out its turn, so it is active at 0.4 seconds and gone
        // by 0.6.
        arena.RunSeconds(0.4f);
        Assert.True(rain.GameObject.ActiveSelf);
        arena.RunSeconds(0.2f);
        Assert.False(rain.GameObject.ActiveSelf);
        Assert.True(storm.GameObject.ActiveSelf);
        // Inactive objects are left out of this search, so blades waiting in the pool do not
        // count; only placed ones would.
        Assert.Empty(ObjectLifetime.FindObjectsOfType<ItemBladeDrop>());
        Assert.Empty(ObjectLifetime.FindObjectsOfType<ItemLighting>());
    }

    // An enemy that stands still, aiming at a marker the test moves.
    [Fact]
    public void BladesComeToRestWithTheirPointsOnTheFloorAndNoLongerCut()
    {
        using var arena = new EnemyArena();
        var (caster, _) = Caster(arena, casterX: 2f, target: new Vector3(6f, TestArenaScene.GroundTop, 0f));
        var rain = Place<ManagerSkillBang>(StrikeTemplates.BladeRainPath);
        rain.maxTurn = 1;
        rain.Cast(caster);
        // Late enough for the blades to have landed, early enough that they have not yet been put
        // away.
        arena.RunSeconds(2.6f);
        var blades = ObjectLifetime.FindObjectsOfType<ItemBladeDrop>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal(2 * rain.sizeBangRoi, blades.Count);
        Assert.All(blades, b =>
        {
            Assert.True(b.isLanded);
            // A blade's position lies tipLength above its point, so subtracting it gives the
            // height of the point, which must be the floor.
            Assert.Equal(TestArenaScene.GroundTop, b.Transform.Position.Y - b.tipLength, 3);
            Assert.False(b.GetComponent<Collider2D>()!.Enabled);
        });
        // This gives the landed blades time to go back to the pool. The second rain can then draw
        // on used blades, which must come out with the landed flag cleared and the collider on
        // again.
        arena.RunSeconds(0.6f);
        var again = Place<ManagerSkillBang>(StrikeTemplates.BladeRainPath);
        again.maxTurn = 1;
        again.Cast(caster);
        arena.RunSeconds(0.7f);
        Assert.All(ObjectLifetime.FindObjectsOfType<ItemBladeDrop>().Where(b => b.GameObject.ActiveInHierarchy), b =>
        {
            Assert.False(b.isLanded);
            Assert.True(b.GetComponent<Collider2D>()!.Enabled);
        });
    }

    /// <summary>
    /// Returns the caster with its target marker, which tests may move. The enemy's AI components
    /// are all disabled so that it neither walks nor attacks nor picks another target while the
    /// strike runs.
    /// </summary>
    private static (EnemyController Caster, Transform Target) Caster(EnemyArena arena, float casterX, Vector3 target)
    {
        var enemy = arena.Enemy(0, x: casterX);
        foreach (var brain in enemy.GameObject.GetComponents<EnemyAIMain>())
        {
            brain.Enabled = false;
        }
        var marker = new GameObject("Target");
        marker.Transform.Position = target;
        enemy.targetTransform = marker.Transform;
        return (enemy, marker.Transform);
    }

    // Adds the items placed since the last look, where they were placed; returns how many there are.
    private static int Collect<T>(List<Placed<T>> placed)
        where T : Behaviour
    {
        // Items placed in one frame are taken left to right.
        placed.AddRange(ObjectLifetime.FindObjectsOfType<T>()
            .Where(i => Age(i) == 0f && !placed.Exists(p => ReferenceEquals(p.Item, i) && p.At == i.Transform.Position))
            .Select(i => new Placed<T>(i, i.Transform.Position, i.Transform.EulerAngles.Z))
            .OrderBy(p => p.At.X));
        // An item is taken only in a frame where its age is exactly 0, so callers must poll each
        // frame or miss it. A reused blade at a new position is recorded again, which lets the
        // list grow beyond the number of blades that exist.
        return placed.Count;
    }

    /// <summary>
    /// At and Tilt keep the moment of placement, while Item is the live object that goes on moving
    /// and may be placed again.
    /// </summary>
    private readonly record struct Placed<T>(T Item, Vector3 At, float Tilt);

    /// <summary>
    /// Other types get -1, which never equals 0, so Collect would record nothing for them.
    /// </summary>
    private static float Age(Behaviour item) => item switch
    {
        ItemBladeDrop blade => blade.age,
        ItemLighting strike => strike.age,
        _ => -1f,
    };

    private static T Place<T>(string path)
        where T : class =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(path)!, new Vector3(0f, TestArenaScene.GroundTop, 0f), Vector3.Zero).GetComponent<T>()!;
}
