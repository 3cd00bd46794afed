namespace Game.Battle.Projectiles;

/// <summary>A rocket that hangs where it was spawned for a moment, then falls on its point and ends like a bullet.</summary>
public sealed class RocketTargetMovement : RocketMovement
{
    public Prefab? markerTarget;
    public float timeDelay;
    public Vector3 enemyPos;

    public void SetTarget(Vector3 target, float delay)
    {
        timeDelay = delay;
        SetTarget(target.X, target.Y, target.Z, false);
    }

    /// <summary>Stores the fall point, marks it on the ground line when asked, and starts the delayed fall.</summary>
    public void SetTarget(float x, float y, float z, bool showMarker)
    {
        enemyPos = new Vector3(x, y, z);
        if (showMarker && markerTarget is not null)
        {
            SmartPool.Instance.Spawn(markerTarget, new Vector3(x, 0f, 0f), Vector3.Zero);
        }
        StartFall();
    }

    public void StartFall()
    {
        StopBody();
        this.StartDelayMethod(timeDelay, () => Move(enemyPos));
    }
}
