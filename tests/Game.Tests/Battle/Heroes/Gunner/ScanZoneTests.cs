/*
 * Tests the trigger zones that collect foes around the gunner: the mega bomb's, which drops
 * rockets on them, and the mini rocket scan, which calls back once its time is up. Zone builds an
 * inactive object with a kinematic body and a trigger box, the test fills in its settings, and
 * only then is it switched on. Physics needs a few frames to report who is inside, so each check
 * of collected foes comes after RunFrames. Rockets then reads the falling rockets, whose enemyPos
 * tells where each one is aimed.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Modes;
using Game.Battle.Projectiles;
using Game.Tests.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Heroes.Gunner;

[Collection(SceneCollection.Name)]
public sealed class ScanZoneTests
{
    /// <summary>
    /// Points ahead of the gunner, one for each rocket by its place in the volley; with the gunner
    /// at x -6 they give -5, -4 and -3.
    /// </summary>
    private static readonly Vector2[] _offsets = [new(1f, 15f), new(2f, 15f), new(3f, 15f)];

    /// <summary>
    /// Returns the zone inactive, centred on the gunner, so the caller can set its fields before
    /// the component goes live. The box reaches half the width to each side: 16 covers x -14 to 2
    /// around a gunner at -6.
    /// </summary>
    private static GameObject Zone<T>(GunnerArena g, float width) where T : ScanTargetEnemy, new()
    {
        var go = new GameObject("TestZone");
        go.SetActive(false);
        go.Transform.Position = g.Gunner.Transform.Position;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(width, 6f);
        go.AddComponent<T>();
        return go;
    }

    private static SkillMegaBomb MegaBomb(GunnerArena g, Prefab marker)
    {
        var go = Zone<SkillMegaBomb>(g, 16f);
        var bomb = go.GetComponent<SkillMegaBomb>()!;
        bomb.rocketTarget = new Prefab("TestFallingRocket", r =>
        {
            ProjectileLooks.HeroShotBody(r, new Vector2(0.6f, 0.2f));
            var rocket = r.AddComponent<RocketTargetMovement>();
            rocket.speed = 12f;
            rocket.lifeTime = 4f;
            rocket.markerTarget = marker;
        }, startActive: false);
        bomb.offset = _offsets;
        bomb.timeDelays = [0.1f, 0.2f, 0.3f];
        // Checks the points and delays while the zone is still inactive, so a wrong set-up throws
        // here and not in the middle of a drop.
        SkillMegaBomb.RequireRockets(bomb);
        go.SetActive(true);
        return bomb;
    }

    // Each case sets up foes around the gunner at x -6 and answers the rockets the bomb drops, in order.
    public static TheoryData<string, Action<GunnerArena>, float[], int> Bombs => new()
    {
        { "one foe in the zone takes the first rocket with a marker, the rest fall ahead", g => g.Arena.Dummy(x: -3f), [-3f, -4f, -3f], 1 },
        { "two foes take the first two rockets (they came in together)", g => { g.Arena.Dummy(x: -2f); g.Arena.Dummy(x: -8f); }, [-8f, -2f, -3f], 2 },
        { "a special boss is never aimed at", g => { var boss = g.Arena.Dummy(x: -3f); boss.isBoss = true; boss.isSpecial = true; }, [-5f, -4f, -3f], 0 },
        { "a foe far outside the zone is not aimed at", g => g.Arena.Dummy(x: 9f), [-5f, -4f, -3f], 0 },
        { "facing left the points ahead mirror", g => g.Gunner.flipChar = true, [-7f, -8f, -9f], 0 },
    };

    /// <summary>
    /// A rocket left without a foe keeps the point of its own place in the volley. With one foe at
    /// -3 the first rocket goes there, and the second and third take -6 + 2 = -4 and -6 + 3 = -3,
    /// so the point at -5 goes unused.
    /// </summary>
    [Theory, MemberData(nameof(Bombs))]
    public void TheMegaBombDropsOnCollectedFoesFirstThenAhead(string what, Action<GunnerArena> setUp, float[] expected, int markers)
    {
        using var g = new GunnerArena();
        setUp(g);
        // The count is static and outlives a test, so it starts from zero for every case.
        ImpactCounter.Shown = 0;
        var marker = new Prefab("TestMarker", m => m.AddComponent<ImpactCounter>(), startActive: false);
        var bomb = MegaBomb(g, marker);
        bomb.Init(g.Gunner);
        // The second call must not start another volley: the expected list still holds just three
        // falls.
        bomb.Init(g.Gunner);
        Assert.Empty(Rockets());
        g.Arena.Game.RunFrames(6);

        var rockets = Rockets();
        var ground = ManagerModeBase.Instance!.groundY;
        // Foes that came in on the same step may be listed either way round.
        var falls = rockets.Select(r => MathF.Round(r.enemyPos.X, 2)).ToArray();
        // Sorts only the falls aimed at foes and leaves the rest in drop order. Falls of -2, -8,
        // -3 with two markers become -8, -2, -3.
        var actual = falls[..markers].Order().Concat(falls[markers..]).ToArray();
        Assert.True(expected.SequenceEqual(actual), $"{what}: {string.Join(", ", falls)}");
        Assert.All(rockets, r => Assert.Equal(ground, r.enemyPos.Y, 2));
        Assert.Equal(markers, ImpactCounter.Shown);
        Assert.All(rockets, r => Assert.True(r.Transform.LocalScale.Y < 0f, "the rocket points down"));
        Assert.All(rockets, r => Assert.Same(g.Gunner, r.damageController!.characterController));
    }

    [Fact]
    public void TheGunnersBombAimsAtTheFoeBesideItAndItsZoneGoesBackToThePool()
    {
        using var g = new GunnerArena();
        var dummy = g.Arena.Dummy(x: 0f);
        g.Gunner.gunnerSkillController.damageSkillMegaBomb.MagicDamage = 80f;
        g.Gunner.ShootMegaBomb();
        g.Arena.Game.RunFrames(8);

        // Three rockets are still falling when the zone is already inactive, so they must not
        // depend on the zone staying on.
        var rockets = Rockets();
        Assert.Equal(3, rockets.Length);
        Assert.Equal(dummy.Transform.Position.X, rockets[0].enemyPos.X, 2);
        Assert.All(rockets, r => Assert.Same(g.Gunner, r.damageController!.characterController));
        Assert.DoesNotContain(ObjectLifetime.FindObjectsOfType<SkillMegaBomb>(), zone => zone.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void AFoeThatLeavesTheZoneIsDroppedAndAHiddenZoneForgetsAll()
    {
        using var g = new GunnerArena();
        var dummy = g.Arena.Dummy(x: -3f);
        var zone = Zone<ScanMiniRocket>(g, 8f);
        zone.SetActive(true);
        var scan = zone.GetComponent<ScanMiniRocket>()!;
        // Counts the callback, to show that it comes after the first 3 frames, within the next 8,
        // and only once.
        var calls = 0;
        scan.StartScanEnemy(g.Gunner, () => calls++);
        g.Arena.Game.RunFrames(3);
        Assert.Equal([dummy], scan.enemyOnTrigger);
        // The gunner stands at the centre of its own zone, so it is kept out by the scan's choice
        // and not by distance.
        Assert.DoesNotContain(g.Gunner, scan.enemyOnTrigger);
        Assert.Equal(0, calls);
        g.Arena.Game.RunFrames(8);
        Assert.Equal(1, calls);

        // A shift of 30 takes the foe far past the zone's reach of 4. Moving it back by the same
        // amount shows that a foe dropped once can be listed again.
        dummy.Transform.Position += new Vector3(30f, 0f, 0f);
        g.Arena.Game.RunFrames(3);
        Assert.Empty(scan.enemyOnTrigger);

        dummy.Transform.Position -= new Vector3(30f, 0f, 0f);
        g.Arena.Game.RunFrames(3);
        Assert.Single(scan.enemyOnTrigger);
        // Switching the zone off must clear the list at once, with no frame run, so a reused zone
        // starts with no foes from its last use.
        zone.SetActive(false);
        Assert.False(scan.isInit);
        Assert.Empty(scan.enemyOnTrigger);
    }

    /// <summary>
    /// Three rockets need at least three points and three delays; the first row lacks a delay and
    /// the last lacks a point.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(2, 3, false)]
    public void AMegaBombShortOfPointsOrDelaysIsRefused(int points, int delays, bool accepted)
    {
        using var g = new GunnerArena();
        var bomb = Zone<SkillMegaBomb>(g, 4f).GetComponent<SkillMegaBomb>()!;
        bomb.numberBullet = 3;
        bomb.offset = _offsets[..Math.Min(points, 3)];
        bomb.timeDelays = new float[delays];
        if (accepted)
        {
            SkillMegaBomb.RequireRockets(bomb);
        }
        else
        {
            Assert.Throws<InvalidOperationException>(() => SkillMegaBomb.RequireRockets(bomb));
        }
    }

    /// <summary>
    /// Callers read the array as drop order, taking the first entry as the first rocket.
    /// </summary>
    private static RocketTargetMovement[] Rockets() =>
        ObjectLifetime.FindObjectsOfType<RocketTargetMovement>().Where(r => r.GameObject.ActiveInHierarchy).ToArray();
}
