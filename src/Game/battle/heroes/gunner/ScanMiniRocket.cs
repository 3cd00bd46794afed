using Engine.Physics;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The wide zone the gunner scans before its mini rockets; it tells the gunner a moment later.</summary>
public sealed class ScanMiniRocket : ScanTargetEnemy
{
    public const float ScanRadius = 15f;
    public const float ScanTime = 0.2f;

    public CircleCollider2D? colliderScan;
    public Action? finishScan;

    public override void Init(GunnerController gunner)
    {
        base.Init(gunner);
        colliderScan ??= GetComponent<CircleCollider2D>();
        if (colliderScan is not null)
        {
            colliderScan.Radius = ScanRadius;
        }
    }

    public override void TargetEnemy()
    {
    }

    public void StartScanEnemy(GunnerController gunner, Action? callback)
    {
        Init(gunner);
        finishScan = callback;
        this.StartDelayMethod(ScanTime, () => finishScan?.Invoke());
    }
}
