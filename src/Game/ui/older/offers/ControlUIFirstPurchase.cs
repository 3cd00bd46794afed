/*
 * Shows the first-purchase offer and carries it from opening to receipt. Bind stores the widgets
 * and hooks the buttons and the purchase event. OnOpen decides whether the buy button shows, fills
 * the rewards and sets the price. Buy closes the window and starts the store purchase; the rewards
 * are shown later, when the success event reaches OnBought. Eligibility is worked out afresh from
 * the account at each check and is not stored.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>
/// The one-off first-purchase offer: its rewards, a showcased accessory and the price. It sells only while the
/// offer stands and no money was ever spent; once bought it hides its right-bar button and shows what came.
/// </summary>
public sealed class ControlUIFirstPurchase : AnimatorPanel
{
    public const int DefaultAccessorySpecial = 21;

    public RewardStrip grid { get; private set; } = null!;

    public Button buttonBuy { get; private set; } = null!;

    public Label labelBuy { get; private set; } = null!;

    public Label nameItem { get; private set; } = null!;

    public Label statItem { get; private set; } = null!;

    public Label descriptionsItem { get; private set; } = null!;

    /// <summary>
    /// Read when the accessory is shown, which OnOpen does together with the first fill of the
    /// strip, so set it before that opening.
    /// </summary>
    public int idAccessorySpecial { get; set; } = DefaultAccessorySpecial;

    /// <summary>
    /// Looked up at each use; null while the manager or its table is missing, and the offer then
    /// counts as not eligible.
    /// </summary>
    private static FirstPurchaseData? Row => ObjectDataManager.Instance?.firstpurchaseData?.firstPurchaseData;

    /// <summary>The offer stands and the player has never spent money.</summary>
    public bool IsEligible()
    {
        return Row is { } row && game.dataAccount?.firstpurchaseData is { } offer && offer.IsShow(game.dataPlayerCreated, row.stageShow)
            && game.dataPlayerCreated is { accumulateSpendLocal: 0f };
    }

    public void Bind(OlderPopupFrame frame, RewardStrip rewards, Label name, Label stat, Label description, Button buy, Label price, Button close)
    {
        ArgumentNullException.ThrowIfNull(buy);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.FirstPurchase;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (grid, nameItem, statItem, descriptionsItem, buttonBuy, labelBuy) = (rewards, name, stat, description, buy, price);
        buy.Clicked += Buy;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        this.RegisterListener(EventID.BuyFirstPurchasePackageSuccess, (_, _) => OnBought());
    }

    protected override void OnOpen()
    {
        buttonBuy.Visible = IsEligible();
        if (Row is not { } row)
        {
            return;
        }
        // Guards against filling again on reopening: once the strip's index has moved off 0,
        // rewards and accessory stay as they are.
        if (grid.indexCurrent == 0)
        {
            grid.Fill(row.rewards);
            ShowAccessory();
        }
        var store = IAPManager.Instance.GetPriceStringById(row.idStore);
        ObjectDataHelper.ShowMoneyByPrice(labelBuy, Services.Store.ProductPrice.Or(store, row.price));
    }

    // A package paid for and waiting for the server's check is not sold again until it is granted.
    protected override void Update()
    {
        // The button is null until Bind, whatever its declared type says, so a frame before that
        // has to be skipped.
        if (buttonBuy is not null && buttonBuy.Visible && Row is { } row)
        {
            Framework.PendingPurchaseButton.Dim(buttonBuy, row);
        }
    }

    public void Buy()
    {
        Close();
        // Checked again at the press, as money may have been spent since the window opened. The
        // check reads the account, so closing first does not affect it.
        if (IsEligible() && Row is { } row)
        {
            IAPManager.Instance.BuyIAP(row);
        }
    }

    private void ShowAccessory()
    {
        var accessory = AccessoriesHelper.GetAccessoryData(idAccessorySpecial);
        statItem.Text = accessory.GetStat(0);
        nameItem.Text = accessory.NameLocalize;
        descriptionsItem.Text = accessory.GetDescription();
    }

    private void OnBought()
    {
        // Without the row there are no rewards to list, so the bar button, the window and the
        // receipt are left alone.
        if (Row is not { } row)
        {
            return;
        }
        SceneMainMenu.controls?.controlsUI.controlPanelRight.SetActiveStartPurchase(false);
        Close();
        OfferReceipt.Post(this, new Economy.ItemGroup(row.rewards), true, Localize.GetLocalizedString("first_purchase"), UtilityGame.NotificationRecieved);
    }
}
