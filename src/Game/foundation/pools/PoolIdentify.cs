namespace Game.Foundation;

/// <summary>Marks a pooled copy with its pool, so it can be returned without knowing its template.</summary>
public sealed class PoolIdentify : Component
{
    public Pool? pool;

    /// <summary>True while the copy waits on its pool's stack.</summary>
    internal bool InPool { get; set; }
}
