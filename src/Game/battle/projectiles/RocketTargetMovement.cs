using System.Numerics;
using Game.Foundation;

namespace Game.Battle.Projectiles;

/// <summary>A rocket that hangs where it was spawned for a moment, then falls on its point and ends like a bullet.</summary>
public sealed class RocketTargetMovement : NormalBulletMovement
{
    public float timeDelay;
    public Vector3 enemyPos;

    public void SetTarget(Vector3 target, float delay)
    {
        enemyPos = target;
        timeDelay = delay;
        StopBody();
        this.StartDelayMethod(timeDelay, () => Move(enemyPos));
    }
}
