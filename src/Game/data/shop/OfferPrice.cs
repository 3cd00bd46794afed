using Game.Economy;

namespace Game.Data;

/// <summary>
/// The price cell of a bought-time offer: nothing for the video offer, a currency item "Kind:id:value" for the
/// premium-currency offer, a dollar amount for the money offer.
/// </summary>
public static class OfferPrice
{
    public static string Read(DesignRow row, TypeBuyBoost kind)
    {
        if (kind != TypeBuyBoost.Resources)
        {
            return ModeCells.PriceText(row, "price");
        }
        var item = ItemCells.ParseItem(row, "price", row.Text("price"));
        return item is { type: TypeResources.Resources, value: > 0 }
            ? item.ToKey()
            : throw row.Fail("price", "the premium-currency offer is priced in a currency, such as Resources:Soul:50");
    }

    public static float Dollars(TypeBuyBoost kind, string price) =>
        kind == TypeBuyBoost.Purchase && float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var dollars) ? dollars : 0f;

    public static Item Currency(TypeBuyBoost kind, string price) =>
        kind == TypeBuyBoost.Resources && Item.TryParse(price, out var item, out _) ? item : new Item();
}
