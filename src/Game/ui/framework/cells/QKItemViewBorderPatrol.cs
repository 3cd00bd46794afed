using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// A spot of light that runs round a cell's edge, once every <see cref="LapSeconds"/> at the base speed.
/// A new colour or speed starts the lap again from the top-left corner. Runs on unscaled time.
/// </summary>
public sealed class QKItemViewBorderPatrol : Behaviour
{
    public const float LapSeconds = 2f;

    private Image _light = null!;
    private UiNode _frame = null!;
    private float _ratio = 1f;
    private float _lap;

    public Image Light => _light;

    public float Ratio => _ratio;

    public void Bind(UiNode frame, Image light)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(light);
        _frame = frame;
        _light = light;
    }

    public void SetColor(Color color)
    {
        _light.Color = color;
        _lap = 0f;
    }

    /// <summary>Extra speed on top of the base: 0 keeps the base, 1 runs twice as fast.</summary>
    public void SetAdditionalRatio(float ratio)
    {
        _ratio = 1f + Math.Max(0f, ratio);
        _lap = 0f;
    }

    protected override void Update()
    {
        if (!_light.Visible)
        {
            return;
        }
        _lap = (_lap + Time.UnscaledDeltaTime * _ratio / LapSeconds) % 1f;
        _light.AnchoredPosition = PointOnEdge(_frame.SizeDelta, _lap);
    }

    // Clockwise from the top-left corner, at an even speed along the edge.
    private static Vector2 PointOnEdge(Vector2 size, float lap)
    {
        var edge = lap * 2f * (size.X + size.Y);
        var half = size * 0.5f;
        if (edge < size.X)
        {
            return new Vector2(edge - half.X, -half.Y);
        }
        edge -= size.X;
        if (edge < size.Y)
        {
            return new Vector2(half.X, edge - half.Y);
        }
        edge -= size.Y;
        return edge < size.X ? new Vector2(half.X - edge, half.Y) : new Vector2(-half.X, half.Y - (edge - size.X));
    }
}
