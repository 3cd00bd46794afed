/*
 * Checks the investment funds a player buys: merging, daily claims, expiry, the new-day offer, and
 * the payouts in soul and VIP points. Start wires a manager to a fresh profile and hero, supplies
 * design rows for funds 1 and 2, and sets the server clock. That clock is a static value which the
 * tests move by hand, so a new day begins only when a test assigns one. Claims name a fund by its
 * place in the profile's list, not by its id.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class InvestmentFundsTests
{
    /// <summary>
    /// A fixed UTC moment, so that adding whole days always lands on another server day at the same
    /// hour.
    /// </summary>
    private static readonly DateTime _day = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Utc);

    private static (GameManager Manager, DataCreatePlayer Profile, DataPlayer Hero) Start(HeadlessGame game)
    {
        var profile = new DataCreatePlayer();
        var hero = new DataPlayer();
        var manager = new PlayerRecordsFixture(game.Host, profile, new DataAccount(), hero, new MemoryPreferenceStore()).Manager;
        // Ids 1 and 2 have a design row and other ids get null, which lets a test add a fund the
        // design data does not know.
        manager.Funds.FindRow = static id => id is 1 or 2 ? new InvestmentData { id = id } : null;
        UtilityGame.CurrentTimeServerTimeZoneZero = _day;
        return (manager, profile, hero);
    }

    [Fact]
    public void AFundBoughtTwiceIsOneLongerFund()
    {
        using var game = HeadlessGame.Start();
        var (manager, profile, _) = Start(game);

        manager.AddInvestment(new InvestmentPlayerPrefData { id = 1, totalDay = 30 });
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 1, totalDay = 30 });
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 9, totalDay = 7 });

        // Buying the same id again extends the record already held, 30 + 30 = 60 days, and adds no
        // second one; Assert.Single fails if two records share the id.
        Assert.Equal(60, Assert.Single(profile.listInvestmentPlayerPrefData, f => f.id == 1).totalDay);
        Assert.True(manager.Funds.CheckInvestmentPackActive(1));
        // A record with no design row matches nothing.
        Assert.False(manager.Funds.CheckInvestmentPackActive(9));
    }

    [Fact]
    public void APlayerAwayThreeDaysIsPaidOnceAndTheFundEndsThreeDaysLater()
    {
        using var game = HeadlessGame.Start();
        var (manager, profile, _) = Start(game);
        // claimedDate is the current server day, so the fund counts as claimed today and the first
        // query offers nothing.
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 1, claimedDay = 0, claimedDate = new TimeInGame(_day), totalDay = 30 });
        var fund = profile.listInvestmentPlayerPrefData[0];
        Assert.Empty(manager.Funds.ReceiveInvestmentDailyNewDay());

        UtilityGame.CurrentTimeServerTimeZoneZero = _day.AddDays(3);
        Assert.Equal([fund], manager.Funds.ReceiveInvestmentDailyNewDay());
        Assert.True(manager.ClaimInvestment(0));
        Assert.False(manager.ClaimInvestment(0));

        // Three days away cost one claim, not three: claimedDay goes from 0 to 1 and RestDay is 30
        // - 1 = 29. Missed days are neither paid later nor taken off the fund, so its end moves
        // back.
        Assert.Equal((1, 29), (fund.claimedDay, fund.RestDay));
    }

    // Why; the fund's first-day soul and VIP points; whether both are paid.
    [Theory]
    [InlineData("both are paid", 100, 5, true)]
    [InlineData("VIP points that would go below zero refuse the soul too", 100, -5, false)]
    [InlineData("soul that would go below zero refuses the VIP points too", -100, 5, false)]
    public void AFundsFirstDayPaysItsSoulAndVipPointsWholeOrNothing(string why, int soul, int vip, bool paid)
    {
        using var game = HeadlessGame.Start();
        var (manager, _, _) = Start(game);
        // The balances are read before the grant because the assertion works from the difference,
        // whatever a new account starts with.
        var (heldSoul, heldVip) = (manager.Wallet.GetResourceSoul(), manager.Wallet.GetResourceVipPoint());

        var shown = InvestmentPayout.GrantFirstDay(manager, new InvestmentData { id = 1, package1FirstDayValue = soul, vip_point = vip });

        // A paid grant returns two entries to show, one for each resource; a refused one must
        // return another number, and the balances must stay as they were.
        Assert.True(paid == (shown.Length == 2), why);
        Assert.Equal(paid ? (heldSoul + soul, heldVip + vip) : (heldSoul, heldVip), (manager.Wallet.GetResourceSoul(), manager.Wallet.GetResourceVipPoint()));
    }

    [Fact]
    public void AClaimViewsDayIsPaidAndMarkedTogetherOnceAServerDay()
    {
        using var game = HeadlessGame.Start();
        var (manager, profile, _) = Start(game);
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 1, claimedDay = 0, claimedDate = new TimeInGame(_day), totalDay = 30 });
        var fund = profile.listInvestmentPlayerPrefData[0];
        var soul = manager.Wallet.GetResourceSoul();

        // Claimed today already, then the next day twice, then a place with no fund.
        Assert.False(InvestmentPayout.ClaimDay(manager, 0, 0, 50).Success);
        UtilityGame.CurrentTimeServerTimeZoneZero = _day.AddDays(1);
        Assert.True(InvestmentPayout.ClaimDay(manager, 0, 0, 50).Success);
        Assert.False(InvestmentPayout.ClaimDay(manager, 0, 0, 50).Success);
        // The profile holds one fund, at place 0, so place 3 is outside the list and has to be
        // refused without an exception.
        Assert.False(InvestmentPayout.ClaimDay(manager, 3, 0, 50).Success);

        // Of the four calls one succeeds, so the soul rises by 50 once and claimedDay by one; a
        // refused call may change neither.
        Assert.Equal(soul + 50, manager.Wallet.GetResourceSoul());
        Assert.Equal(1, fund.claimedDay);
    }

    [Fact]
    public void AThreeDayFundPaysFourTimesOncePerServerDayThenGoes()
    {
        using var game = HeadlessGame.Start();
        var (manager, profile, _) = Start(game);
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 1, totalDay = 3 });
        var claims = 0;

        // Six server days are tried on a fund of three, enough to see it both pay out and stop.
        for (var day = 0; day < 6; day++)
        {
            UtilityGame.CurrentTimeServerTimeZoneZero = _day.AddDays(day);
            if (manager.ClaimInvestment(0))
            {
                claims++;
            }
            // A second claim on one server day is refused.
            Assert.False(manager.ClaimInvestment(0));
        }

        // A totalDay of 3 gives 4 payments, one more than its number, so two of the six days pay
        // nothing.
        Assert.Equal(4, claims);
        Assert.False(manager.ClaimInvestment(5));
        var shown = new List<bool>();
        // Subscribed after the claims, so the list records just what is raised from here on: a
        // single false, which hides the button once no fund is left.
        manager.Funds.ProfitButton += shown.Add;
        Assert.Empty(manager.Funds.ReceiveInvestmentDailyNewDay());
        manager.Funds.TryShowInvetmentProfitButton();
        Assert.Empty(profile.listInvestmentPlayerPrefData);
        Assert.Equal([false], shown);
    }

    [Fact]
    public void TheNewDayCheckOpensTheWindowAndOffersTheClaimableFunds()
    {
        using var game = HeadlessGame.Start();
        var (manager, _, _) = Start(game);
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 1, totalDay = 3 });
        manager.AddInvestment(new InvestmentPlayerPrefData { id = 2, totalDay = 3 });
        // Claiming place 0 uses up fund 1 for this server day and leaves fund 2 as the one still
        // to be offered.
        manager.ClaimInvestment(0);
        var opened = 0;
        var badge = new List<bool>();
        manager.Funds.WindowOpened += _ => opened++;
        manager.Funds.ProfitBadge += badge.Add;

        manager.Funds.TryShowInvestmentDailyNewDay();
        var offered = manager.Funds.ReceiveInvestmentDailyNewDay();

        Assert.Equal((1, true), (opened, badge.Single()));
        Assert.Equal(2, Assert.Single(offered).id);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0)]
    public void GrowUpClaimsGoToTheirPack(int pack, int normal, int skip)
    {
        using var game = HeadlessGame.Start();
        var (manager, _, hero) = Start(game);

        manager.ClaimGrowUpPackage(pack, 5);

        Assert.Equal((normal, skip), (hero.claimedGrowUpPackageId.Count, hero.claimedGrowUpPackageSkipId.Count));
    }
}
