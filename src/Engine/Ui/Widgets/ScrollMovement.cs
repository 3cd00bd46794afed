namespace Engine.Ui.Widgets;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Can be pulled past an end and springs back.</summary>
    Elastic,
    /// <summary>Stops hard at the ends.</summary>
    Clamped,
    /// <summary>No ends (a list that wraps its cells around).</summary>
    Unrestricted,
}
