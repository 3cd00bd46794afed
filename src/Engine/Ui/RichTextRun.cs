using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// A stretch of text in one style. A null colour or size means the label's own. A run with an
/// <see cref="IconKind"/> is one inline icon (its text the single <see cref="IconChar"/>), drawn by the
/// UI system's icon painter in a square of the run's font size.
/// </summary>
public readonly record struct RichTextRun(string Text, Color? Color, bool Bold, float? Size, string? IconKind = null, int IconId = 0)
{
    /// <summary>The character that stands for an inline icon in laid-out text.</summary>
    public const char IconChar = '\uFFFC';

    public bool IsIcon => IconKind is not null;
}
