/*
 * Flies one rocket through its stages, each started by the end of the one before. CreatePath must
 * run before StartMove, since it fills the waypoints, timings and turning speed that the flight
 * reads. When the climb's tween completes, the Circle routine turns the rocket frame by frame
 * until SetCanShoot's delay has raised isCanShoot and the nose points down. Dive then asks DiveAim
 * for a spot and tweens there, Landed starts the fuse, and Explode plays the burst.
 */
using System.Collections;
using Engine.Routines;
using Engine.Tweens;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The gunner's sky rocket: it climbs to circle above the battle, waits until it may strike and points
/// down, dives on a foe picked by the mode, sits on the ground a moment and bursts.
/// </summary>
public sealed class RocketController : Behaviour
{
    public const float Depth = -6.5f;
    public const float DiveDepth = -5f;
    public const float CircleHeight = 3.5f;
    public const float PathHeight = 4.5f;
    public const float CircleReach = 2f;
    public const float DropOnExplode = 0.3f;

    public BulletEffectController? shootEffect;
    public Vector3 posLeft;
    public Vector3 posRight;
    public Vector3 posRotation;
    public bool isMoveRight;
    public bool isCanShoot;
    public GunnerController? mController;
    public float timeMoveToCircle;
    public float timeMoveToTarget;
    public float timeDelayToExplode;
    public float speedRotation;
    public Vector3[] wpsSky = new Vector3[4];
    public Vector3 posToShoot;
    public Vector3 target;

    /// <summary>Where the dive was aimed, offset included.</summary>
    public Vector3 diveTarget;

    private readonly Vector3[] _dive = new Vector3[3];
    /// <summary>
    /// Handle of the pending burst, kept so that Landed can stop an older fuse before it sets a new
    /// one.
    /// </summary>
    private RoutineHandle? _explode;

    public void SetController(GunnerController gunner) => mController = gunner;

    /// <summary>The climb: from the muzzle through the aim point, out to one side over the camera, then back to its middle.</summary>
    public void CreatePath(Vector3 muzzle, Vector3 aim, StatsSkillMegaBomb stats, BulletEffectController effect)
    {
        ArgumentNullException.ThrowIfNull(stats);
        ArgumentNullException.ThrowIfNull(effect);
        shootEffect = effect;
        posToShoot = muzzle;
        target = aim;
        timeMoveToCircle = stats.TimeMoveToCircle;
        timeMoveToTarget = stats.TimeMoveToTarget;
        timeDelayToExplode = stats.TimeDelayToExplode;
        speedRotation = stats.CircleSpeed;
        // Drops any earlier permission, so a SetCanShoot delay has to run out after this call for
        // the rocket to dive.
        isCanShoot = false;
        var c = ManagerStateCamera.Instance?.Transform.Position.X ?? muzzle.X;
        // The centre lies 1 below the climb's last waypoint (3.5 against 4.5), so circling starts
        // at the top of a circle of radius 1. Both share Depth, which keeps the turn flat.
        posRotation = new Vector3(c, CircleHeight, Depth);
        posRight = new Vector3(c + CircleReach, PathHeight, Depth);
        posLeft = new Vector3(c - CircleReach, PathHeight, Depth);
        wpsSky[0] = muzzle;
        wpsSky[1] = aim;
        // The side follows the shot: a muzzle at X 2 and an aim at X 5 give -3, so the climb
        // swings out to posRight.
        wpsSky[2] = muzzle.X - aim.X > 0f ? posLeft : posRight;
        wpsSky[3] = new Vector3(c, PathHeight, Depth);
    }

