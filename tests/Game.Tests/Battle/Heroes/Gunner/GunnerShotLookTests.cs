/*
 * Checks what the player sees and hears of the gunner's shots: muzzle flash, laser, flame and
 * bullet bursts, with the animation and track each one uses. Shots are fired through the gunner's
 * own methods, and the effect is then found either among the active effect players in the scene or
 * through the controller the gunner keeps for it. Time is run on to see whether an effect ends,
 * where a bullet bursts and how a flame dies out. The last theory plays effects directly to hear
 * their clips.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Gunner;
using Game.Foundation;
using Game.Tests.Sound;
using Xunit;

namespace Game.Tests.Battle.Heroes.Gunner;

[Collection(SceneCollection.Name)]
public sealed class GunnerShotLookTests
{
    /// <summary>
    /// Copies waiting in the pool still exist, so only those active in the scene count as shown.
    /// </summary>
    private static List<BulletEffectController> Shown() =>
        [.. ObjectLifetime.FindObjectsOfType<BulletEffectController>().Where(e => e.GameObject.ActiveInHierarchy)];

    /// <summary>
    /// Gives null when nothing plays on that track, so an animation running on the wrong track
    /// fails the comparison too.
    /// </summary>
    private static string? Playing(BulletEffectController effect, int track) => effect.skeletonAnimation!.State!.GetCurrent(track)?.Animation.Name;

    // What the gunner fires -> the effect it shows, on which track, and whether it is over within a second.
    public static TheoryData<string, string, int, bool> Fired => new()
    {
        { "flash", "bullet_normal_effect", 1, true },
        { "laser", "skill_laser_effect", 2, true },
        { "flame", "skill_fire_start_effect", 0, false },
    };

    [Theory, MemberData(nameof(Fired))]
    public void EachShotShowsItselfThroughTheEffectPlayer(string shot, string animation, int track, bool overSoon)
    {
        using var f = new GunnerArena();
        var g = f.Gunner;
        BulletEffectController effect;
        switch (shot)
        {
            case "flash":
                g.ShootEvent("attack_a", "shoot_gun_normal_front");
                // The flash must be the only effect in view at this moment. An extra effect would
                // fail here, before its animation is compared.
                effect = Assert.Single(Shown());
                break;
            case "laser":
                g.DelayFireLaser(0f);
                // The laser is started through a delayed call, so even with a delay of zero some
                // frames run before its controller is read.
                f.Arena.Game.RunFrames(2);
                effect = g.bulletLaserController!.laserEffect!;
                break;
            default:
                g.typeShoot = GunnerController.AttackType.FlameThrower;
                g.ShootFlameThrower();
                effect = g.bulletFlameController!.flameEffect!;
                break;
        }
        Assert.Equal(animation, Playing(effect, track));

        // A second is enough for the flash and the laser to finish, while the flame goes on until
        // it is put out.
        f.Arena.RunSeconds(1f);

        // Over means back in the pool, handed out again for the next shot.
        Assert.Equal(!overSoon, effect.GameObject.ActiveSelf);
    }

    // A gun bullet's burst: on the ground it sits on the floor, give or take a little; on a foe it bursts where it struck.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABulletBurstsWhereItEnds(bool onGround)
    {
        using var f = new GunnerArena();
        var g = f.Gunner;
        var ground = f.Arena.Mode.groundY;
        var aim = new GameObject("Aim").Transform;
        if (onGround)
        {
            // Aiming two units below the floor and three ahead sends the bullet down into the
            // ground.
            aim.Position = new Vector3(g.Transform.Position.X + 3f, ground - 2f, 0f);
        }
        else
        {
            f.Arena.Dummy(x: -2f);
            // An aim level with the muzzle keeps the flight flat, so the bullet meets the foe at
            // -2 on its way to 10 without touching the floor.
            aim.Position = new Vector3(10f, g.posToShotFront!.Position.Y, 0f);
        }
        g.ShootNormal(g.posToShotFront!, aim, GunnerController.AttackType.Normal);
        f.Arena.Game.RunFrames(2);

        BulletEffectController? burst = null;
        // The condition also stores the burst it finds, for use after the wait. The muzzle flash
        // plays on track 1 as well, so the animation name is needed to tell them apart.
        f.Arena.Game.RunUntil(() => (burst = Shown().FirstOrDefault(e => Playing(e, 1) == "bullet_explode_effect")) is not null, 60, "the bullet's burst");

        var y = burst!.Transform.Position.Y;
        if (onGround)
        {
            Assert.InRange(y, ground - 0.4f, ground + 0.2f);
        }
        else
        {
            // The foe stands at -2, so the burst may lie up to 1.5 units to either side of it.
            Assert.InRange(burst.Transform.Position.X, -3.5f, -0.5f);
            Assert.True(y > ground + 0.8f, $"a burst on a foe at {y} sank to the floor");
        }
    }

    [Fact]
    public void AFlameRoarsWhileItBurnsAndDiesOutOffTheGunHarmlessAtOnce()
    {
        using var f = new GunnerArena();
        var audio = f.Arena.Game.Audio();
        var g = f.Gunner;
        g.typeShoot = GunnerController.AttackType.FlameThrower;
        g.ShootFlameThrower();
        var flame = g.bulletFlameController!;
        // Taken while the flame burns, so the same speaker can be checked once the flame has been
        // removed.
        var roar = flame.flameEffect!.controlSound!.playAudio!;
        f.Arena.Game.RunFrames(2);
        Assert.Contains("gunner.s_flame_thrower", audio.Played);
        Assert.True(roar.IsPlaying);

        // The result is the number of flames put out: 1 now, and 0 when asked again below,
        // although the dying flame is still on screen.
        Assert.Equal(1, g.RemoveFlameThrower());

        // No frame has run since the removal, so the hit box, the parent and the roar must all
        // have changed within the call. Without a parent, the dying flame no longer follows the
        // gunner.
        Assert.False(flame.hitbox!.Enabled);
        Assert.Null(flame.Transform.Parent);
        Assert.False(roar.IsPlaying);
        Assert.Equal("skill_fire_end_effect", Playing(flame.flameEffect!, 2));
        Assert.Equal(0, g.RemoveFlameThrower());
        var go = flame.GameObject;
        f.Arena.RunSeconds(1f);
        Assert.True(EngineObject.IsEmpty(go));
    }

    private static readonly Dictionary<string, Action<BulletEffectController>> _sounding = new()
    {
        [nameof(BulletEffectController.PlaySpeedyRocketEffect)] = e => e.PlaySpeedyRocketEffect(),
        [nameof(BulletEffectController.PlayMegaBombEffect)] = e => e.PlayMegaBombEffect(),
        [nameof(BulletEffectController.PlayFlameThrowerEffect)] = e => e.PlayFlameThrowerEffect(),
    };

    // The sky rocket's player carries all three of the gunner's effect clips.
    [Theory]
    [InlineData(nameof(BulletEffectController.PlaySpeedyRocketEffect), "gunner.s_rocket_fly")]
    [InlineData(nameof(BulletEffectController.PlayMegaBombEffect), "gunner.s_megaBomb")]
    [InlineData(nameof(BulletEffectController.PlayFlameThrowerEffect), "gunner.s_flame_thrower")]
    public void AnEffectWithASoundIsHeard(string play, string clip)
    {
        using var f = new GunnerArena();
        var audio = f.Arena.Game.Audio();
        var effect = SmartPool.Instance.Spawn(Resources.LoadPrefab(GunnerTemplates.SkyRocketPath)!, Vector3.Zero, Vector3.Zero)
            .GetComponent<BulletEffectController>()!;
        f.Arena.Game.RunFrames(1);

        _sounding[play](effect);

        // No frame runs after the play call, so the clip has to start within it, and exactly once.
        Assert.Single(audio.Played, clip);
    }
}
