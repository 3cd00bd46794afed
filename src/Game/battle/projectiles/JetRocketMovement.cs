using Engine.Scenes;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>A rocket that only shows: no hit box, no contacts; it is gone at the end of its life.</summary>
public sealed class JetRocketMovement : BulletMovement
{
    protected override void OnEnable()
    {
        OnFinishedMove -= Remove;
        OnFinishedMove += Remove;
        ScheduleFinish(lifeTime);
    }

    public override void SetController(BaseCharacterController? owner)
    {
    }

    private void Remove()
    {
        OnFinishedMove -= Remove;
        ObjectLifetime.Destroy(GameObject);
    }
}
