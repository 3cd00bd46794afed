using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Events.Sale;
using Game.Net;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Shop;

namespace Game.Ui.Events.Sale;

/// <summary>
/// The limited sale's tab of the older hub: one row per item of the pack running when it is made, its stock read
/// from the server's shared counters each time it shows and after each counter answer.
/// </summary>
public sealed class ControlUITabLimitedEventLimitedSale : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    private readonly List<ItemUIEventLimitedSale> _listItemUI = [];
    private readonly List<int> _listQuantity = [];
    private Func<int, ItemUIEventLimitedSale> _newRow = null!;
    private IDisposable? _bought;
    private IDisposable? _answered;

    public UiNode Root { get; private set; } = null!;

    public IReadOnlyList<ItemUIEventLimitedSale> listItemUI => _listItemUI;

    public IReadOnlyList<int> listQuantity => _listQuantity;

    /// <summary>The game of the hub the tab is shown in; its rows read it.</summary>
    public GameManager Game => _game;

    public Save.UserDataEventLimitedSale? userData => _game.dataAccount?.dataEventLimitedSale;

    public void Bind(UiNode root, Func<int, ItemUIEventLimitedSale> newRow)
    {
        Root = root;
        _newRow = newRow;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        var pack = LimitedSales.Pack(_game);
        foreach (var item in pack)
        {
            if (userData is { } record)
            {
                LimitedSales.Bought(record, pack.Count - 1);
            }
            var row = _newRow(_listItemUI.Count);
            row.Root.Visible = true;
            row.InitValue(item, this);
            _listItemUI.Add(row);
        }
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyEventLimitedSale, (_, payload) =>
        {
            if (payload is EventLimitedSaleItemData item)
            {
                OnBuyComplete(item);
            }
        });
        // A store purchase's counter answer comes after its grant; it posts the badge update, and the counts move.
        _answered = EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) =>
        {
            if (Root.Visible)
            {
                ShowItem();
            }
        });
    }

    /// <summary>The sold counts as last heard from the server, then every row.</summary>
    public void ShowItem()
    {
        _listQuantity.Clear();
        foreach (var row in _listItemUI)
        {
            _listQuantity.Add(row.itemdata is { } item ? ServerModuleEvent.Instance.GetEventCount(LimitedEventType.EventLimitedSale, item.id) : 0);
            row.UpdateUI();
        }
    }

    /// <summary>The shown sold count of an item; 0 for one the counts do not hold.</summary>
    public int Sold(int id)
    {
        var at = _listItemUI.FindIndex(r => r.itemdata?.id == id);
        return at >= 0 && at < _listQuantity.Count ? _listQuantity[at] : ServerModuleEvent.Instance.GetEventCount(LimitedEventType.EventLimitedSale, id);
    }

    /// <summary>For currency: short of it, the shop's soul offer; else confirmed, then taken and granted in one step.</summary>
    public void BuyByResouces(EventLimitedSaleItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.cost is not { } cost)
        {
            return;
        }
        var game = _game;
        if (!game.Wallet.CheckResource(cost))
        {
            if (PopupManager.Instance.GetPoup<ControlUIBuyItems>(PopupType.BuyItem) is { } popup)
            {
                popup.UpdateInfo(cost.value - game.Wallet.Held(cost.type, cost.id), UtilityGame.NotificationNotEnoughSoul, TypeTabShop.Soul);
                popup.Open(null);
            }
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(ItemUIEventLimitedSale.SureKey),
            () => LimitedSales.BuyWithCurrency(_game, item, AddEventCountCallback));
    }

    /// <summary>Granted and counted already: the rewards shown and the row redrawn.</summary>
    public void OnBuyComplete(EventLimitedSaleItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = item.rewards,
            isShowSkinOfAllHero = true,
            title = UtilityGame.NotificationRecieved,
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = true,
        });
        ShowItem();
    }

    /// <summary>The server's answer, whatever it is: the rows show the counts as they now stand.</summary>
    public void AddEventCountCallback(int code) => ShowItem();

    protected override void OnDestroy()
    {
        _bought?.Dispose();
        _answered?.Dispose();
    }
}
