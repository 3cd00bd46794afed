namespace Game.Events.Sale;

/// <summary>The discount and limit texts of the sale screens.</summary>
public static class SaleTexts
{
    public const string HotKey = "hot";
    public const string OffKey = "sale_percent_off";
    public const string SaleKey = "sale_percent_tag";
    public const string LimitKey = "bundle_event_limit";

    /// <summary>The sale shop's tag: "50% Off" in the player's language below the original price, else the localised "hot".</summary>
    public static string SaleShopPercent(float price, float originalPrice) =>
        price < originalPrice && originalPrice > 0f
            ? Localize.GetFormatedLocalizedString(OffKey, (int)(100.0 - (price * 100.0 / originalPrice)))
            : Localize.GetLocalizedString(HotKey);

    /// <summary>The bundle's tag: "-50%" below the original price, else the localised "hot".</summary>
    public static string BundlePercent(float price, float originalPrice) =>
        price < originalPrice && originalPrice > 0f
            ? ((int)((price * 100.0 / originalPrice) - 100.0)).ToString(CultureInfo.InvariantCulture) + "%"
            : Localize.GetLocalizedString(HotKey);

    /// <summary>The limited sale's tag for money: "Sale 50%" in the player's language, the whole percent off rounded down; the localised "hot" without a discount.</summary>
    public static string LimitedSalePercent(float price, float originalPrice) =>
        price < originalPrice && originalPrice > 0f
            ? Localize.GetFormatedLocalizedString(SaleKey, (int)Math.Floor((decimal)(originalPrice - price) * 100m / (decimal)originalPrice))
            : Localize.GetLocalizedString(HotKey);

    /// <summary>The limited sale's tag for currency: whole-number percent off; the localised "hot" without a discount.</summary>
    public static string LimitedSalePercent(long cost, long originalCost) =>
        cost < originalCost && originalCost > 0
            ? Localize.GetFormatedLocalizedString(SaleKey, (originalCost - cost) * 100 / originalCost)
            : Localize.GetLocalizedString(HotKey);

    /// <summary>"Left": what may still be bought of the limit, green below it and red at it.</summary>
    public static string BundleLimit(int bought, int limit)
    {
        var inner = string.Format(CultureInfo.InvariantCulture, bought < limit ? "[00FF00]{0}/{1}[-]" : "[FF0000]{0}/{1}[-]", Math.Max(0, limit - bought), limit);
        return Localize.GetLocalizedString(LimitKey).Replace("{0}/{1}", inner, StringComparison.Ordinal).Replace("{0}", inner, StringComparison.Ordinal);
    }

    public static string Count(int done, int limit) =>
        done.ToString(CultureInfo.InvariantCulture) + "/" + limit.ToString(CultureInfo.InvariantCulture);
}
