/*
 * Keeps a row of bundle cards in step with the account's purchase record. GetDataItem picks the
 * period's pack and SetDataView draws it, so they run in that order, both from LoadItem and when
 * received items are announced. A bought bundle arrives as an event: OnBuyComplete updates its
 * card, then posts the rewards and the badge update. Bind registers both listeners and OnDestroy
 * releases them.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Events.Sale;
using Game.Net;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Sale;

/// <summary>
/// The sale bundles' content of the newer panel: one element per bundle of the period's pack, made at the first
/// fill. The store's grant (or the video's) counts a bundle; the panel shows what came and redraws.
/// </summary>
public sealed class PanelEventSaleBundle : Behaviour, IBaseContent
{
    private GameManager _game = null!;

    public const string TitleKey = "bundle_event_title";
    public const string RuleKey = "bundle_event_rule";

    /// <summary>
    /// Card i always draws bundle i of the current list, which lets OnBuyComplete use a list
    /// position to find a card.
    /// </summary>
    private readonly List<EventSaleBundleElement> _listSaleElement = [];
    private Func<int, EventSaleBundleElement> _newElement = null!;
    private IDisposable? _bought;
    private IDisposable? _received;

    public UiNode Root { get; private set; } = null!;

    public IReadOnlyList<EventSaleBundleElement> listSaleElement => _listSaleElement;

    public List<EventSaleBundleItemData> listEventSaleBundleItemData { get; private set; } = [];

    public void Bind(UiNode root, Func<int, EventSaleBundleElement> newElement, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = root;
        _newElement = newElement;
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyEventSaleBundleSuccess, (_, payload) =>
        {
            if (payload is EventSaleBundleItemData bundle)
            {
                OnBuyComplete(bundle);
            }
        });
        _received = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, _) =>
        {
            // A hidden panel skips the redraw; LoadItem reads the data afresh when it is called.
            if (Root.Visible)
            {
                GetDataItem();
                SetDataView();
            }
        });
    }

    public void LoadItem()
    {
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem()
    {
        // Without an account the previous list is left as it was.
        if (_game.dataAccount is not { } account)
        {
            return;
        }
        var rows = DynamicDataLoader.EventData;
        var record = account.dataEventSaleBundle;
        // The chosen pack id is written into the account's record, where the builder's
        // notification check reads it too. Missing event data counts as zero packs.
        record.idpack = ServerModuleEvent.Instance.GetIdEvent(LimitedEventType.EventSaleBundle, rows?.listEventSaleBundlePack?.Count ?? 0);
        listEventSaleBundleItemData = SaleRows.BundlePack(rows, record.idpack);
    }

    public void InitListSaleElement()
    {
        // Cards are made only while there are none, so a redraw never duplicates them. An empty
        // bundle list makes none and leaves the next call free to try again.
        if (_listSaleElement.Count > 0)
        {
            return;
        }
        for (var i = 0; i < listEventSaleBundleItemData.Count; i++)
        {
            _listSaleElement.Add(_newElement(i));
        }
    }

    public void SetDataView()
    {
        InitListSaleElement();
        var record = _game.dataAccount?.dataEventSaleBundle;
        for (var i = 0; i < _listSaleElement.Count; i++)
        {
            var element = _listSaleElement[i];
            // Set before the skip below, so that cards past the end of a shorter pack are hidden:
            // four cards and three bundles hide card 3.
            element.Root.Visible = i < listEventSaleBundleItemData.Count;
            if (i >= listEventSaleBundleItemData.Count || record is null)
            {
                continue;
            }
            var bundle = listEventSaleBundleItemData[i];
            var id = SaleRows.StoreId(bundle);
            // A bundle without a store id gets an empty price, and the store is not asked.
            var price = id.Length == 0 ? "" : IAPManager.Instance.GetPriceStringById(id);
            element.GeneralReward(bundle.id, bundle, price, record.GetNumberBuy(bundle.id), bundle.maxBuy);
        }
    }

    /// <summary>Counted by the grant already: the element redrawn, the rewards shown, the badges told.</summary>
    public void OnBuyComplete(EventSaleBundleItemData bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        var bought = _game.dataAccount?.dataEventSaleBundle.GetNumberBuy(bundle.id) ?? 0;
        // Matched by id, since the event's bundle need not be the same object as the one in the
        // list. A bundle outside the current pack gives -1: no card is touched, but its rewards
        // are still announced.
        var at = listEventSaleBundleItemData.FindIndex(b => b.id == bundle.id);
        if (at >= 0 && at < _listSaleElement.Count)
        {
            var element = _listSaleElement[at];
            // The video bundle is counted on its watch button, the others on their buy button.
            if (bundle.id == SaleBundles.VideoBundleId)
            {
                element.UpdateButtonWatch(bought, bundle.maxBuy);
            }
            else
            {
                element.UpdateButtonBuy(bought, bundle.maxBuy);
            }
        }
        // This panel listens to the same event, so while visible it also reloads its list and
        // redraws every card.
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = SaleBundles.GetItemGroupReward(_game, bundle).allItem,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString(TitleKey),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = false,
        });
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    public static void OnClickInfo() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(TitleKey), Localize.GetLocalizedString(RuleKey));

    /// <summary>
    /// Releases the listeners so that later events do not reach a destroyed panel; the null checks
    /// cover a panel that was never bound.
    /// </summary>
    protected override void OnDestroy()
    {
        _bought?.Dispose();
        _received?.Dispose();
    }
}
