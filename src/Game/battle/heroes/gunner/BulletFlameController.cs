using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The flame in front of the gun: its hit box flickers so that what stands in it burns again and again.</summary>
public sealed class BulletFlameController : WeaponEffectController
{
    public const float OffSeconds = 0.25f;
    public const float OnSeconds = 0.1f;

    public ShooterDamageController? flameDamageController;
    public Collider2D? hitbox;
    public float lifeTime = 3f;

    /// <summary>The fire itself: it roars while the flame burns and dies out in its own end puff.</summary>
    public BulletEffectController? flameEffect;

    private RoutineHandle? _flicker;
    private bool _finished;

    protected override void OnEnable()
    {
        _finished = false;
        if (hitbox is not null)
        {
            hitbox.Enabled = true;
        }
        flameEffect?.PlayFlameThrowerEffect();
        this.StartDelayMethod(lifeTime, FinishFlameThrower);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        _flicker = null;
    }

    public override void PlayExplodeBullet()
    {
    }

    public override void PlayExplodeBulletLanding()
    {
    }

    public override void SetController(BaseCharacterController owner)
    {
        if (flameDamageController is not null)
        {
            flameDamageController.characterController = owner;
        }
    }

    /// <summary>The burn rhythm: 0.25 s off, 0.1 s on, again and again while the flame lasts.</summary>
    public void StartFlicker()
    {
        Behaviour.StopRoutine(_flicker);
        _flicker = StartRoutine(Flicker());
    }

    /// <summary>Off the gun and harmless at once; the fire then dies out where it was and is gone for good.</summary>
    public void FinishFlameThrower()
    {
        if (_finished)
        {
            return;
        }
        _finished = true;
        Transform.SetParent(null, worldPositionStays: true);
        StopAllRoutines();
        _flicker = null;
        if (hitbox is not null)
        {
            hitbox.Enabled = false;
        }
        if (flameEffect is null)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        flameEffect.StopFlameThrowerEffect();
    }

    private IEnumerator Flicker()
    {
        while (hitbox is not null)
        {
            hitbox.Enabled = false;
            yield return new WaitForSeconds(OffSeconds);
            hitbox.Enabled = true;
            yield return new WaitForSeconds(OnSeconds);
        }
    }
}
