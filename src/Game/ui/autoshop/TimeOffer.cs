using Game.Data;
using Game.Economy;

namespace Game.Ui.AutoShop;

/// <summary>One offer of bought time as a card shows it, whichever shop's design row it comes from.</summary>
public sealed record TimeOffer(TypeBuyBoost Kind, int Seconds, int LimitBuy, string Price, Item PriceItem, string IdStore, float Dollars, Item VipPoint)
{
    public static TimeOffer Of(RentShopData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new(row.type, row.boostTime, row.limitBuy, row.price, row.PriceItem, row.IdStore, row.PriceDola, row.vipPoint);
    }

    public static TimeOffer Of(AutoSystemShopData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new(row.type, row.activeTime, row.limitBuy, row.price, row.PriceItem, row.IdStore, row.PriceDola, row.vipPoint);
    }
}
