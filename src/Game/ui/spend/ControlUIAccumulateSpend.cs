/*
 * Shows the rewards of one spend tier in a popup and runs a caller's action when they are
 * received. Open fills the cells and then asks the controller to show the window, and
 * GenerateItems sizes the scroll content before placing it. Cells are kept in _listItems and
 * reused, with indexItemView as both the next free cell and the number in use. Bind must come
 * first, as the other methods use the widgets it stores.
 */
using System.Collections;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Spend;

/// <summary>
/// The reward window of a spend tier: its rewards as cells (centred when fewer than five) and a receive button
/// that closes the window and runs the receive action once.
/// </summary>
public sealed class ControlUIAccumulateSpend : AnimatorPanel
{
    public const int CenteredBelow = 5;

    private readonly List<ItemGiftCode> _listItems = [];
    private Func<ItemGiftCode> _newCell = null!;
    private ScrollView _scrollItem = null!;

    public int indexItemView { get; private set; }

    /// <summary>
    /// Set by the caller and used up by Receive. The close button does not run it, and nothing in
    /// this class clears it then.
    /// </summary>
    public Action? onReceive { get; set; }

    public IReadOnlyList<ItemGiftCode> listItems => _listItems;

    public Button ReceiveButton { get; private set; } = null!;

    public void Bind(OlderPopupFrame frame, ScrollView scroll, Func<ItemGiftCode> newCell, Button receive, Button close)
    {
        ArgumentNullException.ThrowIfNull(scroll);
        ArgumentNullException.ThrowIfNull(newCell);
        ArgumentNullException.ThrowIfNull(receive);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.AccumulateSpend;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _scrollItem = scroll;
        _newCell = newCell;
        ReceiveButton = receive;
        receive.Clicked += Receive;
        close.Clicked += Close;
    }

    public void Open(AccumulateSpendData tier, PanelController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        GenerateItems(tier);
        controller.OpenPopupAndCloseParent(TypeWindowInMainMenu.AccumulateSpend);
    }

    public void GenerateItems(AccumulateSpendData tier)
    {
        ArgumentNullException.ThrowIfNull(tier);
        indexItemView = 0;
        // Cells from a tier with more rewards stay in the list, so they are hidden before the new
        // rewards claim theirs.
        foreach (var cell in _listItems)
        {
            cell.View.Root.Visible = false;
        }
        foreach (var reward in tier.GetAllReward().allItem)
        {
            var cell = GetItem();
            cell.SetItem(reward);
            cell.View.Root.Visible = true;
        }
        // The last cell has no gap after it: 3 cells give 3 * 142 - 12 = 414. No cells would give
        // -12, which the next line raises to 0.
        var width = (indexItemView * ControlUIAccumulateSpendBuilder.CellStep) - ControlUIAccumulateSpendBuilder.CellGap;
        _scrollItem.Content.SizeDelta = new Vector2(Math.Max(width, 0f), _scrollItem.Content.SizeDelta.Y);
        // An active window is placed one step later by the routine, after layout has had a turn;
        // an inactive one is placed at once.
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(PlaceAfterLayout());
        }
        else
        {
            Place();
        }
    }

    public ItemGiftCode GetItem()
    {
        // The index grows by one per call, so at most one new cell is needed to reach it.
        if (indexItemView >= _listItems.Count)
        {
            _listItems.Add(_newCell());
        }
        var cell = _listItems[indexItemView];
        cell.View.Root.AnchoredPosition = new Vector2(indexItemView * ControlUIAccumulateSpendBuilder.CellStep, 0f);
        indexItemView++;
        return cell;
    }

    /// <summary>Fewer than five cells sit in the middle; more start at the left and scroll.</summary>
    public bool IsCentered => indexItemView < CenteredBelow;

    public void Receive()
    {
        Close();
        // The action is taken out and cleared before it runs, so a second click finds nothing to
        // run, and an action that sets a new onReceive does not have it wiped.
        var receive = onReceive;
        onReceive = null;
        receive?.Invoke();
    }

    private IEnumerator PlaceAfterLayout()
    {
        yield return null;
        Place();
    }

    private void Place()
    {
        var content = _scrollItem.Content;
        var view = ControlUIAccumulateSpendBuilder.ScrollWidth;
        // Centring splits the free width: with 3 cells (700 - 414) / 2 = 143. Five cells are 698
        // wide and would still fit, yet they start at the left because the choice goes by count,
        // not width.
        var x = IsCentered ? (view - content.SizeDelta.X) / 2f : 0f;
        content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);
        _scrollItem.SetOffset(Vector2.Zero);
    }
}
