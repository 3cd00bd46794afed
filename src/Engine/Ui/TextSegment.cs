using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// One styled piece of one laid-out line, placed relative to the box's top-left corner; a piece with an
/// <see cref="IconKind"/> is an inline icon filling its width.
/// </summary>
public readonly record struct TextSegment(string Text, float X, float Y, float Size, Color? Color, int FontId, float Width, string? IconKind = null, int IconId = 0);
