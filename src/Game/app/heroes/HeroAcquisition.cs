using Game.Economy;
using Game.Save;
using Game.Ui.Heroes;

namespace Game.App;

/// <summary>
/// How a hero comes to the profile, for every hero screen: bought for soul, granted at the end of a store
/// purchase, owned when its first slot is made, or tried for skip tickets. Each refuses whole with the reason
/// logged; a price and what it buys are one wallet step, and the records are saved once.
/// </summary>
public sealed class HeroAcquisition(GameManager game)
{
    public const string PurchaseSource = "buy_hero";
    public const string SoulSource = "shop_gem_hero";
    public const string CreateSource = "create_hero";
    public const string TrialSource = "try_hero";
    public const string Channel = "shop";

    /// <summary>The soul price for the hero itself, in one step: nothing is spent when the hero cannot be granted.</summary>
    public WalletResult BuyBySoul(int heroId, long soul)
    {
        if (game.dataPlayerCreated is not { } profile)
        {
            return Refuse(heroId, "no profile is loaded");
        }
        // Soul is not taken for a hero the profile has already.
        if (profile.characterUnlocks.Contains(heroId))
        {
            return Refuse(heroId, "the hero is owned already");
        }
        var paid = game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Soul, soul)], [Hero(heroId)], SoulSource, Id(heroId),
            grantSource: PurchaseSource);
        return paid.Success ? paid : Refuse(heroId, paid.Error);
    }

    /// <summary>The hero a checked store purchase paid for.</summary>
    public WalletResult Grant(int heroId)
    {
        if (game.dataPlayerCreated is null)
        {
            Log.Error(Channel, $"Hero {heroId} was bought with no profile loaded.");
            return WalletResult.Fail("no profile is loaded");
        }
        var granted = game.Wallet.AddResource(Hero(heroId), PurchaseSource, Id(heroId), isSave: true);
        return granted.Success ? granted : Refuse(heroId, granted.Error);
    }

    /// <summary>
    /// A new slot for an owned or free hero, under a valid name: a free hero becomes owned, and the
    /// account's birth is set once, by the server's clock. Null (logged) when the hero is neither.
    /// </summary>
    public DataCreatePlayerInfo? Create(int heroId, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var profile = game.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
        if (!HeroStates.IsOwnedOrFree(profile, heroId))
        {
            Log.Warning("ui", $"Hero {heroId} is not owned and cannot be created.");
            return null;
        }
        var slot = game.Slots.CreateHero(heroId, name);
        if (!profile.characterUnlocks.Contains(heroId))
        {
            game.Wallet.AddResource(Hero(heroId), CreateSource, Id(heroId), isSave: true);
        }
        // A second hero does not move the account's birth.
        var counters = game.Counter.allTimeCounterData;
        counters.createTime ??= new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        game.Counter.SaveAllTimeCounterData();
        game.dataAccount?.userTrackingData.SetHero(heroId, 1);
        return slot;
    }

    /// <summary>The skip tickets a paid trial of the hero costs; the trial itself starts on the screen's side.</summary>
    public WalletResult PayTrial(int heroId, long skips)
    {
        var paid = game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Skip, skips)], [], TrialSource, Id(heroId));
        return paid.Success ? paid : Refuse(heroId, paid.Error);
    }

    private static Item Hero(int heroId) => new(TypeResources.Hero, heroId, 1);

    private static string Id(int heroId) => heroId.ToString(CultureInfo.InvariantCulture);

    private static WalletResult Refuse(int heroId, string why)
    {
        Log.Warning(Channel, $"Hero {heroId} refused: {why}.");
        return WalletResult.Fail(why);
    }
}
