using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.RandomBox;

/// <summary>
/// Lets the player pick one of a box's contents and hands the pick to the caller, which grants it. What the player
/// already owns (a skin, a support pet, a hero) shows without a pick control.
/// </summary>
public sealed class ChooseItemRandomBox : AnimatorPanel
{
    private readonly List<ItemGiftCode> _listItems = [];
    private readonly List<ElementChooseRandomBox> _listChoose = [];
    private RandomBoxView _view = null!;
    private Func<UiNode, Transform, string, (ItemGiftCode Cell, ElementChooseRandomBox Pick)> _makeCell = null!;
    private Action<Item>? _confirm;

    public static ChooseItemRandomBox? Current => SceneMainMenu.controls?.controlsUI.Window<ChooseItemRandomBox>(TypeWindowInMainMenu.ShowChooseRandomBox);

    public RandomBoxView View => _view;

    public Button btnClaim { get; private set; } = null!;

    public IReadOnlyList<ItemGiftCode> listItems => _listItems;

    public IReadOnlyList<ElementChooseRandomBox> listChoose => _listChoose;

    public int indexItemView { get; private set; }

    /// <summary>The picked cell; -1 for none.</summary>
    public int id { get; private set; } = -1;

    public ItemRandomBoxDataPost? dataBox { get; private set; }

    /// <summary>The caller's id, kept with the request.</summary>
    public int dataId { get; private set; }

    public void Bind(OlderPopupFrame frame, RandomBoxView view, Button close, Button claim,
        Func<UiNode, Transform, string, (ItemGiftCode Cell, ElementChooseRandomBox Pick)> makeCell)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(claim);
        windowType = TypeWindowInMainMenu.ShowChooseRandomBox;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        _makeCell = makeCell;
        btnClaim = claim;
        close.Clicked += Close;
        claim.Clicked += Confirm;
    }

    /// <summary>Shows the box's contents as choices; ignored while the window is open.</summary>
    public void Open(ItemRandomBoxDataPost request, int requestId, Action<Item> confirm)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(confirm);
        if (IsOpened)
        {
            return;
        }
        dataBox = request;
        _view.Title.Text = request.title;
        _view.Descriptions.Text = request.descriptions;
        foreach (var cell in _listItems)
        {
            cell.View.Root.Parent!.Visible = false;
        }
        indexItemView = 0;
        foreach (var item in request.dataRandomBox.allItem)
        {
            CreateOneItem(item, indexItemView++);
        }
        RandomBoxLayout.Place(_view, indexItemView);
        var panel = SceneMainMenu.controls?.controlsUI.controllerPanel;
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
        dataId = requestId;
        _confirm = confirm;
        id = -1;
        btnClaim.Enabled = false;
    }

    public void CreateOneItem(Item item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        while (index >= _listItems.Count)
        {
            var (cell, pick) = _makeCell(_view.Grid, Transform, "Item" + _listItems.Count.ToString(CultureInfo.InvariantCulture));
            pick.Init(_listItems.Count, this);
            _listItems.Add(cell);
            _listChoose.Add(pick);
        }
        _listItems[index].View.Root.Parent!.Visible = true;
        // A reused cell's control was hidden for an owned item; anything else can always be picked.
        _listChoose[index].SetAvailable(IsOwned(item) != true);
        _listItems[index].Clear();
        _listItems[index].SetItem(item);
    }

    /// <summary>Whether the player has it already; null for kinds that can be had again.</summary>
    public static bool? IsOwned(Item item)
    {
        var game = GameManager.Current;
        ArgumentNullException.ThrowIfNull(item);
        var profile = game.dataPlayerCreated;
        return item.type switch
        {
            TypeResources.Skin => game.Ownership.IsOwnedSkin(item.id, (int)item.value),
            TypeResources.PetSupport => profile?.ownedPetSupport.Contains(item.id) ?? false,
            TypeResources.Hero => profile?.characterUnlocks.Contains(item.id) ?? false,
            _ => null,
        };
    }

    public void WhenClick(int index)
    {
        if (id >= 0 && id != index && id < _listChoose.Count)
        {
            _listChoose[id].OffTick();
        }
        id = index;
        btnClaim.Enabled = true;
    }

    /// <summary>The claim: closes the window, then hands the picked item to the caller once.</summary>
    public void Confirm()
    {
        if (id < 0 || dataBox is null || id >= dataBox.dataRandomBox.allItem.Count || _confirm is not { } confirm)
        {
            return;
        }
        var item = dataBox.dataRandomBox.allItem[id];
        _confirm = null;
        btnClaim.Enabled = false;
        Close();
        confirm(item);
    }
}
