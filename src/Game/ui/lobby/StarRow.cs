using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Lobby;

/// <summary>
/// A row of five-pointed stars drawn from triangles: the filled share (<see cref="Image.FillAmount"/>) of them in
/// <see cref="Image.Color"/>, the rest as dark sockets, each with a dark rim so that it reads on any land.
/// </summary>
public sealed class StarRow : Image
{
    public const int Count = 3;

    // Inner radius over outer radius of a regular five-pointed star.
    private const float InnerRatio = 0.382f;

    private static readonly Color _socket = new(0.16f, 0.12f, 0.09f, 0.85f);
    private static readonly Color _rim = new(0.1f, 0.07f, 0.05f, 0.9f);

    public StarRow(string name = "Stars")
        : base(name)
    {
        BlocksPointer = false;
    }

    /// <summary>How many stars are drawn filled: the fill share of the row, to the nearest star.</summary>
    public int Filled => (int)MathF.Round(FillAmount * Count);

    protected override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var rect = LayoutRect;
        var step = rect.Width / Count;
        var radius = MathF.Min(step, rect.Height) * 0.5f;
        for (var i = 0; i < Count; i++)
        {
            var center = new Vector2(rect.X + step * (i + 0.5f), rect.Center.Y);
            Star(painter, center, radius, _rim);
            Star(painter, center, radius * 0.78f, i < Filled ? Color : _socket);
        }
    }

    /// <summary>Ten triangles from the centre, one to each edge of the outline, the first point straight up.</summary>
    public static void Star(UiPainter painter, Vector2 center, float radius, Color color)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var previous = Corner(center, radius, 0);
        for (var k = 1; k <= 10; k++)
        {
            var next = Corner(center, radius, k % 10);
            painter.Triangle(center, previous, next, color);
            previous = next;
        }
    }

    private static Vector2 Corner(Vector2 center, float radius, int k)
    {
        var angle = MathF.PI * k / 5f - MathF.PI / 2f;
        var r = k % 2 == 0 ? radius : radius * InnerRatio;
        return center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
    }
}
