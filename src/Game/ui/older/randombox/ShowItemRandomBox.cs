/*
 * Fills one reusable window from a box request and opens it through the older menu's registry.
 * Open and OpenBoxRandom both lead to Show, which closes an earlier showing, stores the request,
 * writes the texts, fills the cells and places the strip before the window appears. Cells are
 * pooled: GenerateItems hides them all, then NextCell hands them out from the first and creates
 * one only when the pool runs out. Bind must have run before any of this, as it supplies the view
 * and the panel.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.RandomBox;

/// <summary>
/// Lists what a reward holds, a random box as one box cell; tapping that cell lists the box's possible contents.
/// Each opening replaces the request shown.
/// </summary>
public sealed class ShowItemRandomBox : AnimatorPanel
{
    private readonly List<ItemRandomBoxCell> _listItems = [];
    private RandomBoxView _view = null!;

    /// <summary>The older menu's window, built on first use; none outside the menu.</summary>
    public static ShowItemRandomBox? Current => SceneMainMenu.controls?.controlsUI.Window<ShowItemRandomBox>(TypeWindowInMainMenu.ShowRandomBox);

    public RandomBoxView View => _view;

    /// <summary>
    /// Also holds hidden cells left from a longer list; just the first indexItemView of them belong
    /// to the current request.
    /// </summary>
    public IReadOnlyList<ItemRandomBoxCell> listItems => _listItems;

    /// <summary>Cells in use, from the first.</summary>
    public int indexItemView { get; private set; }

    public ItemRandomBoxDataPost dataGroupRandomBox { get; private set; } = new();

    public void Bind(OlderPopupFrame frame, RandomBoxView view, Button close)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.ShowRandomBox;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        close.Clicked += Close;
    }

    /// <summary>The older menu's answer to <c>ShowInfoRandomBox</c>; another payload is logged and ignored.</summary>
    public static void OnShowInfo(object? payload)
    {
        // A null payload fails this pattern too and is logged as "nothing".
        if (payload is not ItemRandomBoxDataPost request)
        {
            Log.Warning("ui", $"The random box got a {payload?.GetType().Name ?? "nothing"} where it takes a box request.");
            return;
        }
        Current?.Open(request, null);
    }

    public void Open(ItemRandomBoxDataPost request, Action? close) => Show(request, contents: false);

    /// <summary>
    /// Lists dataRandomBox in place of data, under the same title and description and in its given
    /// order, since Show sorts only data.
    /// </summary>
    public void OpenBoxRandom(ItemRandomBoxDataPost request, Action? close) => Show(request, contents: true);

    private void Show(ItemRandomBoxDataPost request, bool contents)
    {
        ArgumentNullException.ThrowIfNull(request);
        // An open window has to be closed first: AnimatorPanel.Open does nothing while open, and
        // OpenPopupAndCloseParent returns early when this window is already the current one.
        if (IsOpened)
        {
            Close();
            // The field gets a new object instead of being emptied in place, because the request
            // passed in may be the very object it held.
            dataGroupRandomBox = new ItemRandomBoxDataPost();
            // Close is a back step on the registry's current window and can leave this one open;
            // the new request is then dropped.
            if (IsOpened)
            {
                return;
            }
        }
        // Sorting a copy leaves the caller's list in its order, but the request itself is changed:
        // its data becomes the sorted group.
        var sorted = new List<Item>(request.data.allItem);
        sorted.Sort(Item.Order);
        request.data = new ItemGroup(sorted);
        // Must be set before GenerateItems, which hands this field to the box cells.
        dataGroupRandomBox = request;
        _view.Title.Text = request.title;
        _view.Descriptions.Text = request.descriptions;
        GenerateItems(contents ? request.dataRandomBox.allItem : request.data.allItem);
        // Needs the count GenerateItems has just set. The sample request gives 2 cells, which are
        // centred; its box contents give 5, which start from the left.
        RandomBoxLayout.Place(_view, indexItemView);
        var panel = SceneMainMenu.controls?.controlsUI.controllerPanel;
        // With no menu scene there is no registry to track an origin, so the window opens
        // directly.
        if (panel is null)
        {
            Open();
        }
        else if (request.isKeepParent)
        {
            panel.OpenPopupAndKeepParent(windowType);
        }
        else
        {
            panel.OpenPopupAndCloseParent(windowType);
        }
    }

    private void GenerateItems(List<Item> items)
    {
        foreach (var cell in _listItems)
        {
            cell.View.Root.Visible = false;
        }
        indexItemView = 0;
        foreach (var item in items)
        {
            var cell = NextCell();
            // A reused cell may still show the item of an earlier request.
            cell.Clear();
            if (item.type == TypeResources.Random)
            {
                cell.SetBox(dataGroupRandomBox);
            }
            else
            {
                cell.SetItem(item);
            }
        }
    }

    private ItemRandomBoxCell NextCell()
    {
        // The index never passes the pool's size by more than this one new cell. After a list of
        // 5, a list of 2 reuses the first two and leaves three hidden.
        if (indexItemView >= _listItems.Count)
        {
            _listItems.Add(Cells.ItemGiftCodeBuilder.Create<ItemRandomBoxCell>(_view.Grid, Transform, "Item" + _listItems.Count.ToString(CultureInfo.InvariantCulture)));
        }
        var cell = _listItems[indexItemView++];
        cell.View.Root.Visible = true;
        return cell;
    }
}
