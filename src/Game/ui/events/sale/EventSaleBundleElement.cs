/*
 * Shows one bundle in a reusable element. Bind stores the widgets and wires the two buttons, and
 * GeneralReward then stores the bundle, draws its icon, sets up either the watch or the buy side,
 * and fills the reward views. The click handlers work on the bundle stored last, so an element
 * given another bundle acts on the new one. The bought count and limit are passed in for drawing,
 * while a buy click checks the limit again through the game.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Sale;
using Game.Services;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>
/// One sale bundle: its icon (id 5 with its glow and thunder), up to five rewards, the count left of its limit and
/// either the buy button with the price, discount and VIP points or, for the video bundle, the watch button.
/// </summary>
public sealed class EventSaleBundleElement : Behaviour
{
    private GameManager _game = null!;

    public const int RewardViews = 5;
    public const int EffectBundleId = 5;

    /// <summary>
    /// Makes the reward view for a given position; called only while the pool holds fewer than
    /// RewardViews.
    /// </summary>
    private Func<int, QKItemView> _newView = null!;
    private readonly List<QKItemView> _listItemReward = [];

    public UiNode Root { get; private set; } = null!;

    public Button btnWatch { get; private set; } = null!;

    public Button btnBuy { get; private set; } = null!;

    public UiNode lableSale { get; private set; } = null!;

    public UiNode soldOut { get; private set; } = null!;

    public UiNode fxGlow { get; private set; } = null!;

    public UiNode fxThunder { get; private set; } = null!;

    public Label iconBox { get; private set; } = null!;

    public Label limiteBuy { get; private set; } = null!;

    public Label salePrice { get; private set; } = null!;

    public Label salePercent { get; private set; } = null!;

    public Label vipPoint { get; private set; } = null!;

    public EventSaleBundleItemData? dataItemSale { get; private set; }

    public IReadOnlyList<QKItemView> listItemReward => _listItemReward;

    /// <summary>
    /// Call once per element, before GeneralReward: the clicks are added here, so a second call
    /// with the same buttons would make one press act twice.
    /// </summary>
    public void Bind(UiNode root, Func<int, QKItemView> newView, Button watch, Button buy, UiNode tag, UiNode sold, UiNode glow, UiNode thunder, Label icon,
        Label limit, Label price, Label percent, Label vip, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = root;
        _newView = newView;
        btnWatch = watch;
        btnBuy = buy;
        lableSale = tag;
        soldOut = sold;
        fxGlow = glow;
        fxThunder = thunder;
        iconBox = icon;
        limiteBuy = limit;
        salePrice = price;
        salePercent = percent;
        vipPoint = vip;
        buy.Clicked += ClickBuyItem;
        watch.Clicked += ClickWatchItem;
    }

    public void GeneralReward(int id, EventSaleBundleItemData bundle, string priceText, int bought, int limit)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        // Stored before the steps below, because LogicBuyItem and InitItemGroup read the bundle
        // from this property and not from a parameter.
        dataItemSale = bundle;
        ShowIconBox(id);
        if (SaleBundles.IsVideo(bundle))
        {
            LogicWatchItem(bought, limit);
        }
        else
        {
            LogicBuyItem(bought, limit, priceText);
        }
        InitItemGroup();
    }

    /// <summary>The bundle's icon is drawn from shapes: a box whose colour and mark follow its id.</summary>
    public void ShowIconBox(int id)
    {
        // Id 0 gets the play mark here, but the choice of the watch button rests on
        // SaleBundles.IsVideo, not on this id.
        iconBox.Text = id == 0 ? "▶" : "✦";
        iconBox.Color = SaleBundleLook.BoxColor(id);
        ShowEffectBox(id == EffectBundleId);
    }

    public void ShowEffectBox(bool on)
    {
        fxGlow.Visible = on;
        fxThunder.Visible = on;
    }

    /// <summary>
    /// Hides what only a paid bundle shows, since the element may have held one before. The watch
    /// button and the sold-out mark are then set from the counts.
    /// </summary>
    public void LogicWatchItem(int bought, int limit)
    {
        btnBuy.Visible = false;
        lableSale.Visible = false;
        vipPoint.Visible = false;
        UpdateButtonWatch(bought, limit);
    }

    public void LogicBuyItem(int bought, int limit, string priceText)
    {
        // Relies on GeneralReward having stored the bundle; called on its own before that, this
        // would fail on null.
        var bundle = dataItemSale!;
        btnWatch.Visible = false;
        lableSale.Visible = true;
        vipPoint.Visible = true;
        vipPoint.Text = "+" + bundle.vipPoint.value.ToString(CultureInfo.InvariantCulture) + " VIP";
        // Takes both the price text handed in by the caller and the bundle's own price, and leaves
        // the choice between them to ProductPrice.Or.
        salePrice.Text = Services.Store.ProductPrice.Or(priceText, bundle.price);
        salePercent.Text = SaleTexts.BundlePercent(bundle.price, bundle.originalPrice);
        UpdateButtonBuy(bought, limit);
    }

    public void InitItemGroup()
    {
        // The views are made on the first call and reused afterwards, so later calls skip this
        // loop.
        while (_listItemReward.Count < RewardViews)
        {
            _listItemReward.Add(_newView(_listItemReward.Count));
        }
        // All are hidden first, so a bundle with two rewards does not keep three views from a
        // previous one with five.
        foreach (var view in _listItemReward)
        {
            view.View.Root.Visible = false;
        }
        if (dataItemSale is not { } bundle)
        {
            return;
        }
        var rewards = SaleBundles.GetItemGroupReward(_game, bundle).allItem;
        // Bounded by both counts: seven rewards fill five views and the last two are left out,
        // while two rewards fill two.
        for (var i = 0; i < rewards.Count && i < RewardViews; i++)
        {
            _listItemReward[i].SetItem(rewards[i]);
            _listItemReward[i].View.Root.Visible = true;
        }
    }

    public void UpdateTextLimit(int bought, int limit) => limiteBuy.Text = SaleTexts.BundleLimit(bought, limit);

    public void UpdateButtonWatch(int bought, int limit)
    {
        // The button and the sold-out mark are opposites: 2 of 3 shows the button, 3 of 3 shows
        // the mark. A limit of 0 counts as sold out from the start.
        btnWatch.Visible = bought < limit;
        soldOut.Visible = bought >= limit;
        UpdateTextLimit(bought, limit);
    }

    public void UpdateButtonBuy(int bought, int limit)
    {
        btnBuy.Visible = bought < limit;
        soldOut.Visible = bought >= limit;
        UpdateTextLimit(bought, limit);
    }

    public void ClickBuyItem()
    {
        // Asks the game for the limit at the time of the click, as the counts last drawn may be
        // out of date.
        if (dataItemSale is { } bundle && !SaleBundles.AtLimit(_game, bundle))
        {
            IAPManager.Instance.BuyIAP(bundle);
        }
    }

    /// <summary>Only with a video ready; otherwise nothing happens.</summary>
    public void ClickWatchItem()
    {
        if (dataItemSale is { } bundle)
        {
            SaleBundles.Watch(_game, bundle);
        }
    }
}
