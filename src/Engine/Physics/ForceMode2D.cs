namespace Engine.Physics;

public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next step.</summary>
    Force,

    /// <summary>An instant change of momentum (mass times velocity).</summary>
    Impulse,
}
