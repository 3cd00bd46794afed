using Engine.Ui.Widgets;
using Game.Economy;
using Game.Economy.Shop;
using Game.Ui.Framework;
using Game.Ui.Heroes;

namespace Game.Ui.Older.Popups;

/// <summary>
/// Buys a number of turns or spins at a price each: the count stays within its bounds, the total is spent
/// at once (with what the count grants, when the offer names it), and the caller hears how many were bought. Short of the price, it offers the currency instead.
/// </summary>
public sealed class ControlUiBuyTurn : BasePopup, Engine.Ui.IEscapeHandler
{
    public const string SpendSource = TurnPurchase.Source;

    public int valueBuy;
    public TypeResources typePrice = TypeResources.Resources;
    public int idResources = 1;
    public int priceBuy;
    public int minBuy;
    public int maxBuy;
    public string sourceId = "";
    public Action<int>? actionBuySuccess;
    public TurnGrant? grant;

    public Label numberBuy { get; private set; } = null!;

    public Label price { get; private set; } = null!;

    public void Bind(ControlUiBuyTurnView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        popupType = PopupType.BuyTurn;
        BindPopup(view.Frame.Root, view.Frame.Panel);
        numberBuy = view.Number;
        price = view.Price;
        LocalizedLabels.Bind(Transform, view.Texts);
        view.Dec.Clicked += Dec;
        view.Inc.Clicked += Inc;
        view.Buy.Clicked += Buy;
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.Frame.Root.EscapeHandler = this;
    }

    /// <summary>False, changing nothing, for a price below zero or bounds that hold no count.</summary>
    public bool Init(TypeResources kind, int id, int unitPrice, int minimum, int maximum, Action<int>? success, string source, TurnGrant? granted = null)
    {
        if (unitPrice < 0 || minimum < 0 || maximum < minimum)
        {
            Log.Warning("ui", $"Buy-turn offer refused: price {unitPrice}, count {minimum} to {maximum}.");
            return false;
        }
        typePrice = kind;
        idResources = id;
        priceBuy = unitPrice;
        minBuy = minimum;
        maxBuy = maximum;
        actionBuySuccess = success;
        grant = granted;
        sourceId = source ?? "";
        valueBuy = minimum;
        UpdateLabels();
        return true;
    }

    /// <summary>The total of the count chosen; wide enough for the largest count at the largest price.</summary>
    public long TotalPrice => (long)valueBuy * priceBuy;

    public void Inc() => SetValue(valueBuy + 1);

    public void Dec() => SetValue(valueBuy - 1);

    /// <summary>Spends for the count and tells the caller; a picker whose caller was already told buys nothing more.</summary>
    public void Buy()
    {
        if (actionBuySuccess is null)
        {
            Log.Warning("ui", "Buy-turn purchase refused: nobody waits for it.");
            return;
        }
        var wallet = game.Wallet;
        var total = TotalPrice;
        if (!wallet.CheckResource(typePrice, idResources, total))
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Deined);
            var held = typePrice == TypeResources.Resources ? wallet.GetResource((TypeResourcesValue)idResources) : wallet.GetCountItemByIdItem(typePrice, idResources);
            OpenNotificationLackResource(idResources, total - held);
            return;
        }
        if (!TurnPurchase.Pay(game, typePrice, idResources, priceBuy, valueBuy, sourceId, grant).Success)
        {
            return;
        }
        var success = actionBuySuccess;
        actionBuySuccess = null;
        Close();
        success(valueBuy);
    }

    /// <summary>Offers the missing currency: the shop for soul, skip tickets and stamina, else a notice.</summary>
    public static void OpenNotificationLackResource(int currencyId, long missing)
    {
        var popups = PopupManager.Instance;
        if (PopupManager.IsShopCurrency(currencyId))
        {
            popups.OpenBuyItems(TypeResources.Resources, currencyId, missing, null);
            return;
        }
        popups.OpenNotification(Localize.GetFormatedLocalizedString("you_dont_have_enough", UtilityGame.GetSymbolItem(currencyId)));
    }

    /// <summary>The back key closes the picker first, before anything under it hears the key.</summary>
    public bool OnEscape()
    {
        if (!IsOpen)
        {
            return false;
        }
        Close();
        return true;
    }

    private void SetValue(int value)
    {
        valueBuy = Math.Clamp(value, minBuy, maxBuy);
        UpdateLabels();
    }

    private void UpdateLabels()
    {
        numberBuy.Text = valueBuy.ToString(CultureInfo.InvariantCulture);
        // A currency shows as its icon; any other price kind by its symbol text.
        var symbol = typePrice == TypeResources.Resources ? ShownText.Icon((TypeResourcesValue)idResources) : UtilityGame.GetSymbolItem(idResources);
        price.Text = TotalPrice.ToString(CultureInfo.InvariantCulture) + " " + symbol;
    }
}
