/*
 * Covers the gunner's big rocket, which climbs, circles and then dives on a spot on the ground.
 * One test asks DiveAim directly for each battle mode, without running a frame. Another flies the
 * whole course and watches it until the rocket's object is gone. The battle mode is static state
 * in ModeManager, so a test that depends on it sets it before calling ShootRocket.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Heroes.Gunner;

[Collection(SceneCollection.Name)]
public sealed class SkyRocketTests
{
    public enum Aim
    {
        Foe,
        Rival,
        UnderGunner,
    }

    // (mode, the gunner is the rival side, the first foe is dead) -> where the dive aims.
    public static TheoryData<TypeMode, bool, bool, Aim> Dives => new()
    {
        { TypeMode.PVEMode, false, false, Aim.Foe },
        { TypeMode.TryingHero, false, false, Aim.Foe },
        { TypeMode.PVEMode, false, true, Aim.UnderGunner },
        { TypeMode.PVPMode, true, false, Aim.Rival },
        { TypeMode.Ladder, true, false, Aim.Rival },
        { TypeMode.RaidMode, false, false, Aim.UnderGunner },
    };

    /// <summary>
    /// The foe at 3, the hero at -2 and the gunner at -6 have different X values, so the aim's X
    /// alone tells which of them was chosen. In RaidMode the living foe is passed over and the dive
    /// falls under the gunner.
    /// </summary>
    [Theory, MemberData(nameof(Dives))]
    public void TheDiveAimsByTheBattlesMode(TypeMode mode, bool gunnerIsRival, bool foeDead, Aim expected)
    {
        using var f = new GunnerArena(x: -6f);
        var g = f.Gunner;
        var foe = f.Arena.Dummy(x: 3f);
        foe.isDead = foeDead;
        var hero = ShooterShowcase.SetUpHero(f.Arena.Mode, 1, new Vector3(-2f, TestArenaScene.GroundTop, 0f));
        // The dive at a rival reads the mode's main hero, so this hero stands in that place for
        // every row.
        f.Arena.Mode.mController = hero;
        g.isEnemy = gunnerIsRival;
        ModeManager.currentModePlay = mode;
        var rocket = g.ShootRocket()!;

        var aim = rocket.DiveAim();

        var ground = f.Arena.Mode.groundY;
        // An aim at a foe or rival lies on the ground line, while the fallback lies 0.1 below it.
        var (x, y) = expected switch
        {
            Aim.Foe => (foe.Transform.Position.X, ground),
            Aim.Rival => (hero.Transform.Position.X, ground),
            _ => (g.Transform.Position.X, ground - 0.1f),
        };
        Assert.Equal(x, aim.X, precision: 3);
        Assert.Equal(y, aim.Y, precision: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRocketClimbsCirclesDivesNearItsFoeAndBurstsOnTheGround(bool faceLeft)
    {
        using var f = new GunnerArena(x: -6f);
        var g = f.Gunner;
        g.FlipPlayer(faceLeft);
        ModeManager.currentModePlay = TypeMode.PVEMode;
        var foe = f.Arena.Dummy(x: 2f);
        var rocket = g.ShootRocket()!;
        var effect = rocket.shootEffect!;
        // Kept apart from the rocket because the loop below waits for this object to be destroyed.
        var go = rocket.GameObject;

        // The effect carries both a mega bomb and a laser controller; for this shot only the first
        // may be on, with the gunner as its owner.
        Assert.True(effect.megaBombController!.GameObject.ActiveSelf);
        Assert.False(effect.laserController!.GameObject.ActiveSelf);
        Assert.Same(g, effect.megaBombController.characterController);
        Assert.False(rocket.isCanShoot);

        var highest = float.MinValue;
        f.Arena.Game.RunUntil(() =>
        {
            // The height is sampled on every check of the condition, since the peak cannot be read
            // once the rocket has come down.
            highest = Math.Max(highest, go.Transform.Position.Y);
            return EngineObject.IsEmpty(go);
        }, 600, "the sky rocket to burst and go");

        Assert.True(highest > RocketController.CircleHeight, $"it never climbed: highest {highest}");
        Assert.True(rocket.isCanShoot);
        // The dive may miss the foe by up to 2 to either side, so 0 to 4 here. Facing left puts
        // the foe behind the gunner, and the same range must hold.
        Assert.InRange(rocket.diveTarget.X, foe.Transform.Position.X - 2f, foe.Transform.Position.X + 2f);
        Assert.Equal(f.Arena.Mode.groundY, rocket.diveTarget.Y, precision: 3);
    }

    [Fact]
    public void WithoutItsTemplateTheGunnerFiresNoRocket()
    {
        using var f = new GunnerArena();
        f.Gunner.effectBullet = null;
        Assert.Null(f.Gunner.ShootRocket());
    }
}
