/*
 * Checks the gunner's volley of small rockets in a GunnerArena, along its two ways of firing.
 * ShootMiniRocket fires with no scan, and the rockets fly a curve to a point ahead. The
 * check_target_attack_d event of attack_d first starts a scan, and the rockets that follow it home
 * on the foes it listed. The tests step the game by frames or seconds and use Flying to see which
 * rockets are active at that moment, so the order of stepping and reading decides what they see.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Heroes.Gunner;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with others in it, which
/// matters because Flying searches the live objects of the whole game.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class MiniRocketTests
{
    private static List<RocketBezierController> Flying() =>
        [.. ObjectLifetime.FindObjectsOfType<RocketBezierController>().Where(r => r.GameObject.ActiveInHierarchy)];

    /// <summary>
    /// Matches on X and Y only, within 0.01, so it works only while the rocket is still at its pod.
    /// A rocket near no pod gives -1, which no expected row contains, so the comparison fails.
    /// </summary>
    private static int PodOf(GunnerController g, RocketBezierController r) =>
        Array.FindIndex(g.posStartMissble, p => Vector2.Distance(new(p.Position.X, p.Position.Y), new(r.Transform.Position.X, r.Transform.Position.Y)) < 0.01f);

    // (counter before the volley) -> pods fired at once, then the pods of the late rockets, and the counter after.
    // A late rocket reads the counter when it leaves, after the volley has moved it on.
    public static TheoryData<int, int[], int[], int> Volleys => new()
    {
        { 0, [0, 1], [3], 3 },
        { 1, [1], [0, 0], 0 },
        { 3, [0, 1], [2], 2 },
    };

    /// <summary>
    /// The counter moves three places round the four pods, so 1 + 3 wraps to 0. In these rows turns
    /// 0 and 1 leave at once while turns 2 and 3 leave late: from 3 the turns are 3, 0, 1, giving
    /// pods 0 and 1 at once and one late rocket from pod 2, where the counter then stands.
    /// </summary>
    [Theory, MemberData(nameof(Volleys))]
    public void AVolleyWithNoFoeLeavesFromItsPodsInTurnAndFliesNineOrTenAhead(int counter, int[] atOnce, int[] late, int after)
    {
        using var f = new GunnerArena(x: 0f);
        var g = f.Gunner;
        Assert.Equal(4, g.posStartMissble.Length);
        g.countMissible = counter;
        g.ShootMiniRocket();
        Assert.Equal(after, g.countMissible);
        var first = Flying();
        Assert.Equal(atOnce, first.Select(r => PodOf(g, r)).Order());

        // Four frames on, the late rockets must still be waiting; the next 0.2 seconds must bring
        // them out.
        f.Arena.Game.RunFrames(4);
        Assert.Equal(atOnce.Length, Flying().Count);
        f.Arena.RunSeconds(0.2f);
        var later = Flying().Except(first).ToList();
        Assert.Equal(late, later.Select(r => PodOf(g, r)).Order());

        foreach (var rocket in first.Concat(later))
        {
            Assert.Equal(TypeBulletMage.Curve, rocket.typeBulletMage);
            // The spline at 1 is the end of the curve, so the landing point is known without
            // flying the rocket there.
            var end = rocket.spline!.GetPoint(1f);
            Assert.Contains(MathF.Round(end.X - g.Transform.Position.X, 1), (float[])[9f, 10f]);
            Assert.Same(g, rocket.damageController!.characterController);
            var hit = rocket.damageController.GetDamage()!;
            Assert.False(hit.isSkill);
        }
    }

    [Fact]
    public void FacingLeftTheRocketsFlyAheadToTheLeft()
    {
        using var f = new GunnerArena(x: 0f);
        var g = f.Gunner;
        g.FlipPlayer(true);
        g.ShootMiniRocket();
        var rockets = Flying();
        Assert.NotEmpty(rockets);
        Assert.All(rockets, r => Assert.InRange(r.spline!.GetPoint(1f).X - g.Transform.Position.X, -10.1f, -8.9f));
    }

    [Fact]
    public void AfterTheScanTheRocketsHomeOnTheFoesAndHitThemForHalfTheGunnersHit()
    {
        using var f = new GunnerArena(x: -6f);
        var g = f.Gunner;
        // One on each side: a rocket ends on the first foe it meets, so neither stands in the other's way.
        var ahead = f.Arena.Dummy(x: -1f);
        var behind = f.Arena.Dummy(x: -12f);
        // Both healths are read before firing, as the hits are judged only by a fall from these
        // values.
        var hp = (ahead.stat!.health!.Hp, behind.stat!.health!.Hp);
        g.ShootEvent("attack_d", "check_target_attack_d");
        var scan = g.scanEnemy!;
        Assert.Empty(Flying());
        // The scan has to collect foes before anything is fired: no rocket may fly at 0.15
        // seconds, and the volley must be out by 0.25.
        f.Arena.RunSeconds(0.15f);
        Assert.Empty(Flying());
        f.Arena.RunSeconds(0.1f);
        var rockets = Flying();
        Assert.Equal(2, scan.enemyOnTrigger.Count);
        Assert.All(rockets, r => Assert.Equal(TypeBulletMage.Target, r.typeBulletMage));
        // The volley's counter walks the list, so both foes are aimed at.
        Assert.Equal(2, rockets.Select(r => r.enemy).Distinct().Count());
        var full = g.GetDamage(0f).damage;
        // Half the hit with a spread of 30 percent either way: a full hit of 100 allows 35 to 65.
        Assert.All(rockets, r => Assert.InRange(r.damageController!.GetDamage()!.damage, full * 0.5f * 0.7f, full * 0.5f * 1.3f));

        f.Arena.RunSeconds(2f);
        Assert.Empty(Flying());
        Assert.True(ahead.stat.health.Hp < hp.Item1, "the foe ahead was not hit");
        Assert.True(behind.stat.health.Hp < hp.Item2, "the foe behind was not hit");

        // The one scanner is kept and reused.
        g.ShootEvent("attack_d", "check_target_attack_d");
        Assert.Same(scan, g.scanEnemy);
    }

    [Fact]
    public void ARocketWhoseFoeFellBurstsAtTheEndOfItsLife()
    {
        using var f = new GunnerArena(x: -6f);
        var g = f.Gunner;
        var foe = f.Arena.Dummy(x: 4f);
        g.ShootEvent("attack_d", "check_target_attack_d");
        f.Arena.RunSeconds(0.25f);
        var rockets = Flying();
        Assert.NotEmpty(rockets);
        // The foe dies only after the rockets have locked on, so they lose their target in flight
        // and cannot end by hitting it.
        foe.isDead = true;
        // Read while the rocket still flies; the check above zero keeps the wait below from
        // shrinking to the 0.4 second margin alone.
        var life = rockets[0].lifeTime;
        Assert.True(life > 0f);
        f.Arena.RunSeconds(life + 0.4f);
        Assert.Empty(Flying());
    }
}
