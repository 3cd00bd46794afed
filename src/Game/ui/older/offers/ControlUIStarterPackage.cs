using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Services.Store;

namespace Game.Ui.Older.Offers;

/// <summary>
/// The starter pack: its rewards (a skin also shown large), the saving, the old and the new price. Filled once,
/// when first started; once bought it hides its right-bar button, ends the offer and shows what came.
/// </summary>
public sealed class ControlUIStarterPackage : AnimatorPanel
{
    public RewardStrip itemsGrid { get; private set; } = null!;

    public Cells.ItemGiftCode itemSkin { get; private set; } = null!;

    public Label timeText { get; private set; } = null!;

    public Label saleLabel { get; private set; } = null!;

    public Label originPriceText { get; private set; } = null!;

    public Label priceText { get; private set; } = null!;

    public Engine.Ui.UiNode desciptionText { get; private set; } = null!;

    public Button buyButton { get; private set; } = null!;

    public StarterPackageData? starterPackageData { get; private set; }

    /// <summary>The store's price text, or "$" and the dollar price while the store has none.</summary>
    public static string PriceString(StarterPackageData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return ProductPrice.Of(row.idStore, row.price);
    }

    public void Bind(OlderPopupFrame frame, RewardStrip rewards, Cells.ItemGiftCode skin, Label time, Label sale, Label origin, Label price,
        Engine.Ui.UiNode description, Button buy, Button close)
    {
        ArgumentNullException.ThrowIfNull(buy);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.StarterPackage;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (itemsGrid, itemSkin, timeText, saleLabel, originPriceText, priceText, desciptionText, buyButton) =
            (rewards, skin, time, sale, origin, price, description, buy);
        buy.Clicked += OnClickBuyButton;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        this.RegisterListener(EventID.BuyStartedPackageSuccess, (_, _) => OnBought());
    }

    protected override void Start()
    {
        if (ObjectDataManager.Instance?.starterPackData?.starterPackageData is not { } row)
        {
            return;
        }
        starterPackageData = row;
        itemsGrid.Fill(row.rewardData.allItem);
        var skin = row.rewardData.allItem.Find(static i => i.type == TypeResources.Skin);
        itemSkin.View.Root.Visible = skin is not null;
        if (skin is not null)
        {
            itemSkin.SetItem(skin);
        }
        saleLabel.Text = UtilityGame.SaleUpTo + " " + row.savePercent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        ObjectDataHelper.ShowMoneyByPrice(originPriceText,
            IAPManager.Instance.OldPriceText(row.idStore, row.price, row.originPrice));
        ObjectDataHelper.ShowMoneyByPrice(priceText, PriceString(row));
        foreach (var shown in (Engine.Ui.UiNode[])[timeText, saleLabel, originPriceText, priceText, desciptionText, buyButton])
        {
            shown.Visible = true;
        }
    }

    protected override void OnOpen() => itemsGrid.Reset();

    // A package paid for and waiting for the server's check is not sold again until it is granted.
    protected override void Update()
    {
        if (buyButton is not null && buyButton.Visible && starterPackageData is { } row)
        {
            Framework.PendingPurchaseButton.Dim(buyButton, row);
        }
    }

    public void OnClickBuyButton()
    {
        Framework.PopupManager.ClickButtonSound();
        Close();
        if (starterPackageData is { } row)
        {
            IAPManager.Instance.BuyIAP(row);
        }
    }

    private void OnBought()
    {
        if (starterPackageData is not { } row)
        {
            return;
        }
        // The store's road has marked the package sold and saved it.
        SceneMainMenu.controls?.controlsUI.controlPanelRight.SetStarterPackage(false);
        Close();
        OfferReceipt.Post(this, row.rewardData, false, Localize.GetLocalizedString("starter_bundle"), UtilityGame.NotificationRecieved);
    }
}
