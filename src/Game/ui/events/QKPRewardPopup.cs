/*
 * Shows the rewards it is given and reports back once when it closes. OpenAndInit fills the cells,
 * stores the caller's callback and opens the panel; OnClose hands control back through that
 * callback. Cells stay in the list between openings, so a later list reuses them.
 */
using Engine.Ui;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>A list of rewards just won, in cells that grow in number as needed and hide when unused; it grants nothing.</summary>
public sealed class QKPRewardPopup : QKBasePanel
{
    private readonly List<QKItemView> _cells = [];
    private UiNode _itemContainer = null!;

    public Action? onClose { get; private set; }

    public IReadOnlyList<QKItemView> itemContainer => _cells;

    public void Bind(UiNode root, UiNode container, QKItemView first, Engine.Ui.Widgets.Button close)
    {
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(close);
        BindRoot(root);
        _itemContainer = container;
        _cells.Add(first);
        close.Clicked += Close;
    }

    public void OpenAndInit(IReadOnlyList<Item> rewards, Action? close)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        // A message left on top would sit over the list.
        if (QKPanel.GetLast() is QKPPopup message)
        {
            message.Close();
        }
        // Runs to the larger count so that old cells are hidden too: with 5 cells and 2 rewards,
        // cells 2 to 4 go dark. With 1 cell and 3 rewards, cells 1 and 2 are added on the way.
        for (var k = 0; k < Math.Max(rewards.Count, _cells.Count); k++)
        {
            if (k == _cells.Count)
            {
                _cells.Add(QKItemViewBuilder.Create(_itemContainer, Transform, "Item" + k.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    QKPRewardPopupBuilder.CellSide));
            }
            var shown = k < rewards.Count;
            _cells[k].View.Root.Visible = shown;
            if (shown)
            {
                _cells[k].SetItem(rewards[k]);
            }
        }
        // Replaces a callback still waiting from an earlier opening, which then never runs.
        onClose = close;
        Open(isKeepParent: true);
    }

    protected override void OnClose()
    {
        var close = onClose;
        // Cleared before the call, so a callback that opens this popup again keeps the new one it
        // sets.
        onClose = null;
        close?.Invoke();
    }
}
