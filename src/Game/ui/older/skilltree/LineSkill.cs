using Engine.Ui;

namespace Game.Ui.Older.SkillTree;

/// <summary>How a connector leaves its start node: not at all, sideways, or up and down.</summary>
public enum LineEmit
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}

/// <summary>The elbow a connector draws, named by the way it leaves the start and then turns.</summary>
public enum LineShape
{
    None,
    UpRight,
    UpLeft,
    DownRight,
    DownLeft,
    RightUp,
    LeftUp,
    RightDown,
    LeftDown,
}

/// <summary>
/// A connector between two nodes of the older skill tree: a box spanning both centres whose sides are drawn as
/// an elbow, each side as a dark piece under a lit one. The lit group is shown while the line is the chosen one.
/// </summary>
public sealed class LineSkill
{
    public const float Thickness = 8f;

    // Pieces by side: top, left, right, down.
    private readonly UiNode[] _dark;
    private readonly UiNode[] _lit;

    public LineSkill(LineEmit emit, UiNode anchor, UiNode lit, UiNode[] darkPieces, UiNode[] litPieces)
    {
        ArgumentNullException.ThrowIfNull(anchor);
        ArgumentNullException.ThrowIfNull(lit);
        ArgumentNullException.ThrowIfNull(darkPieces);
        ArgumentNullException.ThrowIfNull(litPieces);
        this.emit = emit;
        this.anchor = anchor;
        Lit = lit;
        _dark = darkPieces;
        _lit = litPieces;
    }

    public LineEmit emit { get; }

    /// <summary>The box whose edges are pointed at the two node centres.</summary>
    public UiNode anchor { get; }

    /// <summary>The lit pieces together: what the start node shows when this is its chosen line.</summary>
    public UiNode Lit { get; }

    public LineShape Shape { get; private set; }

    /// <summary>
    /// Lays the connector out between two centres given in screen order (y grows downwards): the box spans them
    /// and the elbow's two sides are shown. Level centres in a vertical emit, or no emit, draw nothing.
    /// </summary>
    public void UpdateLine(Vector2 start, Vector2 target)
    {
        for (var side = 0; side < 4; side++)
        {
            Show(side, false);
        }
        SetAnchor(start, target);
        Shape = ShapeOf(emit, start, target);
        switch (Shape)
        {
            case LineShape.UpRight: Left(true); Top(true); break;
            case LineShape.UpLeft: Right(true); Top(true); break;
            case LineShape.DownRight: Left(true); Bottom(true); break;
            case LineShape.DownLeft: Right(true); Bottom(true); break;
            case LineShape.RightUp: Bottom(true); Right(true); break;
            case LineShape.LeftUp: Bottom(true); Left(true); break;
            case LineShape.RightDown: Top(true); Right(true); break;
            case LineShape.LeftDown: Top(true); Left(true); break;
            case LineShape.None:
            default: break;
        }
    }

    /// <summary>
    /// The elbow for two centres. Screen y grows downwards, so "up" is a smaller y. A vertical emit needs the
    /// target off both axes; a horizontal one turns up when the target is level or higher.
    /// </summary>
    public static LineShape ShapeOf(LineEmit emit, Vector2 start, Vector2 target)
    {
        var (x, y, x0, y0) = (target.X, -target.Y, start.X, -start.Y);
        return emit switch
        {
            LineEmit.Vertical when x > x0 && y > y0 => LineShape.UpRight,
            LineEmit.Vertical when x < x0 && y > y0 => LineShape.UpLeft,
            LineEmit.Vertical when x > x0 && y < y0 => LineShape.DownRight,
            LineEmit.Vertical when x < x0 && y < y0 => LineShape.DownLeft,
            LineEmit.Horizontal when x >= x0 && y >= y0 => LineShape.RightUp,
            LineEmit.Horizontal when x < x0 && y >= y0 => LineShape.LeftUp,
            LineEmit.Horizontal when x >= x0 => LineShape.RightDown,
            LineEmit.Horizontal => LineShape.LeftDown,
            _ => LineShape.None,
        };
    }

    public void Top(bool shown) => Show(0, shown);

    public void Left(bool shown) => Show(1, shown);

    public void Right(bool shown) => Show(2, shown);

    public void Bottom(bool shown) => Show(3, shown);

    /// <summary>Whether a side's pieces are shown: 0 top, 1 left, 2 right, 3 down.</summary>
    public bool IsShown(int side) => _dark[side].Visible;

    private void Show(int side, bool shown)
    {
        _dark[side].Visible = shown;
        _lit[side].Visible = shown;
    }

    // The box from one centre to the other; each side's pieces run along its edge.
    private void SetAnchor(Vector2 start, Vector2 target)
    {
        var min = Vector2.Min(start, target);
        var size = Vector2.Abs(target - start);
        anchor.Place(Anchor.TopLeft, size, min);
        var half = Thickness / 2f;
        for (var k = 0; k < 2; k++)
        {
            var pieces = k == 0 ? _dark : _lit;
            pieces[0].Place(Anchor.TopLeft, new Vector2(size.X + Thickness, Thickness), new Vector2(-half, -half));
            pieces[1].Place(Anchor.TopLeft, new Vector2(Thickness, size.Y + Thickness), new Vector2(-half, -half));
            pieces[2].Place(Anchor.TopLeft, new Vector2(Thickness, size.Y + Thickness), new Vector2(size.X - half, -half));
            pieces[3].Place(Anchor.TopLeft, new Vector2(size.X + Thickness, Thickness), new Vector2(-half, size.Y - half));
        }
    }
}
