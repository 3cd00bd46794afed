/*
 * Runs the tab for one level-up fund, normal or skip. Bind must come first: it stores the fund and
 * widgets, chooses the tab type that FundId is read from, and subscribes to purchase events. Open
 * then recomputes everything shown from the current hero. A click only starts the purchase; the
 * tab changes when BuyGrowUpSuccess arrives and OnBuyComplete refreshes the button and the rows.
 * OnDestroy ends the subscription.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Widgets;
using Game.Services.Store;

namespace Game.Ui.Funds;

/// <summary>
/// The older event window's tab that sells a level-up fund for the current hero slot: buyable once the spend ladder's
/// first tier (the second for the skip fund) is reached; once bought its rows are claimed as the hero levels.
/// </summary>
public sealed class UiTabGrowUp : ContentUIEvent
{
    public const string SeenNormalKey = "IsSeenGrowUpPackage";
    public const string SeenSkipKey = "IsSeenGrowUpPackageSkip";

    private IDisposable? _bought;

    public Button buyButton { get; private set; } = null!;

    public Label priceText { get; private set; } = null!;

    public Label descriptionText { get; private set; } = null!;

    public Label buyNowText { get; private set; } = null!;

    public Label boughtText { get; private set; } = null!;

    public GrowUpData growUpData { get; private set; } = null!;

    public List<UiItemGrowUp> listItem { get; } = [];

    /// <summary>
    /// Worked out in Open and not again until the next Open, so it can still be true after the fund
    /// has been bought.
    /// </summary>
    public bool isCanBuy { get; private set; }

    /// <summary>
    /// Follows the tab type set in Bind; any type other than LevelUpPackage counts as the skip
    /// fund.
    /// </summary>
    private int FundId => typeTabEvent == EventTab.LevelUpPackage ? GrowUpFund.Normal : GrowUpFund.Skip;

    public void Bind(GrowUpData fund, Button buy, Label price, Label description, Label buyNow, Label bought, IReadOnlyList<UiItemGrowUp> rows)
    {
        ArgumentNullException.ThrowIfNull(fund);
        ArgumentNullException.ThrowIfNull(buy);
        growUpData = fund;
        buyButton = buy;
        priceText = price;
        descriptionText = description;
        buyNowText = buyNow;
        boughtText = bought;
        typeTabEvent = fund.id == GrowUpFund.Normal ? EventTab.LevelUpPackage : EventTab.LevelUpPackageSkip;
        listItem.AddRange(rows);
        buy.Clicked += OnClickBuyButton;
        // The handle is kept so that OnDestroy can unregister; otherwise the dispatcher would go
        // on calling a destroyed tab. A payload that is not an int is ignored.
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyGrowUpSuccess, (_, id) =>
        {
            if (id is int fundId)
            {
                OnBuyComplete(fundId);
            }
        });
    }

    public override void Init()
    {
    }

    /// <summary>Each time the tab is shown.</summary>
    public void Open()
    {
        var game = GameManager.Current;
        // The button's parent is the tab's root panel, so this shows the whole tab, and Close
        // hides it the same way.
        buyButton.Parent!.Visible = true;
        descriptionText.Text = Localize.GetLocalizedString("growup_description");
        priceText.Text = PriceString(growUpData);
        var hero = game.currentDataPlayer;
        isCanBuy = hero is not null && GrowUpFund.CanBuy(hero, FundId, GrowUpFund.SpentLevel(game));
        // The seen flag is stored before UpdateNotiEvent is posted, so a listener that reads it
        // finds the tab already seen.
        game.Prefs.SetInt(FundId == GrowUpFund.Normal ? SeenNormalKey : SeenSkipKey, 1);
        buyButton.Enabled = isCanBuy;
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        ViewBuyButton();
        // Rows are matched to rewards by index and surplus rows are hidden: with 8 rows and 6
        // rewards, rows 6 and 7 disappear.
        for (var i = 0; i < listItem.Count; i++)
        {
            if (i < growUpData.listRewardData.Count)
            {
                listItem[i].Init(FundId, growUpData.listRewardData[i]);
            }
            else
            {
                listItem[i].Root.Visible = false;
            }
        }
    }

    public void Close() => buyButton.Parent!.Visible = false;

    /// <summary>The store's price of the fund's product, or "$" and the fund's own price.</summary>
    public static string PriceString(GrowUpData fund)
    {
        ArgumentNullException.ThrowIfNull(fund);
        var text = IAPManager.Instance.GetPriceStringById(fund.androidId);
        return ProductPrice.Or(text, fund.price);
    }

    // A fund paid for and waiting for the server's check is not sold again until it is granted.
    protected override void Update()
    {
        // ViewBuyButton hides the price once the fund is bought, so this check keeps Dim, with its
        // possibly stale isCanBuy, off a bought fund's button.
        if (buyButton is not null && buyButton.IsVisibleInTree && priceText.Visible)
        {
            Framework.PendingPurchaseButton.Dim(buyButton, growUpData, isCanBuy);
        }
    }

    public void OnClickBuyButton()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        IAPManager.Instance.BuyIAP(growUpData);
    }

    public void OnBuyComplete(int fundId)
    {
        // The event reaches the tabs of both funds, so each reacts only to its own id.
        if (fundId != growUpData.id)
        {
            return;
        }
        buyButton.Enabled = false;
        PopupManager.Instance?.OpenNotification(UtilityGame.BuyPackageComplete, isYesNo: false);
        ViewBuyButton();
        foreach (var row in listItem)
        {
            row.Refresh();
        }
    }

    public void ViewBuyButton()
    {
        // Read from the hero's data, not from the event, so the purchase must be recorded there
        // before the event is posted. With no hero the fund shows as not bought.
        var bought = GameManager.Current.currentDataPlayer is { } hero && GrowUpFund.IsBought(hero, FundId);
        boughtText.Visible = bought;
        buyNowText.Visible = !bought;
        priceText.Visible = !bought;
    }

    protected override void OnDestroy() => _bought?.Dispose();
}
