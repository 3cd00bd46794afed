/*
 * Keeps a pool of reward cells that only grows: Fill creates the missing ones, then shows, sets
 * and centres as many as there are items and hides the rest.
 */
using Engine.Ui;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Shared;

/// <summary>A line of reward cells centred in its node, made as needed and reused at every fill.</summary>
public sealed class EventItemRow
{
    private readonly List<ItemGiftCode> _cells = [];
    private readonly Transform _owner;
    private readonly float _scale;

    public EventItemRow(UiNode node, Transform owner, float scale = 0.62f)
    {
        ArgumentNullException.ThrowIfNull(node);
        Node = node;
        _owner = owner;
        _scale = scale;
    }

    public UiNode Node { get; }

    public IReadOnlyList<ItemGiftCode> Cells => _cells;

    public int Shown { get; private set; }

    /// <summary>
    /// Distance between cell centres: the scaled tile width plus a gap of 10 that does not scale.
    /// </summary>
    public float Step => ItemGiftCodeBuilder.Size.X * _scale + 10f;

    /// <summary>
    /// Three items land at -Step, 0 and Step, two at half a Step either side. An empty list hides
    /// every cell, and hidden cells keep their last item until they are needed again.
    /// </summary>
    public void Fill(IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        while (_cells.Count < items.Count)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(Node, _owner, "Item" + _cells.Count.ToString(CultureInfo.InvariantCulture), twoLineName: true, scale: _scale);
            _cells.Add(cell);
        }
        Shown = items.Count;
        for (var i = 0; i < _cells.Count; i++)
        {
            var root = _cells[i].View.Root;
            root.Visible = i < items.Count;
            if (i < items.Count)
            {
                _cells[i].SetItem(items[i]);
                root.AnchoredPosition = new Vector2((i - ((items.Count - 1) / 2f)) * Step, 0f);
            }
        }
    }
}
