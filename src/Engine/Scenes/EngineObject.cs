namespace Engine.Scenes;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null and is false
/// in a boolean test, so code can keep references and simply ask whether the thing is still there.
/// </summary>
#pragma warning disable CS0660, CS0661 // identity equality is kept; only null comparisons change
public abstract class EngineObject
#pragma warning restore CS0660, CS0661
{
    public virtual string Name { get; set; } = "";

    /// <summary>True once the object has really been destroyed (at the end of the frame of the call).</summary>
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aAlive = a is not null && !a.IsDestroyed;
        var bAlive = b is not null && !b.IsDestroyed;
        if (!aAlive || !bAlive)
        {
            return aAlive == bAlive;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>True when the reference is null or the object is destroyed.</summary>
    public static bool IsEmpty(EngineObject? obj) => obj is null || obj.IsDestroyed;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
