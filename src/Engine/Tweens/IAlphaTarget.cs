namespace Engine.Tweens;

/// <summary>Anything with an opacity that a fade can drive (UI widgets, effects).</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity, 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
