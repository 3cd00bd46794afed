namespace Engine.Ui.Widgets;

/// <summary>How an image shows only part of itself (bars, cooldowns).</summary>
public enum FillMethod
{
    None,
    /// <summary>From the left edge (or the right one when reversed).</summary>
    Horizontal,
    /// <summary>From the bottom edge (or the top one when reversed).</summary>
    Vertical,
    /// <summary>A pie clockwise from twelve o'clock (anticlockwise when reversed).</summary>
    Radial,
}
