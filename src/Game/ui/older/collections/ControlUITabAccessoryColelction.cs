using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Collections;

/// <summary>
/// The items tab's accessory page: every accessory of the design tables, grouped by rarity, each group stacked
/// under the last one that has any; a tap shows the accessory in the item popup.
/// </summary>
public sealed class ControlUITabAccessoryColelction : Behaviour
{
    /// <summary>The gap from one rarity group to the next.</summary>
    public const float GroupGap = 70f;

    private ScrollView _scrollView = null!;
    private IReadOnlyList<ControlUICellAccessoryCollection> _content = [];

    public IReadOnlyList<ControlUICellAccessoryCollection> content => _content;

    public ItemAccessoryUI? lastSelect { get; private set; }

    public void Bind(ScrollView scrollView, IReadOnlyList<ControlUICellAccessoryCollection> cells)
    {
        ArgumentNullException.ThrowIfNull(scrollView);
        ArgumentNullException.ThrowIfNull(cells);
        (_scrollView, _content) = (scrollView, cells);
        Fill();
    }

    private void Fill()
    {
        foreach (var cell in _content)
        {
            cell.idAccessory.Clear();
        }
        foreach (var data in ObjectDataManager.Instance?.accessoriesData?.AccessoriesDataDict.Values ?? Enumerable.Empty<AccessoryData>())
        {
            _content.FirstOrDefault(c => c.rarity == data.rarity)?.idAccessory.Add(data.id);
        }
        foreach (var cell in _content)
        {
            cell.Init();
        }
        Stack();
        foreach (var item in _content.SelectMany(static c => c.Cells))
        {
            item.UnSelectItem();
            item.onSelect = chosen => Select((ItemAccessoryUI)chosen);
        }
        var bottom = _content.Where(static c => c.idAccessory.Count > 0).Select(static c => c.Root.AnchoredPosition.Y + c.RowsHeight + GroupGap).DefaultIfEmpty(0f).Max();
        _scrollView.Content.SizeDelta = new System.Numerics.Vector2(_scrollView.Content.SizeDelta.X, bottom);
    }

    // Each group sits under the nearest earlier group that has accessories; an empty group takes no room.
    private void Stack()
    {
        for (var j = 1; j < _content.Count; j++)
        {
            var above = _content.Take(j).LastOrDefault(static c => c.idAccessory.Count > 0);
            if (above is null)
            {
                continue;
            }
            var at = above.Root.AnchoredPosition;
            _content[j].Root.AnchoredPosition = new System.Numerics.Vector2(_content[j].Root.AnchoredPosition.X, at.Y + GroupGap + above.RowsHeight);
        }
        foreach (var cell in _content)
        {
            cell.Root.Visible = cell.idAccessory.Count > 0;
        }
    }

    /// <summary>On being shown: back to the top, the first accessory of the first group chosen.</summary>
    public void Show()
    {
        _scrollView.SetOffset(System.Numerics.Vector2.Zero);
        if (_content.Count > 0 && _content[0].idAccessory.Count > 0)
        {
            Select(_content[0].Cells[0]);
        }
    }

    public void Select(ItemAccessoryUI cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        lastSelect?.UnSelectItem();
        lastSelect = cell;
        cell.SelectItem();
        if (CollectionItemPopup.Open() is { } popup)
        {
            popup.InitIAccessory(cell, static () => { }, static () => { }, static _ => { });
            popup.ShowOnly();
        }
    }
}
