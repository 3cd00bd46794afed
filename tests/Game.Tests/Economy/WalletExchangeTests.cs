/*
 * Runs the wallet's Exchange over a fresh WalletFixture and checks both what the wallet holds
 * afterwards and what it reported to the fixture. Steps supplies the spends, the grants as text
 * and the expected outcome; the theory parses the grants, makes one exchange and then follows a
 * success branch or a refusal branch. A refusal must leave the balances and the recorded lists
 * untouched, not merely return false. The two facts look at the spend log instead, where the
 * grouping and the source ids of the spends show.
 */
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Economy;

/// <summary>
/// The exchange every purchase goes through: all spends and grants land as one step or not at all, and spends of
/// one currency are counted together against what is held.
/// </summary>
public sealed class WalletExchangeTests
{
    private static WalletSpend Gold(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);
    private static WalletSpend Stamina(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Stamina, amount);

    // Held before each case: 100 gold, 50 soul, 30 stamina, two free bag slots.
    public static TheoryData<string, WalletSpend[], string, bool, long, long> Steps => new()
    {
        { "two spends of one currency are summed", [Gold(60), Gold(60)], "", false, 100, 30 },
        { "two spends of one currency within what is held", [Gold(40), Gold(50)], "", true, 10, 30 },
        { "gold and stamina in one step", [Gold(70), Stamina(30)], "Materials:3:2", true, 30, 0 },
        { "short of stamina takes no gold", [Gold(70), Stamina(31)], "Materials:3:2", false, 100, 30 },
        { "a negative spend is refused", [Gold(10), Gold(-5)], "", false, 100, 30 },
        { "a grant that does not fit takes nothing", [Gold(10), Stamina(5)], "Accessory:1:0~Accessory:2:0~Accessory:3:0", false, 100, 30 },
    };

    [Theory, MemberData(nameof(Steps))]
    public void AnExchangeLandsWholeOrNotAtAll(string step, WalletSpend[] spends, string grants, bool succeeds, long goldAfter, long staminaAfter)
    {
        // Two free slots let the single material stack in but not the three accessories, which is
        // what makes the last case fail although its 10 gold and 5 stamina are held.
        var f = new WalletFixture(freeSlots: 2, gold: 100);
        List<Item> granted = [];
        if (grants.Length > 0)
        {
            // An empty text stands for no grants and skips the parser; a mistyped row fails here
            // with the parser's own error.
            Assert.True(ItemGroup.TryParse(grants, out var group, out var error), error);
            granted = group.allItem;
        }

        var result = f.Wallet.Exchange(spends, granted, "shop", "1");

        Assert.True(succeeds == result.Success, $"{step}: {result.Error}");
        Assert.Equal(goldAfter, f.Wallet.Held(TypeResources.Resources, (int)TypeResourcesValue.Gold));
        Assert.Equal(staminaAfter, f.Wallet.Held(TypeResources.Resources, (int)TypeResourcesValue.Stamina));
        if (succeeds)
        {
            // The compared list is exact, so a successful exchange has to save the three records
            // once each and in this order.
            Assert.Equal(["hero", "profile", "account"], f.Saves);
            Assert.All(granted, item => Assert.True(f.Wallet.Held(item.type, item.id) > 0, $"{step}: {item.ToKey()} not granted"));
        }
        else
        {
            Assert.NotEqual("", result.Error);
            Assert.Empty(f.Saves);
            Assert.Empty(f.Spent);
            Assert.Empty(f.Earned);
            Assert.Empty(f.Events);
            // The records start without these items, so a zero count proves that no part of the
            // grant stayed behind.
            Assert.All(granted, item => Assert.Equal(0, f.Wallet.Held(item.type, item.id)));
        }
    }

    [Fact]
    public void SpendsOfOneCurrencyAreLoggedAsOneSpend()
    {
        var f = new WalletFixture(gold: 100);

        Assert.True(f.Wallet.Exchange([Gold(40), Gold(50)], [], "shop", "1").Success);

        // The 40 and 50 reach the observer as one spend of 90 under the exchange's own source and
        // id.
        Assert.Equal([$"shop/1:{new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 90).ToKey()}"], f.Spent);
    }

    // A step that pays two things keeps each one's own source id in the log, as two separate spends would.
    [Fact]
    public void ASpendWithASourceIdOfItsOwnIsLoggedUnderIt()
    {
        var f = new WalletFixture(gold: 100);

        Assert.True(f.Wallet.Exchange([Gold(40) with { SourceId = "price" }, Stamina(5)], [], "pvp", "entry").Success);

        // The gold carries its own id and is logged as pvp/price, while the stamina has none and
        // falls back to the exchange's "entry". The order of the spends is kept.
        Assert.Equal([$"pvp/price:{new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 40).ToKey()}",
            $"pvp/entry:{new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 5).ToKey()}"], f.Spent);
    }
}
