using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>Scale then offset: how a node's layout space maps to design pixels.</summary>
public readonly record struct UiTransform(Vector2 Scale, Vector2 Offset)
{
    public static readonly UiTransform Identity = new(Vector2.One, Vector2.Zero);

    public Vector2 Apply(Vector2 point) => point * Scale + Offset;

    public Vector2 Inverse(Vector2 point) => (point - Offset) / Scale;

    public Rect Apply(Rect rect) => Rect.FromMinMax(Apply(rect.Min), Apply(rect.Max));

    /// <summary>This transform followed by <paramref name="outer"/>.</summary>
    public UiTransform Then(UiTransform outer) => new(Scale * outer.Scale, Offset * outer.Scale + outer.Offset);

    public static UiTransform ScaleAbout(Vector2 pivot, Vector2 scale) => new(scale, pivot * (Vector2.One - scale));
}
