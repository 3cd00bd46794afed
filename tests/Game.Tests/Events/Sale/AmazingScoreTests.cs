/*
 * Checks the amazing event's score arithmetic on a bare UserDataEventAmazing, with no game
 * started. EarnScore and AddMoney apply a rule and return what was given, ClearDataDay empties the
 * daily counts, and OnChange spends score on an exchange. The last test covers how AmazingEarnings
 * picks a rule for a wallet spend. Random sources are seeded, so each run draws the same numbers.
 */
using Game.Data;
using Game.Events.Sale;
using Game.Save;
using Xunit;

namespace Game.Tests.Events.Sale;

/// <summary>The amazing event's record: earnings by rule with their caps and draws, purchases in dollars, exchanges.</summary>
public sealed class AmazingScoreTests
{
    /// <summary>
    /// An amountMax of 0 means a fixed amount without a draw, and a max of 0 means no daily cap.
    /// </summary>
    private static EventAmazingData Rule(TypeAmazingEvent id, int amount, int amountMax = 0, int max = 0) =>
        new() { id = (int)id, amount = amount, amountMax = amountMax, max = max };

    [Fact]
    public void ACappedRuleGivesItsAmountUntilTheCapAndAgainOnceTheDayEmptiesIt()
    {
        var record = new UserDataEventAmazing();
        var rule = Rule(TypeAmazingEvent.Daily, 5, max: 12);
        var random = new Random(1);

        // With a cap of 12 the third earning is cut to the 2 still open, and the fourth gives 0.
        int[] given = [record.EarnScore(rule, 1, random), record.EarnScore(rule, 1, random), record.EarnScore(rule, 1, random), record.EarnScore(rule, 1, random)];
        Assert.Equal([5, 5, 2, 0], given);
        Assert.Equal(12, record.score);

        // Clears the day's count towards the cap but not the score, so the next 5 bring 12 to 17.
        record.ClearDataDay();
        Assert.Equal(5, record.EarnScore(rule, 1, random));
        Assert.Equal(17, record.score);
    }

    [Fact]
    public void ARuleWithAnUpperBoundDrawsFromItsAmountToOneBelowTheBound()
    {
        var record = new UserDataEventAmazing();
        var rule = Rule(TypeAmazingEvent.Online, 5, amountMax: 8);
        var random = new Random(7);
        var seen = new HashSet<int>();
        // With three possible results, 200 draws are ample to see each of them; 8, the bound
        // itself, must not appear.
        for (var i = 0; i < 200; i++)
        {
            seen.Add(record.EarnScore(rule, 1, random));
        }
        Assert.Equal([5, 6, 7], seen.Order());
    }

    /// <summary>
    /// Units multiply the amount before the cap applies: 30 units at 2 would be 60, held to 45.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0, 30)]
    [InlineData(30, 2, 45, 45)]
    [InlineData(0, 1, 0, 0)]
    public void EachUnitSpentIsOneEarning(int units, int amount, int max, int expected)
    {
        var record = new UserDataEventAmazing();
        Assert.Equal(expected, record.EarnScore(Rule(TypeAmazingEvent.Gem, amount, max: max), units, new Random(1)));
    }

    [Fact]
    public void ARuleThePackLacksOrWithNoAmountEarnsNothing()
    {
        var record = new UserDataEventAmazing();
        Assert.Equal(0, record.EarnScore(null, 3, new Random(1)));
        Assert.Equal(0, record.EarnScore(Rule(TypeAmazingEvent.Skip, 0), 3, new Random(1)));
        var rows = new LimitedEventData { listEventAmazingPack = [new() { packList = [Rule(TypeAmazingEvent.Gem, 1)] }] };
        Assert.Null(AmazingEarnings.Rule(rows, 0, TypeAmazingEvent.Skip));
        // The list has one pack, yet index 3 still finds the Gem rule, so an index past the end
        // must resolve to a pack that exists.
        Assert.NotNull(AmazingEarnings.Rule(rows, 3, TypeAmazingEvent.Gem));
    }

    // Purchases earn one per dollar's worth, rounded half to even.
    [Theory]
    [InlineData(2.49f, 2)]
    [InlineData(2.50f, 2)]
    [InlineData(3.50f, 4)]
    public void APurchaseEarnsPerDollarRoundedHalfToEven(float paid, int expected)
    {
        var record = new UserDataEventAmazing();
        // 2.50 and 3.50 are exact as floats, so they are true ties: the first goes down to 2 and
        // the second up to 4, both even.
        Assert.Equal(expected, record.AddMoney(paid, 1f, Rule(TypeAmazingEvent.Iap, 1), new Random(1)));
    }

    [Fact]
    public void AnExchangeOfPrice100FromA250ScoreLeaves150ThenFifty()
    {
        var record = new UserDataEventAmazing { score = 250 };
        // Takes the price off the score and adds one to the exchange count of reward 0.
        record.OnChange(0, 100);
        Assert.Equal((150, 1), (record.score, record.GetValueListChangeList(0)));
        record.OnChange(0, 100);
        Assert.Equal((50, 2), (record.score, record.GetValueListChangeList(0)));
    }

    /// <summary>
    /// The kind and id together choose the rule. Resource 0 and key 3 map to None, so spending them
    /// earns nothing.
    /// </summary>
    [Theory]
    [InlineData(Game.Foundation.TypeResources.Resources, 1, TypeAmazingEvent.Gem)]
    [InlineData(Game.Foundation.TypeResources.Resources, 2, TypeAmazingEvent.Skip)]
    [InlineData(Game.Foundation.TypeResources.Resources, 0, TypeAmazingEvent.None)]
    [InlineData(Game.Foundation.TypeResources.KeyItem, 2, TypeAmazingEvent.DiamondKey)]
    [InlineData(Game.Foundation.TypeResources.KeyItem, 4, TypeAmazingEvent.LegendKey)]
    [InlineData(Game.Foundation.TypeResources.KeyItem, 3, TypeAmazingEvent.None)]
    public void TheWalletsSpendsEarnByTheirRule(Game.Foundation.TypeResources kind, int id, TypeAmazingEvent rule) =>
        Assert.Equal(rule, AmazingEarnings.SpendRule(new Game.Economy.Item(kind, id, 1)));
}
