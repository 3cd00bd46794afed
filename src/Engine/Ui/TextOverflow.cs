namespace Engine.Ui;

/// <summary>What a label does with text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Draws past the box.</summary>
    Overflow,
    /// <summary>Drops the lines below the box.</summary>
    Truncate,
    /// <summary>Drops what does not fit and ends the last line with "…".</summary>
    Ellipsis,
}
