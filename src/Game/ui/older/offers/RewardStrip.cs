using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Older.Offers;

/// <summary>
/// A sideways scroll of reward cells reused from fill to fill, a new cell made only when a fill needs more.
/// Up to four cells sit centred; five or more start at the left edge and the strip can be dragged.
/// </summary>
public sealed class RewardStrip
{
    public const int CentredBelow = 5;
    public const float Gap = 12f;

    private readonly Transform _owner;
    private readonly List<ItemGiftCode> _cells = [];

    public RewardStrip(UiNode parent, Transform owner, string name, Vector2 size, Vector2 position, Anchor anchor = Anchor.Center)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _owner = owner ?? throw new ArgumentNullException(nameof(owner));
        Scroll = parent.AddScrollView(name, vertical: false, horizontal: true, anchor, size, position);
        Scroll.Content.SetAnchor(Anchor.Left);
        Scroll.Content.Layout = new LinearLayout(horizontal: true, Gap) { ChildAlignment = Alignment.Center };
        Scroll.Content.SizeDelta = size;
    }

    public ScrollView Scroll { get; }

    public IReadOnlyList<ItemGiftCode> listItems => _cells;

    /// <summary>Cells in use after the last fill.</summary>
    public int indexCurrent { get; private set; }

    /// <summary>Whether the strip can be dragged: five cells or more.</summary>
    public bool DragOn => indexCurrent >= CentredBelow;

    public int Fill(IEnumerable<Item> items, bool xValue = false)
    {
        ArgumentNullException.ThrowIfNull(items);
        indexCurrent = 0;
        foreach (var cell in _cells)
        {
            cell.View.Root.Visible = false;
        }
        foreach (var item in items)
        {
            var cell = GetItem();
            cell.SetItem(item, xValue);
            cell.View.Root.Visible = true;
        }
        var width = (indexCurrent * (ItemGiftCodeBuilder.Size.X + Gap)) - Gap;
        var view = Scroll.LayoutRect.Size.X > 0f ? Scroll.LayoutRect.Size.X : Scroll.SizeDelta.X;
        Scroll.Content.SizeDelta = new Vector2(DragOn ? Math.Max(width, 0f) : view, Scroll.Content.SizeDelta.Y);
        Scroll.Content.Layout = new LinearLayout(horizontal: true, Gap) { ChildAlignment = DragOn ? Alignment.Left : Alignment.Center };
        Scroll.Enabled = DragOn;
        Reset();
        return indexCurrent;
    }

    public void Reset() => Scroll.SetOffset(Vector2.Zero);

    private ItemGiftCode GetItem()
    {
        if (indexCurrent >= _cells.Count)
        {
            _cells.Add(ItemGiftCodeBuilder.Create<ItemGiftCode>(Scroll.Content, _owner, "Item" + _cells.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        return _cells[indexCurrent++];
    }
}
