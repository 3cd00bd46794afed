using Game.App;
using Game.Data;
using Game.Events.Noel;
using Game.Save;
using Game.Tests.Economy;
using Game.Ui.Events.Noel;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Events.Noel;

/// <summary>The winter bank's sums: tiers rounded once with halves to even, rows on their own, the open last tier and the dollar price.</summary>
[Collection(SceneCollection.Name)]
public sealed class NoelBankTests
{
    // Two tiers that each earn half a coin at a spend of 10, and an open last tier from 100.
    private static readonly List<BankData> _tiers =
    [
        new() { id = 0, from = 0f, to = 5f, exchangeRate = 10f, profitPerExchangeRate = 1 },
        new() { id = 1, from = 5f, to = 100f, exchangeRate = 10f, profitPerExchangeRate = 1 },
        new() { id = 2, from = 100f, to = 0f, exchangeRate = 10f, profitPerExchangeRate = 4 },
    ];

    public static TheoryData<float, int> Totals => new()
    {
        { 0f, 0 },
        { 10f, 1 },     // 0.5 + 0.5, rounded once
        { 25f, 2 },     // 0.5 + 2.0 = 2.5 goes to the even 2
        { 35f, 4 },     // 0.5 + 3.0 = 3.5 goes to the even 4
        { 100f, 10 },   // the second tier capped at 9.5, plus 0.5
        { 1100f, 410 }, // the open tier pays without a limit
    };

    [Theory, MemberData(nameof(Totals))]
    public void TheTotalRoundsTheTiersOnceWithHalvesToEven(float spend, int coins) => Assert.Equal(coins, NoelBank.GetRewardBySpendMoney(_tiers, spend));

    [Fact]
    public void EachRowRoundsOnItsOwnSoTwoHalvesShowNoughtWhileTheTotalShowsOne()
    {
        Assert.Equal(0, NoelBank.GetRewardByBlock(_tiers[0], 10f, 0f));
        Assert.Equal(0, NoelBank.GetRewardByBlock(_tiers[1], 10f, 0f));
        Assert.Equal(1, NoelBank.GetRewardBySpendMoney(_tiers, 10f));
        Assert.Equal(40, NoelBank.GetRewardByBlock(_tiers[2], 200f, 50f));
        Assert.Equal(0, NoelBank.GetRewardByBlock(_tiers[0], 200f, 50f));
    }

    public static TheoryData<float, int> Currents => new()
    {
        { 0f, 0 },
        { 5f, 1 },      // a spend equal to a tier's start makes it current; the tier ending there is not
        { 99.9f, 1 },
        { 100f, 2 },
        { 5000f, 2 },
    };

    [Theory, MemberData(nameof(Currents))]
    public void TheCurrentTierRunsFromItsStartUpToItsEnd(float spend, int current) =>
        Assert.Equal([current], Enumerable.Range(0, _tiers.Count).Where(i => NoelBank.IsCurrent(_tiers[i], spend)));

    public static TheoryData<float, float, float> Prices => new()
    {   // local price, nominal dollars, local price of a dollar
        { 24000f, 0.99f, 24000f / 0.99f },
        { 0f, 0.99f, 1f },   // no local price: the nominal value stands in, no division by zero
        { 0f, 0f, 1f },
    };

    [Theory, MemberData(nameof(Prices))]
    public void TheDollarPriceFallsBackToTheNominalValueWithoutALocalPrice(float local, float require, float dollar) =>
        Assert.Equal(dollar, NoelBank.DollarPrice(local, require), 3);

    [Fact]
    public void WithoutALocalPriceTheSpendCountsAsDollarsAndTheBadgeFollowsIt()
    {
        using var game = HeadlessGame.Start();
        var record = new UserDataEventNoel { currentMoney = 12.5f, moneyBankLastReceive = 10f };
        List<AccumulateSpendData> steps = [new() { id = 0, require = 0.99f, idAndroid = "no.such.product", idIOS = "no.such.product" }];

        Assert.Equal(12.5f, NoelBank.ConvertedSpend(GameManager.Current, record, steps));
        Assert.True(NoelBadges.Bank(GameManager.Current, record, steps));
        record.moneyBankLastReceive = 12.5f;
        Assert.False(NoelBadges.Bank(GameManager.Current, record, steps));
    }

    [Fact]
    public void ASpendBelowTheLastClaimLeavesNothingToClaim() => Assert.True(NoelBank.Unclaimed(_tiers, 10f, 200f) < 0);

    [Fact]
    public void AClaimPaysTheCoinsEarnedSinceTheLastClaimOnce()
    {
        using var game = new EventHubGame();
        var manager = global::Game.App.GameManager.Current;
        var record = manager.dataAccount!.dataEventNoel;
        (record.currentMoney, record.moneyBankLastReceive) = (35f, 10f);
        List<AccumulateSpendData> steps = [new() { id = 0, require = 0.99f, idAndroid = "no.such.product", idIOS = "no.such.product" }];
        var coins = manager.Wallet.GetResourceEventCoin();

        Assert.Equal(3, NoelBank.Claim(manager, _tiers, steps, "0"));
        Assert.Equal(0, NoelBank.Claim(manager, _tiers, steps, "0"));

        Assert.Equal(coins + 3, manager.Wallet.GetResourceEventCoin());
        Assert.Equal(35f, record.moneyBankLastReceive);
    }

    public static TheoryData<int, int, int> Centres => new()
    {   // current tier, rows, row centred
        { 0, 4, 1 },
        { 2, 4, 2 },
        { 3, 4, 2 },
    };

    [Theory, MemberData(nameof(Centres))]
    public void TheListCentresOnTheSecondRowAtTheStartAndTheSecondToLastAtTheEnd(int current, int rows, int centred) =>
        Assert.Equal(centred, TabBank.CentreIndex(current, rows));

    [Fact]
    public void ANewSeasonStartsTheBankAndTheShopCountsAgain()
    {
        var wallet = new WalletFixture();
        var record = wallet.Account.dataEventNoel;
        record.currentMoney = 40f;
        record.moneyBankLastReceive = 30f;
        wallet.Profile.listNoelShopItemBuyTimes = [3, 1];

        record.ClearData(wallet.Wallet, wallet.Profile);

        Assert.Equal((0f, 0f), (record.currentMoney, record.moneyBankLastReceive));
        Assert.Empty(wallet.Profile.listNoelShopItemBuyTimes);
        record.currentMoney = 10f;
        Assert.True(NoelBank.Unclaimed(_tiers, record.currentMoney, record.moneyBankLastReceive) > 0);
    }
}
