/*
 * Checks that buying or trying a hero either goes through in full or changes nothing. Start gives
 * the wallet a known amount of soul and skip tickets on top of a new profile, then each test makes
 * one attempt and compares both the wallet and the list of unlocked heroes. The game is a field,
 * so each test case gets a new one and Dispose ends it.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>Heroes bought for soul and tried for skip tickets: a refusal takes nothing, a purchase takes the price with the hero.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroAcquisitionTests : IDisposable
{
    private const int Hero = 3;
    private const long Price = 600;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    private GameManager Start(long soul, long skips, bool owned)
    {
        var profile = new DataCreatePlayer();
        if (owned)
        {
            profile.characterUnlocks.Add(Hero);
        }
        var manager = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), new DataPlayer()).Manager;
        // The currencies go in through the wallet, so the balances read later have passed through
        // the same code as a real grant.
        manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, "test", "");
        manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, skips, "test", "");
        return manager;
    }

    /// <summary>
    /// The price is an inclusive limit: 600 soul buys the hero and 599 does not. The third row has
    /// enough soul, so its refusal comes from ownership.
    /// </summary>
    public static TheoryData<string, long, bool, bool> Purchases => new()
    {   // why, soul held, owned already | bought
        { "the price held", Price, false, true },
        { "one soul short", Price - 1, false, false },
        { "already owned", Price, true, false },
    };

    [Theory, MemberData(nameof(Purchases))]
    public void ASoulPurchaseTakesThePriceOnlyWithTheHero(string why, long soul, bool owned, bool bought)
    {
        var manager = Start(soul, 0, owned);

        var result = new HeroAcquisition(manager).BuyBySoul(Hero, Price);

        Assert.True(bought == result.Success, why);
        Assert.Equal(bought ? 0 : soul, manager.Wallet.GetResourceSoul());
        // A refused purchase must also leave a hero who was owned before in the list.
        Assert.Equal(bought || owned, manager.dataPlayerCreated!.characterUnlocks.Contains(Hero));
    }

    [Fact]
    public void WithoutAProfileNothingIsBoughtOrGranted()
    {
        var manager = Start(Price, 0, owned: false);
        // The profile is removed after the soul has been added, so the refusal below cannot be for
        // want of soul.
        manager.dataPlayerCreated = null;
        var acquisition = new HeroAcquisition(manager);

        Assert.False(acquisition.BuyBySoul(Hero, Price).Success);
        Assert.False(acquisition.Grant(Hero).Success);
        Assert.Equal(Price, manager.Wallet.GetResourceSoul());
        // A store purchase that finds no profile lost what was paid for: that is an error, not a refusal.
        Assert.Contains("no profile loaded", Assert.Throws<Xunit.Sdk.XunitException>(_game.AssertNoErrors).Message);
    }

    /// <summary>
    /// The trial costs 20: with 20 tickets the balance falls to 0, with 19 it stays at 19.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void ATrialIsPaidInFullOrNotAtAll(long skips, bool paid)
    {
        var manager = Start(0, skips, owned: false);

        Assert.Equal(paid, new HeroAcquisition(manager).PayTrial(Hero, 20).Success);
        Assert.Equal(paid ? 0 : skips, manager.Wallet.GetResourceSkip());
        // Paying for a trial does not unlock the hero, whether it succeeds or not.
        Assert.DoesNotContain(Hero, manager.dataPlayerCreated!.characterUnlocks);
    }
}
