using Game.Battle.Modes;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The mega bomb's zone: a moment after it is shown it drops one rocket on each foe it collected, with a
/// marker, and the rest on the points ahead of the gunner.
/// </summary>
public sealed class SkillMegaBomb : ScanTargetEnemy
{
    public const float CollectTime = 0.1f;
    public const float DropHeight = 15f;

    public int numberBullet = GunnerStats.MegaBombRockets;
    public Prefab? rocketTarget;
    public Vector2[] offset = [];
    public float[] timeDelays = [];

    /// <summary>Each rocket needs its own point and delay; a template short of them is refused as it is built.</summary>
    public static void RequireRockets(SkillMegaBomb bomb)
    {
        ArgumentNullException.ThrowIfNull(bomb);
        if (bomb.offset.Length < bomb.numberBullet || bomb.timeDelays.Length < bomb.numberBullet)
        {
            throw new InvalidOperationException(
                $"The mega bomb '{bomb.GameObject.Name}' drops {bomb.numberBullet} rockets but has {bomb.offset.Length} points and {bomb.timeDelays.Length} delays.");
        }
    }

    public override void TargetEnemy() => this.StartDelayMethod(CollectTime, StartTarget);

    public void StartTarget()
    {
        if (gunnerController is not { } gunner || rocketTarget is null)
        {
            return;
        }
        var ground = ManagerModeBase.Instance?.groundY ?? gunner.Transform.Position.Y;
        var side = gunner.flipChar ? -1f : 1f;
        var here = gunner.Transform.Position;
        for (var i = 0; i < numberBullet; i++)
        {
            RocketTargetMovement rocket;
            if (i < enemyOnTrigger.Count)
            {
                var at = enemyOnTrigger[i].Transform.Position;
                rocket = Spawn(new Vector3(at.X, at.Y + DropHeight, 0f));
                rocket.timeDelay = timeDelays[i];
                rocket.SetTarget(at.X, at.Y, 0f, true);
            }
            else
            {
                var x = here.X + (side * offset[i].X);
                rocket = Spawn(new Vector3(x, here.Y + offset[i].Y, 0f));
                rocket.timeDelay = timeDelays[i];
                rocket.enemyPos = new Vector3(x, ground, 0f);
                rocket.StartFall();
            }
            var scale = rocket.Transform.LocalScale;
            if (scale.Y > 0f)
            {
                rocket.Transform.LocalScale = scale with { Y = -scale.Y };
            }
            rocket.SetController(gunner);
            rocket.damageController?.SetDamage(gunner.gunnerSkillController.damageSkillMegaBomb.MagicDamage, 1f, GunnerStats.MegaBombRockets, true, false, 1f, false,
                GunnerHitInfos.MegaBomb);
        }
        // The rockets are on their way; the zone goes back to its pool.
        SmartPool.Instance.Despawn(GameObject);
    }

    private RocketTargetMovement Spawn(Vector3 at) =>
        SmartPool.Instance.Spawn(rocketTarget!, at, Vector3.Zero).GetComponent<RocketTargetMovement>()!;
}
