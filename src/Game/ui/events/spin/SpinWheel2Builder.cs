using Engine.Ui;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Spin;

/// <summary>Lays out a chasing ring: a slot frame with its highlight and a reward cell at each position.</summary>
public static class SpinWheel2Builder
{
    public static readonly Vector2 SlotSize = new(142f, 142f);

    // How far a cell's name hangs below it, and the lit frame that holds both.
    private const float NameDepth = 28f;
    private static readonly Vector2 _glowSize = ItemGiftCodeBuilder.Size + new Vector2(16f, 16f + NameDepth);

    /// <param name="parent">The board the slots sit on, positions measured from its centre.</param>
    /// <param name="owner">The object the wheel, its slots and its cells hang under.</param>
    /// <param name="positions">One per slot, in the order the light runs.</param>
    public static SpinRing Build(UiNode parent, Transform owner, IReadOnlyList<Vector2> positions)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(positions);
        var wheelObject = new GameObject("SpinWheel2", owner);
        var slots = new GameObject("Slots", wheelObject.Transform);
        var items = new GameObject("Items", owner);
        var cells = new ItemUISpin[positions.Count];
        for (var i = 0; i < positions.Count; i++)
        {
            var frame = parent.AddNode("Slot" + i, Anchor.Center, SlotSize, positions[i]);
            cells[i] = ItemGiftCodeBuilder.Create<ItemUISpin>(frame, items.Transform, "Item" + i);
            cells[i].View.Root.AnchoredPosition = Vector2.Zero;
            // A lit frame round the cell and its name rather than a filled box, so the name stays readable; it is
            // the cell's child so that it follows a ring that shrinks its cells.
            var glow = cells[i].View.Root.AddImage("Effect", Anchor.Center, _glowSize, new Vector2(0f, NameDepth / 2f), Color.Clear);
            glow.OutlineThickness = 5f;
            new GameObject("Slot" + i, slots.Transform).AddComponent<ItemSpinWheel>().Bind(glow);
        }
        var wheel = wheelObject.AddComponent<SpinWheel2>();
        wheel.Bind(slots);
        return new SpinRing(wheel, cells);
    }

    /// <summary>Positions evenly round a circle, the first on top, running clockwise.</summary>
    public static Vector2[] Circle(int count, float radius)
    {
        var points = new Vector2[Math.Max(count, 0)];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = (MathF.PI * 2f * i / points.Length) - (MathF.PI / 2f);
            points[i] = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
        return points;
    }

    /// <summary>Positions round the edge of a grid of columns x rows, from the top left, running clockwise.</summary>
    public static Vector2[] Border(int columns, int rows, Vector2 step)
    {
        var points = new List<Vector2>();
        if (columns < 1 || rows < 1)
        {
            return [];
        }
        var origin = new Vector2((columns - 1) * step.X / 2f, (rows - 1) * step.Y / 2f);
        for (var c = 0; c < columns; c++)
        {
            points.Add(new Vector2(c * step.X, 0f) - origin);
        }
        for (var r = 1; r < rows; r++)
        {
            points.Add(new Vector2((columns - 1) * step.X, r * step.Y) - origin);
        }
        for (var c = columns - 2; c >= 0 && rows > 1; c--)
        {
            points.Add(new Vector2(c * step.X, (rows - 1) * step.Y) - origin);
        }
        for (var r = rows - 2; r >= 1 && columns > 1; r--)
        {
            points.Add(new Vector2(0f, r * step.Y) - origin);
        }
        return [.. points];
    }
}
