using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// How icons of one kind look without art. A null colour gives every id its own hue; a null glyph
/// function shows the id's number.
/// </summary>
public sealed record IconStyle(IconShape Shape, Color? Color = null, Func<int, string>? Glyph = null);
