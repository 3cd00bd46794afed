using Game.Events.Noel;

namespace Game.Events.Halloween;

/// <summary>
/// The pumpkin shop sells with the winter shop's rules; its counts live in the season's record, so a new season
/// restocks every row.
/// </summary>
public static class HalloweenShop
{
    public const string Source = "pumkin_shop";
    public const string HeroSource = "pumkin_shop_hero";

    public static readonly EventShopStock Stock = new(
        static game => game.dataAccount?.dataEventHalloween.listPumkinShopBuyTimes ?? [],
        Source,
        HeroSource);
}
