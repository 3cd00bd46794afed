using Game.App;

namespace Game.Events.Noel;

/// <summary>
/// Where a coin shop keeps its purchase counts, the sources it pays and grants under, and how it saves a count.
/// The winter shop counts in the profile; the pumpkin shop in the season's record.
/// </summary>
public sealed record EventShopStock(Func<List<int>> Counts, string Source, string HeroSource, Action Save)
{
    public static readonly EventShopStock Noel = new(
        static () => GameManager.Current.dataPlayerCreated?.listNoelShopItemBuyTimes ?? [],
        NoelShop.Source,
        NoelShop.HeroSource,
        static () => GameManager.Current.SaveDataPlayerCreated(aSync: true));
}
