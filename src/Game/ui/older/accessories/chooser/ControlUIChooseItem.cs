/*
 * Runs the window in which a player picks up to a set number of inventory items. A posted request
 * reaches OnChooseItem, which finds the window and calls Open; Open copies the request's choices,
 * shows the popup and has Fill bind one cell to each candidate. Taps and QuickFill then change
 * allItemChoose and the ticks together, and ConfirmOnClick passes the result to the request's
 * callback. Bind must run before Open, since it supplies the scroll view, labels and cell factory.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Chooser;

/// <summary>
/// The item chooser (82): the request's candidates in its sort order, up to its count ticked, blocked ones covered,
/// a quick fill from the top, and the ticked list handed back on confirm.
/// </summary>
public sealed class ControlUIChooseItem : AnimatorPanel
{
    private Func<int, ChooseItemInventoryView> _createCell = null!;
    private ScrollView _scroll = null!;
    private Label _numberSelected = null!;
    private Label _notice = null!;
    private Action<ItemAccessories, ChooseItemInventoryView> _chooseItem = null!;

    /// <summary>
    /// A pool that only grows. After Fill, cell k shows allItem[k], which QuickFill relies on to
    /// tick by index.
    /// </summary>
    public List<ChooseItemInventoryView> listItemViews { get; } = [];

    public int indexCurrent { get; private set; }

    public List<ItemAccessories> allItem { get; private set; } = [];

    public List<ItemAccessories> allItemChoose { get; } = [];

    public List<ItemAccessories> cannotChoose { get; } = [];

    public Action<List<ItemAccessories>>? actionChoose { get; private set; }

    public int numberChoose { get; private set; }

    public Label NumberSelected => _numberSelected;

    public Label Notice => _notice;

    public void Bind(OlderPopupFrame frame, ScrollView scroll, Func<int, ChooseItemInventoryView> createCell, Label numberSelected, Label notice, Button confirm,
        Button quickFill, Button close)
    {
        ArgumentNullException.ThrowIfNull(confirm);
        ArgumentNullException.ThrowIfNull(quickFill);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.ChooseItem;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (_scroll, _createCell, _numberSelected, _notice) = (scroll, createCell, numberSelected, notice);
        _chooseItem = ChooseItem;
        confirm.Clicked += ConfirmOnClick;
        quickFill.Clicked += QuickFill;
        close.Clicked += Close;
    }

    /// <summary>The older menu's answer to a posted request.</summary>
    public static void OnChooseItem(object? payload)
    {
        if (payload is not DataChooseItem request)
        {
            Log.Error("ui", $"The item chooser got a {payload?.GetType().Name ?? "nothing"} where it takes a request.");
            return;
        }
        SceneMainMenu.controls?.controlsUI.Window<ControlUIChooseItem>(TypeWindowInMainMenu.ChooseItem)?.Open(request);
    }

    public void Open(DataChooseItem request)
    {
        ArgumentNullException.ThrowIfNull(request);
        ClearTick();
        var manager = game;
        // Runs before the request's lists are read, so any change it makes to them is what the
        // window shows.
        request.PreProcess(manager.dataPlayerCreated!);
        numberChoose = request.numberChoose;
        actionChoose = request.actionChoose;
        allItem = request.items;
        allItemChoose.Clear();
        // Choices and blocked items are copied into the window's own lists, because taps edit both
        // and the request's lists should not change with them.
        allItemChoose.AddRange(request.currentChoose);
        cannotChoose.Clear();
        cannotChoose.AddRange(request.cannotChoose);
        if (SceneMainMenu.controls?.controlsUI.controllerPanel is { } panels)
        {
            if (request.isKeepParent)
            {
                panels.OpenPopupAndKeepParent(windowType);
            }
            else
            {
                panels.OpenPopupAndCloseParent(windowType);
            }
        }
        _scroll.SetOffset(System.Numerics.Vector2.Zero);
        // Needs the choice and blocked lists filled above, since it reads both to set each cell's
        // tick and cover.
        Fill(manager);
        FillButton();
        _notice.Text = UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("item_word"));
        _notice.Visible = allItem.Count == 0;
    }

    private void Fill(GameManager manager)
    {
        // Hides cells left from a longer list: with 12 cells made and 5 candidates now, the last 7
        // stay hidden.
        foreach (var cell in listItemViews)
        {
            cell.View.Root.Visible = false;
        }
        indexCurrent = 0;
        var hero = manager.Slots.GetCurrDataPlayerCreated();
        foreach (var candidate in allItem)
        {
            // The pool has run out, so one more cell is made; its callback is set just once
            // because later openings reuse the cell.
            if (indexCurrent == listItemViews.Count)
            {
                var made = _createCell(indexCurrent);
                made.SetCallBack(_chooseItem);
                listItemViews.Add(made);
            }
            var cell = listItemViews[indexCurrent++];
            // Compares the inventory id, not the design id, so a second copy of the same accessory
            // does not count as worn. Without a current hero nothing does.
            var wornHere = candidate.type == TypeResources.Accessory && hero is not null && hero.IdAccessory.Contains(candidate.idOnInventory);
            var ticked = allItemChoose.Contains(candidate);
            cell.SetItem(candidate, ticked, IsCanChoose(candidate), wornHere ? Localize.GetLocalizedString("equipped") : "");
            cell.View.Root.Visible = true;
        }
    }

    /// <summary>
    /// A blocked item that is already ticked stays pressable, or the player could not untick it.
    /// </summary>
    public bool IsCanChoose(ItemAccessories item) => !cannotChoose.Contains(item) || allItemChoose.Contains(item);

    public void ChooseItem(ItemAccessories item, ChooseItemInventoryView cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        // Remove both tests and unticks. When the count is full, a tap on an unticked item changes
        // nothing: at 3 of 3, one must be unticked first.
        if (allItemChoose.Remove(item))
        {
            // A blocked item ticked from the start stays free for the rest of this opening.
            cannotChoose.Remove(item);
            cell.ShowTick(false);
        }
        else if (allItemChoose.Count < numberChoose)
        {
            allItemChoose.Add(item);
            cell.ShowTick(true);
        }
        FillButton();
    }

    /// <summary>Ticks from the top up to the count, passing over blocked items without looking further down.</summary>
    public void QuickFill()
    {
        // Frees ticked items from the blocked list, as unticking by hand does, so that the fill
        // below can pick them again.
        foreach (var ticked in allItemChoose)
        {
            cannotChoose.Remove(ticked);
        }
        allItemChoose.Clear();
        ClearTick();
        // With a count of 3 and the second item blocked, the first and third are ticked and the
        // result is 2/3.
        for (var k = 0; k < numberChoose && k < allItem.Count; k++)
        {
            if (cannotChoose.Contains(allItem[k]))
            {
                continue;
            }
            allItemChoose.Add(allItem[k]);
            listItemViews[k].ShowTick(true);
        }
        FillButton();
    }

    public void ConfirmOnClick()
    {
        // Hands over a new list, so clearing allItemChoose on the next opening does not empty the
        // one the receiver holds.
        actionChoose?.Invoke([.. allItemChoose]);
        Close();
    }

    public void FillButton() =>
        _numberSelected.Text = allItemChoose.Count.ToString(CultureInfo.InvariantCulture) + "/" + numberChoose.ToString(CultureInfo.InvariantCulture);

    public void ClearTick()
    {
        foreach (var cell in listItemViews)
        {
            cell.ShowTick(false);
        }
    }
}
