using Game.Economy;
using Game.Services.Store;
using Game.Ui.Heroes;
using Game.Ui.Icons;

namespace Game.Ui.Shop;

/// <summary>The shop's price and amount texts, as every cell writes them.</summary>
public static class ShopTexts
{
    /// <summary>A text with currency sprites turned into the icons a label draws.</summary>
    public static string Rich(string text) => ShownText.Of(text);

    /// <summary>The store's price text of a product, or the table's dollar price while the store has none.</summary>
    public static string StorePrice(string idStore, float dollars) => ProductPrice.Of(idStore, dollars);

    /// <summary>An in-game price: the amount and the icon of its currency.</summary>
    public static string CurrencyPrice(Item cost) =>
        Rich(UtilityGame.ConvertKMT(ClampInt(cost.value)) + " <sprite=" + cost.id.ToString(CultureInfo.InvariantCulture) + ">");

    /// <summary>A button's action with what it spends: "Replay (-5 [stamina icon])", spaced and with the currency's icon.</summary>
    public static string ActionCost(string action, TypeResourcesValue currency, long amount) =>
        Rich(action + " (-" + CurrencyAmount.Of(currency, UtilityGame.ConvertKMT(ClampInt(amount))) + ")");

    public static string Amount(Item item) => UtilityGame.ConvertKMT(ClampInt(item.value));

    /// <summary>A currency's icon in front of an amount.</summary>
    public static string WithIcon(Item item) =>
        ShownText.Icon((TypeResourcesValue)item.id) + " " + Amount(item);

    public static int ClampInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
