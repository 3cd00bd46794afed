using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>A stretch of text in one style. A null colour or size means the label's own.</summary>
public readonly record struct RichTextRun(string Text, Color? Color, bool Bold, float? Size);
