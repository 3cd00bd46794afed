/*
 * Runs the sale tab: Bind supplies the root and a row factory, Init ties the tab to its hub and
 * listens for purchases, and ShowItem draws the period's offers. Rows are pooled in _allRow and
 * handed out through the cursor indexCurrent, which ShowItem rewinds after hiding them all. Row i
 * therefore shows offer i of eventSaleList, and OnBuyComplete relies on that match to find the row
 * to update.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Events.Sale;
using Game.Net;
using Game.Services;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Sale;

/// <summary>
/// The sale shop's tab of the older hub: the period's offers, those still below their limit first, each by id. The
/// store's grant counts a purchase; the tab shows what came and redraws the row.
/// </summary>
public sealed class ControlTabLimitedEventSale : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    private readonly List<ItemUIEventSale> _allRow = [];
    private Func<int, ItemUIEventSale> _newRow = null!;
    private IDisposable? _bought;

    public UiNode Root { get; private set; } = null!;

    public IReadOnlyList<ItemUIEventSale> allRow => _allRow;

    public List<EventSaleItemData> eventSaleList { get; private set; } = [];

    public ControlUILimitedEvent? controller { get; private set; }

    public int indexCurrent { get; private set; }

    public void Bind(UiNode root, Func<int, ItemUIEventSale> newRow)
    {
        Root = root;
        _newRow = newRow;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        controller = hub;
        // Run Init once per tab: the field holds a single registration, which OnDestroy releases.
        // The payload is the bought offer, and any other type is ignored.
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyEventSaleSuccess, (_, payload) =>
        {
            if (payload is EventSaleItemData offer)
            {
                OnBuyComplete(offer);
            }
        });
    }

    public void ShowItem()
    {
        if (_game.dataAccount is not { } account)
        {
            return;
        }
        var record = account.dataEventSale;
        var rows = DynamicDataLoader.EventData;
        // A negative id means no pack has been picked yet. The pick is written to the record, so
        // later shows keep the same pack; with no event data loaded, the pack count passed is 0.
        if (record.idpack < 0)
        {
            record.idpack = ServerModuleEvent.Instance.GetIdEvent(LimitedEventType.EventSale, rows?.listEventSalePack?.Count ?? 0);
        }
        eventSaleList = GetListDataPackSort(SaleRows.SalePack(rows, record.idpack), record);
        // Everything is hidden first because the pool does not shrink: after five offers, a show
        // of three leaves rows 3 and 4 hidden.
        foreach (var row in _allRow)
        {
            row.Root.Visible = false;
        }
        // Without this rewind GetItem would carry on past the old rows and build new ones.
        indexCurrent = 0;
        foreach (var offer in eventSaleList)
        {
            CreateOneItem(offer, record);
        }
    }

    /// <summary>Offers below their limit first, then those at it; each group by ascending id.</summary>
    public static List<EventSaleItemData> GetListDataPackSort(List<EventSaleItemData> offers, Save.UserDataEventSale record)
    {
        ArgumentNullException.ThrowIfNull(offers);
        ArgumentNullException.ThrowIfNull(record);
        // The first key is 0 below the limit and 1 at or over it. With offer 1 bought 2 of 2,
        // offer 2 bought 0 of 1 and offer 3 bought 1 of 3, the order is 2, 3, 1. The result is a
        // new list, so the source keeps its order.
        return [.. offers.OrderBy(o => record.GetNumberBuy(o.id) >= o.maxBuy ? 1 : 0).ThenBy(static o => o.id)];
    }

    public void CreateOneItem(EventSaleItemData offer, Save.UserDataEventSale record)
    {
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(record);
        // Takes the next pooled row, so the order of calls is the order on screen.
        var row = GetItem();
        row.LoadInfo(offer.id, offer, IAPManager.Instance.GetPriceStringById(SaleRows.StoreId(offer)), record.GetNumberBuy(offer.id), offer.maxBuy);
        row.Root.Visible = true;
    }

    public ItemUIEventSale GetItem()
    {
        // The factory gets the pool's current count as its index, so rows are built in order 0, 1,
        // 2, and each index fixes a row's place.
        while (_allRow.Count <= indexCurrent)
        {
            _allRow.Add(_newRow(_allRow.Count));
        }
        return _allRow[indexCurrent++];
    }

    /// <summary>The grant has counted it: the rewards are shown and the row takes its new count (the order waits for the next show).</summary>
    public void OnBuyComplete(EventSaleItemData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = offer.rewards,
            isShowSkinOfAllHero = true,
            title = UtilityGame.NotificationRecieved,
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = false,
        });
        var bought = _game.dataAccount?.dataEventSale.GetNumberBuy(offer.id) ?? 0;
        // The list is not sorted again here, so an offer's index still names its row. An offer not
        // on show gives -1: its reward and the hub's notification are still handled, but no row is
        // touched.
        var at = eventSaleList.FindIndex(o => o.id == offer.id);
        if (at >= 0 && at < _allRow.Count)
        {
            _allRow[at].UpdateButtonBuy(bought, offer.maxBuy);
        }
        controller?.UpdateNotification(LimitedEventType.EventSale);
    }

    protected override void OnDestroy() => _bought?.Dispose();
}
