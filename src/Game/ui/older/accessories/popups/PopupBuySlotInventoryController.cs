/*
 * Pairs a fixed set of offer cells with the slot-purchase rows by position. Each cell then runs
 * its own purchase on this window's game, and a success goes out as an event, so a listener needs
 * no reference to the window.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>The older buy-slot window (54): one cell per slot-purchase row, each posting the purchase's success.</summary>
public sealed class PopupBuySlotInventoryController : AnimatorPanel
{
    public List<ItemBuySlotUI> itemBuySlotUI { get; } = [];

    public void Bind(OlderPopupFrame frame, IReadOnlyList<ItemBuySlotUI> cells, Button close)
    {
        ArgumentNullException.ThrowIfNull(cells);
        windowType = TypeWindowInMainMenu.PopupBuySlotInventory;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        close.Clicked += Close;
        itemBuySlotUI.AddRange(cells);
        // Without loaded design data the list is empty and the loop hides every cell.
        var rows = ObjectDataManager.Instance?.accessoriesData?.slotPurchaseData ?? [];
        for (var j = 0; j < itemBuySlotUI.Count; j++)
        {
            var cell = itemBuySlotUI[j];
            // With 6 cells and 4 rows, cells 4 and 5 are hidden and get no data.
            cell.Button.Visible = j < rows.Count;
            if (j < rows.Count)
            {
                cell.Init(rows[j], this);
                cell.onBuySuccess = () => EventDispatcher.Instance.PostEvent(EventID.BuySlotInventorySuccess);
            }
        }
    }
}