    public void StartMove()
    {
        Transform.PathTo(wpsSky, timeMoveToCircle, PathType.Smooth)
            .SetOrientToPath()
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() => StartRoutine(Circle()));
        shootEffect?.PlayNormalRocketEffect();
        isMoveRight = wpsSky[0].X - wpsSky[1].X < 0f;
        // Only the size of the configured speed counts; the sign comes from the climb. A climb out
        // to the right returns to the middle heading left, and a positive turn from the top of the
        // circle also carries the rocket left, so the motion runs on without reversing.
        speedRotation = isMoveRight ? Math.Abs(speedRotation) : -Math.Abs(speedRotation);
        this.StartDelayMethod(0.3f, Unflip);
    }

    /// <summary>
    /// Only gives permission; the dive itself waits until Circle also finds the nose pointing down.
    /// </summary>
    public void SetCanShoot(float seconds) => this.StartDelayMethod(seconds, () => isCanShoot = true);

    public static Vector3 RandomPointSky() => new(RandNumber.Random(-6f, 6f), RandNumber.Random(3f, 3.5f), -6f);

    public static Vector3 RandomPointLand() => new(RandNumber.Random(-6f, 6f), RandNumber.Random(0f, 0.5f), -6f);

    public static Vector3 RandomPointInMap() => RandomPointSky();

    /// <summary>The dive's aim by mode: the gunner's foe in the campaign-like modes, the other side's hero in duels, else under the gunner.</summary>
    public Vector3 DiveAim()
    {
        var mode = ManagerModeBase.Instance;
        var ground = mode?.groundY ?? 0f;
        BaseCharacterController? foe = null;
        switch (ModeManager.currentModePlay)
        {
            case TypeMode.PVEMode or TypeMode.SurvivalMode or TypeMode.TrickMode or TypeMode.TryingHero:
                // A missing or dead foe fails this pattern and leaves foe null, which leads to the
                // fallback aim under the gunner.
                if (mController?.eController is { isDead: false } enemy)
                {
                    foe = enemy;
                }
                break;
            case TypeMode.PVPMode or TypeMode.Ladder:
                foe = mController is { isEnemy: true } ? mode?.mController : mode?.GetEnemy();
                break;
            default:
                break;
        }
        if (!EngineObject.IsEmpty(foe))
        {
            // Only the foe's X is used, so the rocket comes down to ground level even under a foe
            // in the air. Dive replaces the Z of 0 with DiveDepth.
            return new Vector3(foe!.Transform.Position.X, ground, 0f);
        }
        var own = mController?.Transform.Position.X ?? Transform.Position.X;
        return new Vector3(own, ground - 0.1f, 0f);
    }

    private IEnumerator Circle()
    {
        while (!(isCanShoot && PointsDown()))
        {
            RotateAroundCentre(speedRotation * Engine.Timing.Time.DeltaTime);
            yield return null;
        }
        Dive();
    }

    private bool PointsDown()
    {
        // The remainder keeps the sign of the angle, hence the second wrap: -180 stays -180,
        // becomes 180 after adding 360, and 540 also ends as 180.
        var z = ((Transform.EulerAngles.Z % 360f) + 360f) % 360f;
        // The angle moves in steps, so an exact 180 could be missed; steps of up to 10 degrees
        // cannot skip this window.
        return z is >= 175f and <= 185f;
    }

    private void RotateAroundCentre(float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var p = Transform.Position - posRotation;
        Transform.Position = posRotation + new Vector3((p.X * cos) - (p.Y * sin), (p.X * sin) + (p.Y * cos), p.Z);
        var angles = Transform.EulerAngles;
        // Turning the nose by the same angle as the position keeps it facing along the circle,
        // which is what brings it round to PointsDown.
        Transform.EulerAngles = new Vector3(angles.X, angles.Y, angles.Z + degrees);
    }

    private void Dive()
    {
        var aim = DiveAim();
        // Scatters the landing by up to 2 either way: a foe at X 3 draws the rocket to somewhere
        // between 1 and 5.
        diveTarget = new Vector3(aim.X + RandNumber.Random(-2f, 2f), aim.Y, DiveDepth);
        _dive[0] = Transform.Position;
        // Passes through the same side point as the climb, so the rocket swings outward before it
        // drops.
        _dive[1] = isMoveRight ? posRight : posLeft;
        _dive[2] = diveTarget;
        Transform.PathTo(_dive, timeMoveToTarget, PathType.Smooth)
            .SetOrientToPath()
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(Landed);
        shootEffect?.PlaySpeedyRocketEffect();
    }

    private void Landed()
    {
        shootEffect?.PlayRocketOnGround();
        Behaviour.StopRoutine(_explode);
        _explode = this.StartDelayMethod(timeDelayToExplode, Explode);
    }

    // The burst's own animation ends the object (the effect player destroys it when the bomb has played).
    private void Explode()
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y - DropOnExplode, at.Z);
        // The dive was oriented to its path, so the rotation is cleared to play the burst upright.
        Transform.EulerAngles = Vector3.Zero;
        shootEffect?.PlayMegaBombEffect();
        Behaviour.StopRoutine(_explode);
        _explode = null;
    }

    private void Unflip()
    {
        var scale = Transform.LocalScale;
        // Removes a mirrored X while keeping its size: -1.5 becomes 1.5, and a positive scale is
        // unchanged.
        Transform.LocalScale = new Vector3(Math.Abs(scale.X), scale.Y, scale.Z);
    }
}
