using Engine.Ui;

namespace Game.Ui.Older.Widgets;

/// <summary>
/// A grid that places its cells from one of four corners. Positions are local and y-up (a row below
/// is at -H); placing a cell turns that into the canvas's y-down offset.
/// </summary>
public sealed class DrovikGrid : Behaviour
{
    private static readonly (int X, int Y)[] _cornerSteps = [(1, -1), (-1, -1), (1, 1), (-1, 1)];
    private readonly List<UiNode> _cells = [];
    private UiNode? _node;

    /// <summary>1 fills a row before the next; 0 fills a column before the next.</summary>
    public int arrangement { get; set; } = 1;

    /// <summary>Cells per line; 0 keeps every cell on one line.</summary>
    public int maxPerLine { get; set; }

    public float cellWidth { get; set; } = 200f;

    public float cellHeight { get; set; } = 200f;

    /// <summary>0 top-left, 1 top-right, 2 bottom-left, 3 bottom-right.</summary>
    public int startCorner { get; set; }

    /// <summary>When set, the grid places its visible cells in its next late update.</summary>
    public bool repositionNow { get; set; }

    public UiNode? Node => _node;

    public Vector2 PositionStart => _node?.WorldPivot ?? Vector2.Zero;

    public void Bind(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        _node = node;
    }

    public Vector3 GetPosition(int index, float depth)
    {
        var n = maxPerLine;
        if (n <= 0)
        {
            return arrangement switch
            {
                1 => new Vector3(cellWidth * index, 0f, depth),
                0 => new Vector3(0f, cellHeight * index, depth),
                _ => new Vector3(0f, 0f, depth),
            };
        }
        var (sx, sy) = _cornerSteps[Math.Clamp(startCorner, 0, 3)];
        return arrangement switch
        {
            1 => new Vector3(sx * cellWidth * (index % n), sy * cellHeight * (index / n), depth),
            0 => new Vector3(sx * cellWidth * (index / n), sy * cellHeight * (index % n), depth),
            _ => new Vector3(0f, 0f, depth),
        };
    }

    public void ResetPosition(IReadOnlyList<UiNode> cells)
    {
        ArgumentNullException.ThrowIfNull(cells);
        repositionNow = false;
        for (var i = 0; i < cells.Count; i++)
        {
            var p = GetPosition(i, 0f);
            cells[i].IgnoreLayout = true;
            cells[i].AnchoredPosition = new Vector2(p.X, -p.Y);
        }
    }

    protected override void LateUpdate()
    {
        if (!repositionNow || _node is null)
        {
            return;
        }
        _cells.Clear();
        foreach (var child in _node.Children)
        {
            if (child.Visible)
            {
                _cells.Add(child);
            }
        }
        ResetPosition(_cells);
    }
}
