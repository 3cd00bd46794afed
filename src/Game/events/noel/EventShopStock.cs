using Game.App;

namespace Game.Events.Noel;

/// <summary>
/// Where a coin shop keeps its purchase counts and the sources it pays and grants under. The winter shop counts in
/// the profile; the pumpkin shop in the season's record.
/// </summary>
public sealed record EventShopStock(Func<GameManager, List<int>> Counts, string Source, string HeroSource)
{
    public static readonly EventShopStock Noel = new(
        static game => game.dataPlayerCreated?.listNoelShopItemBuyTimes ?? [],
        NoelShop.Source,
        NoelShop.HeroSource);
}
