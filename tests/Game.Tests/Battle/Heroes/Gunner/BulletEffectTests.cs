/*
 * Checks the gunner's effect player, BulletEffectController, on copies spawned from the sky
 * rocket's template. One theory covers SetEnableBox, which leaves on only the hit boxes belonging
 * to an attack kind. The other plays each effect, lets its animation run out and looks at what
 * became of the object: back in the pool, destroyed or still showing. Both work inside a
 * GunnerArena, which supplies the scene and its clock.
 */
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Gunner;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Heroes.Gunner;

[Collection(SceneCollection.Name)]
public sealed class BulletEffectTests
{
    /// <summary>
    /// Theory rows carry method names, and this table turns a name into the call. Every name listed
    /// in Endings needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Action<BulletEffectController>> _plays = new()
    {
        [nameof(BulletEffectController.PlayMegaBombEffect)] = e => e.PlayMegaBombEffect(),
        [nameof(BulletEffectController.StopFlameThrowerEffect)] = e => e.StopFlameThrowerEffect(),
        [nameof(BulletEffectController.PlayBulletRain)] = e => e.PlayBulletRain(),
        [nameof(BulletEffectController.PlayLaserEffect)] = e => e.PlayLaserEffect(),
        [nameof(BulletEffectController.PlayExplodeBullet)] = e => e.PlayExplodeBullet(),
        [nameof(BulletEffectController.PlaySmokeEffect)] = e => e.PlaySmokeEffect(),
        [nameof(BulletEffectController.PlayNormalRocketEffect)] = e => e.PlayNormalRocketEffect(),
        [nameof(BulletEffectController.PlaySmokeForeverEffect)] = e => e.PlaySmokeForeverEffect(),
        [nameof(BulletEffectController.PlayFlameThrowerEffect)] = e => e.PlayFlameThrowerEffect(),
    };

    /// <summary>
    /// One template serves all the effects, so each test picks its effect by the method it calls
    /// and not by what it spawns.
    /// </summary>
    private static BulletEffectController Spawn() =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(GunnerTemplates.SkyRocketPath)!, System.Numerics.Vector3.Zero, System.Numerics.Vector3.Zero)
            .GetComponent<BulletEffectController>()!;

    // Kind -> the boxes left on, in the order rain, rain burst, laser, flame, bomb.
    public static TheoryData<GunnerController.AttackType, bool[]> Boxes => new()
    {
        { GunnerController.AttackType.None, [false, false, false, false, false] },
        { GunnerController.AttackType.Normal, [false, false, false, false, false] },
        { GunnerController.AttackType.Combo, [false, false, false, false, false] },
        { GunnerController.AttackType.Rain, [true, true, false, false, false] },
        { GunnerController.AttackType.Laser, [false, false, true, false, false] },
        { GunnerController.AttackType.MegaBomb, [false, false, false, false, true] },
        { GunnerController.AttackType.FlameThrower, [false, false, false, true, false] },
        { GunnerController.AttackType.SlowBullet, [false, false, false, false, false] },
    };

    /// <summary>
    /// Rows are compared position by position. Rain, for example, must keep the first two boxes and
    /// switch off the laser, flame and bomb.
    /// </summary>
    [Theory, MemberData(nameof(Boxes))]
    public void OnlyTheBoxesOfTheKindShownAreOn(GunnerController.AttackType kind, bool[] on)
    {
        using var f = new GunnerArena();
        var effect = Spawn();
        // Start from every box on, so a box the switch forgets shows up.
        effect.SetEnableBox(GunnerController.AttackType.Rain);
        // This leaves the laser's box on, which is why the loop below switches on only the other
        // four. After the loop all five are on.
        effect.SetEnableBox(GunnerController.AttackType.Laser);
        foreach (var box in new[] { effect.bulletRainController, effect.rainExplodeController, effect.flameThrowerController, effect.megaBombController })
        {
            box!.GameObject.SetActive(true);
        }

        effect.SetEnableBox(kind);

        // The order has to match the rows of Boxes, since nothing but the position ties a value to
        // its box.
        bool[] actual =
        [
            effect.bulletRainController!.GameObject.ActiveSelf, effect.rainExplodeController!.GameObject.ActiveSelf,
            effect.laserController!.GameObject.ActiveSelf, effect.flameThrowerController!.GameObject.ActiveSelf,
            effect.megaBombController!.GameObject.ActiveSelf,
        ];
        Assert.Equal(on, actual);
    }

    public enum End
    {
        /// <summary>
        /// The object still exists but is inactive.
        /// </summary>
        Pooled,
        /// <summary>
        /// The engine reports the object as empty, so it cannot be handed out again.
        /// </summary>
        Destroyed,
        /// <summary>
        /// The object is still active after the wait.
        /// </summary>
        Playing,
    }

    // How an effect ends once its animation has played: the big bangs for good, the rest back to the pool,
    // the looping ones not at all.
    public static TheoryData<string, End> Endings => new()
    {
        { nameof(BulletEffectController.PlayMegaBombEffect), End.Destroyed },
        { nameof(BulletEffectController.StopFlameThrowerEffect), End.Destroyed },
        { nameof(BulletEffectController.PlayBulletRain), End.Pooled },
        { nameof(BulletEffectController.PlayLaserEffect), End.Pooled },
        { nameof(BulletEffectController.PlayExplodeBullet), End.Pooled },
        { nameof(BulletEffectController.PlaySmokeEffect), End.Pooled },
        { nameof(BulletEffectController.PlayNormalRocketEffect), End.Playing },
        { nameof(BulletEffectController.PlaySmokeForeverEffect), End.Playing },
        { nameof(BulletEffectController.PlayFlameThrowerEffect), End.Playing },
    };

    [Theory, MemberData(nameof(Endings))]
    public void AnEffectEndsByItsTrack(string play, End expected)
    {
        using var f = new GunnerArena();
        var effect = Spawn();
        // Held from before the effect plays, because the object has to be examined even after the
        // effect has destroyed itself.
        var go = effect.GameObject;
        f.Arena.Game.RunFrames(1);
        _plays[play](effect);

        // The wait has to outlast the longest effect that ends. A longer animation would still be
        // active here and be taken for a looping one.
        f.Arena.RunSeconds(1.5f);

        // Destruction is tested first, since the active flag only means something on an object
        // that still exists. An inactive survivor then counts as pooled and an active one as
        // playing.
        var actual = EngineObject.IsEmpty(go) ? End.Destroyed : go.ActiveSelf ? End.Playing : End.Pooled;
        Assert.Equal(expected, actual);
    }
}
