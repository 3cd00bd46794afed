using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The flame in front of the gun: its hit box flickers so that what stands in it burns again and again.</summary>
public sealed class BulletFlameController : Behaviour
{
    public const float OffSeconds = 0.25f;
    public const float OnSeconds = 0.1f;

    public ShooterDamageController? flameDamageController;
    public Collider2D? hitbox;
    public float lifeTime = 3f;

    private RoutineHandle? _flicker;

    protected override void OnEnable() => this.StartDelayMethod(lifeTime, FinishFlameThrower);

    protected override void OnDisable()
    {
        StopAllRoutines();
        _flicker = null;
    }

    public void SetController(BaseCharacterController owner)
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

    public void FinishFlameThrower()
    {
        Transform.SetParent(null, worldPositionStays: true);
        SmartPool.Instance.Despawn(GameObject);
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
