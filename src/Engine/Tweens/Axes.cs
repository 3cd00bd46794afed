namespace Engine.Tweens;

/// <summary>Which components of a value a tween writes; the others keep what they have.</summary>
[Flags]
internal enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    Xyz = X | Y | Z,
    All = X | Y | Z | W,
}
