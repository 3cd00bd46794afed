using Game.App;
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Events.Weekend;
using Game.Services;
using Game.Services.Analytics;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Weekend;

/// <summary>
/// The weekend offer's page of the event hub: the wheel until the window's free spin, then the bundle it picked,
/// for sale through the store until bought and shown as bought for the rest of the window.
/// </summary>
public sealed class ControlUITabLimitedEventWeekendOffer : Behaviour, ILimitedEventTab
{
    private UiNode _root = null!;

    public UiNode Root => _root;

    public ControlUILimitedEvent? controller { get; private set; }

    /// <summary>The game of the hub the tab is shown in; its spin page reads it too.</summary>
    public GameManager Game { get; private set; } = null!;
    public SpinWeekendOffer spin { get; private set; } = null!;
    public ItemUIWeekendOffer itemRow { get; private set; } = null!;
    public EventWeekendOfferData? eventWeenkendBuyAlready { get; private set; }
    public bool isOverride { get; private set; }

    public void Bind(UiNode root, SpinWeekendOffer spinPage, ItemUIWeekendOffer row)
    {
        _root = root;
        spin = spinPage;
        itemRow = row;
        itemRow.Root.Visible = false;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        controller = hub;
        Game = hub.Game;
        // The store's grant records the purchase; the page only shows it.
        this.RegisterListener(EventID.BuyEventWeenkendOffer, (_, row) =>
        {
            if (row is EventWeekendOfferData bought)
            {
                OnBuyComplete(bought);
            }
        });
    }

    public void ShowItem()
    {
        if (WeekendOfferRules.Record(Game) is not { } record)
        {
            return;
        }
        var data = DynamicDataLoader.EventData;
        WeekendOfferRules.Pack(Game, data, record);
        var (row, overridden) = WeekendOfferRules.OnOffer(Game, data, record);
        if (row is null)
        {
            spin.Root.Visible = true;
            itemRow.Root.Visible = false;
            spin.SetUp();
            return;
        }
        isOverride = overridden;
        SpinComplete(row, overridden);
    }

    public void IsCanClose(bool can) => controller?.isCanClose = can;

    /// <summary>The row on offer takes the page's place of the wheel; logged at the spin and at every later showing.</summary>
    public void SpinComplete(EventWeekendOfferData row, bool overridden)
    {
        ArgumentNullException.ThrowIfNull(row);
        isOverride = overridden;
        spin.Root.Visible = false;
        itemRow.Root.Visible = true;
        CreateOneItem(row);
        BaseTracking.Instance?.firebase?.ButtonClick(ControlUILimitedEvent.AnalyticsCategory, WeekendOfferRules.RollClick, row.id);
    }

    public void CreateOneItem(EventWeekendOfferData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        eventWeenkendBuyAlready = row;
        itemRow.LoadInfo(row, IAPManager.Instance.GetPriceStringById(StoreIds.Pick(row.keyAndroid, row.keyIos)));
        itemRow.UpdateButtonBuy(WeekendOfferRules.Record(Game) is { } record && WeekendOfferRules.IsBought(record));
    }

    public void OnBuyComplete(EventWeekendOfferData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var received = Localize.GetLocalizedString("notification_recieved");
        this.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = [.. row.bundleBuy],
            isShowSkinOfAllHero = true,
            title = received,
            descriptions = received,
            isKeepParent = false,
        });
        if (eventWeenkendBuyAlready == row)
        {
            itemRow.UpdateButtonBuy(true);
        }
    }
}
