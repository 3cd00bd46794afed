namespace Game.Effects;

/// <summary>One effect of a sequence: shown at <see cref="frame"/> (30 a second) on <see cref="parent"/>.</summary>
public sealed class FrameData
{
    public int frame;
    public Prefab? vfx;
    public Transform? parent;

    /// <summary>The effect ends by itself; stopping the sequence leaves it alone.</summary>
    public bool isAuto;

    /// <summary>One copy goes into the pool when the component starts.</summary>
    public bool isPreloader;

    /// <summary>The effect stays where it was shown instead of following its parent.</summary>
    public bool isNoFollow;
}
