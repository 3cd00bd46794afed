using Engine.Ui;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Spin;

/// <summary>Lays out a chasing ring: a slot frame with its highlight and a reward cell at each position.</summary>
public static class SpinWheel2Builder
{
    public static readonly Vector2 SlotSize = new(142f, 142f);

    // How far the lit frame reaches round the cell and below its name.
    private const float GlowMargin = 8f;

    /// <param name="parent">The board the slots sit on, positions measured from its centre.</param>
    /// <param name="owner">The object the wheel, its slots and its cells hang under.</param>
    /// <param name="positions">One per slot, in the order the light runs.</param>
    /// <param name="cellScale">The scale the cells are built at; their names run as wide as the nearest neighbours leave room for.</param>
    /// <param name="twoLineName">Where the ring leaves room under each cell for a name on two lines.</param>
    public static SpinRing Build(UiNode parent, Transform owner, IReadOnlyList<Vector2> positions, float cellScale = 1f, bool twoLineName = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(positions);
        var wheelObject = new GameObject("SpinWheel2", owner);
        var slots = new GameObject("Slots", wheelObject.Transform);
        var items = new GameObject("Items", owner);
        var cells = new ItemUISpin[positions.Count];
        var nameRoom = NameRoom(positions, cellScale);
        for (var i = 0; i < positions.Count; i++)
        {
            var frame = parent.AddNode("Slot" + i, Anchor.Center, SlotSize, positions[i]);
            cells[i] = ItemGiftCodeBuilder.Create<ItemUISpin>(frame, items.Transform, "Item" + i, twoLineName, cellScale, nameRoom);
            cells[i].View.Root.AnchoredPosition = Vector2.Zero;
            // A lit frame round the cell and its name rather than a filled box, so the name stays readable; it is
            // the cell's child so that it follows a ring that shrinks its cells.
            var nameDepth = cells[i].View.Name.AnchoredPosition.Y;
            var glowSize = ItemGiftCodeBuilder.Size + new Vector2(2f * GlowMargin, (2f * GlowMargin) + nameDepth);
            var glow = cells[i].View.Root.AddImage("Effect", Anchor.Center, glowSize, new Vector2(0f, nameDepth / 2f), Color.Clear);
            glow.OutlineThickness = 5f;
            new GameObject("Slot" + i, slots.Transform).AddComponent<ItemSpinWheel>().Bind(glow);
        }
        var wheel = wheelObject.AddComponent<SpinWheel2>();
        wheel.Bind(slots);
        return new SpinRing(wheel, cells);
    }

    /// <summary>
    /// How much wider than its tile a cell's name may run, in the cell's own units, so that names of side-by-side cells
    /// built at <paramref name="cellScale"/> keep a gap: the closest two positions on one row bound it.
    /// </summary>
    public static float NameRoom(IReadOnlyList<Vector2> positions, float cellScale)
    {
        ArgumentNullException.ThrowIfNull(positions);
        var closest = float.MaxValue;
        for (var i = 0; i < positions.Count; i++)
        {
            for (var j = i + 1; j < positions.Count; j++)
            {
                var apart = positions[i] - positions[j];
                // Cells one over the other keep their names apart by the tile between them.
                if (MathF.Abs(apart.Y) < ItemGiftCodeBuilder.RowHeight * cellScale)
                {
                    closest = MathF.Min(closest, MathF.Abs(apart.X));
                }
            }
        }
        var room = (closest / cellScale) - ItemGiftCodeBuilder.Size.X - NameGap;
        return Math.Clamp(room, 0f, ItemGiftCodeBuilder.NameRoom);
    }

    // The least gap between two names on one row, in the cell's units.
    private const float NameGap = 8f;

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
