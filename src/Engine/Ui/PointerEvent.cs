using System.Numerics;

namespace Engine.Ui;

/// <summary>A pointer happening, in design pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
