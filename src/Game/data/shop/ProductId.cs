/*
 * Holds the purchase flow's product names as fixed strings; their letter case is mixed, so an
 * exact comparison must match it.
 */
namespace Game.Data;

/// <summary>The product names of the purchase flow.</summary>
public static class ProductId
{
    public static string gem => "gem_1";
    public static string skip => "skip";
    public static string package => "package";
    public static string limitedOffer => "limitedOffer";
    public static string investment => "investment";
    public static string growUpPackage => "GrowUpPackage";
    public static string removeAds => "removeAds";
}
