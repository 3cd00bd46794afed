using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Missions;

/// <summary>What the mission events' pages share: the title across the top, a row of small reward cells, pictures' shapes.</summary>
public static class MissionTabLook
{
    public const float CellScale = 0.72f;

    /// <summary>The page's title in capitals across the top of <paramref name="root"/>.</summary>
    public static Label Title(UiNode root, string key)
    {
        ArgumentNullException.ThrowIfNull(root);
        var title = root.AddLabel("Title", Localize.GetLocalizedString(key).ToUpperInvariant(), 32f, Anchor.Top, new Vector2(800f, 44f),
            new Vector2(0f, 10f), Alignment.Center);
        title.FontId = 1;
        return title;
    }

    /// <summary><paramref name="count"/> reward cells in a row under <paramref name="grid"/>, <paramref name="step"/> apart.</summary>
    public static List<ItemRandomBoxCell> RewardCells(UiNode grid, Transform owner, int count, float step)
    {
        var cells = new List<ItemRandomBoxCell>(count);
        for (var i = 0; i < count; i++)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemRandomBoxCell>(grid, owner, "Item" + Number(i), twoLineName: true, scale: CellScale);
            cell.View.Root.SetAnchor(Anchor.TopLeft);
            cell.View.Root.AnchoredPosition = new Vector2(i * step, 0f);
            cells.Add(cell);
        }
        return cells;
    }

    // Lighter than the rows it sits in, and edged: an empty bar reads as a groove still to fill, not a black hole.
    private static readonly Color _track = new(0.27f, 0.3f, 0.4f);
    private static readonly Color _trackEdge = new(0.42f, 0.46f, 0.58f);

    /// <summary>The groove a mission's progress bar fills, passing the pointer through.</summary>
    public static Image Track(UiNode parent, string name, Anchor anchor, Vector2 size, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var track = parent.AddImage(name, anchor, size, position, _track);
        track.OutlineColor = _trackEdge;
        track.OutlineThickness = 1.5f;
        track.BlocksPointer = false;
        return track;
    }

    /// <summary>One flat shape of a picture, passing the pointer through.</summary>
    public static void Shape(UiNode parent, string name, SpriteShape shape, Color color, Vector2 size, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var image = parent.AddImage(name, Anchor.TopLeft, size, position, color);
        image.Shape = shape;
        image.BlocksPointer = false;
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
