using Engine.Tweens;
using Engine.Ui;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.GachaNew;

/// <summary>
/// The rewards of a many-spin, one cell per spin, each slid in as the pointer lands on its slot. The slots are the
/// layout's; a spin past their number clones the first.
/// </summary>
public sealed class PanelGachaRewardContainerSecondOption : Behaviour
{
    public const float OpenSeconds = 0.25f;
    public const float RevealSeconds = 0.1f;
    public const float ClosedX = 150f;
    public static readonly Vector2 HiddenCell = new(-125f, 0f);

    private readonly List<ItemGiftCode> _slots = [];
    private readonly List<ItemGiftCode> _listRectItem = [];
    private Func<int, ItemGiftCode> _cloneSlot = null!;

    public UiNode Root { get; private set; } = null!;

    /// <summary>The cells in use, in reward order.</summary>
    public IReadOnlyList<ItemGiftCode> listRectItem => _listRectItem;

    public IReadOnlyList<ItemGiftCode> Slots => _slots;

    /// <summary>The next cell to reveal.</summary>
    public int currentIndex { get; private set; }

    public bool IsShown => Root.Visible;

    /// <summary>Takes the layout's slots; <paramref name="cloneSlot"/> makes slot k when a spin needs more of them.</summary>
    public void Bind(UiNode root, IReadOnlyList<ItemGiftCode> slots, Func<int, ItemGiftCode> cloneSlot)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(cloneSlot);
        Root = root;
        _slots.AddRange(slots);
        _cloneSlot = cloneSlot;
        foreach (var slot in _slots)
        {
            NodeSlide.Place(slot.View.Root, HiddenCell, 0f);
        }
        NodeSlide.Place(Root, Root.AnchoredPosition with { X = ClosedX }, 0f);
        Root.Visible = false;
    }

    public void Open(IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        Root.Visible = true;
        Root.SetAsLastSibling();
        NodeSlide.To(Root, 0f, 1f, OpenSeconds);
        currentIndex = 0;
        _listRectItem.Clear();
        for (var k = 0; k < Math.Max(rewards.Count, _slots.Count); k++)
        {
            if (k == _slots.Count)
            {
                _slots.Add(_cloneSlot(k));
            }
            var cell = _slots[k];
            if (k >= rewards.Count)
            {
                cell.View.Root.Parent!.Visible = false;
                continue;
            }
            cell.View.Root.Parent!.Visible = true;
            cell.SetItem(rewards[k]);
            NodeSlide.Place(cell.View.Root, HiddenCell, 0f);
            cell.View.Root.Visible = false;
            _listRectItem.Add(cell);
        }
    }

    /// <summary>Slides in the next reward; past the last one nothing happens.</summary>
    public void ActiveItem()
    {
        if (currentIndex >= _listRectItem.Count)
        {
            return;
        }
        var cell = _listRectItem[currentIndex++].View.Root;
        cell.Visible = true;
        NodeSlide.To(cell, 0f, 1f, RevealSeconds);
    }

    public void OnClose()
    {
        NodeSlide.To(Root, ClosedX, 0f, OpenSeconds).OnComplete(() =>
        {
            foreach (var cell in _listRectItem)
            {
                NodeSlide.Place(cell.View.Root, HiddenCell, 0f);
            }
            Root.Visible = false;
        });
    }
}
