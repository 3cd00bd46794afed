namespace Engine.Animation;

/// <summary>How a key moves on to the next one.</summary>
public enum CurveKind : byte
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    /// <summary>Slow out of the key and slow into the next (smoothstep).</summary>
    Ease,
}
