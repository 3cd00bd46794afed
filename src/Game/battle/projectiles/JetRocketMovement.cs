using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>A rocket that only shows: no hit box, no contacts; it is gone at the end of its life.</summary>
public sealed class JetRocketMovement : BulletMovement
{
    private Action? _remove;

    protected override void OnEnable()
    {
        _remove ??= Remove;
        OnFinishedMove -= _remove;
        OnFinishedMove += _remove;
        ScheduleFinish(lifeTime);
    }

    public override void SetController(BaseCharacterController? owner)
    {
    }

    private void Remove()
    {
        OnFinishedMove -= _remove;
        ObjectLifetime.Destroy(GameObject);
    }
}
