/*
 * Covers timed packs from their CSV tables to the choice of the exchange that ends first. A pack
 * has its own duration and a list of exchanges, which may have durations too; when several do,
 * each is timed by a start of its own. The table tests need no running game, whereas CanOpen,
 * CanOpenPack and GetMostExpireValidPackExchange read the clock, the account and the player, so
 * those tests start an OfferGame and store the starts themselves.
 */
using Game.App;
using Engine.Resources;
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>Timed exchange packs: their tables, their one or several countdowns, and which exchange opens or ends first.</summary>
[Collection(SceneCollection.Name)]
public sealed class TimedPackTests
{
    /// <summary>
    /// The rows passed to Table must follow this order of ten columns, with blank cells for what
    /// they leave out.
    /// </summary>
    private const string Header = "id,levelrequire,stagerequire,duration,durationWarning,idExchange,priority,rewards,price_0,price_1";

    private static TextAsset Table(string name, params string[] rows) => new("tables/offers/packs/" + name + ".csv", System.Text.Encoding.UTF8.GetBytes(string.Join("\n", [Header, .. rows])));

    /// <summary>
    /// The pack's id is "p", so its own start is kept under "p" and that of exchange "a" under
    /// "p_a". The pack lasts 3600 s whatever its exchanges say.
    /// </summary>
    private static QKPackData Pack(params (string Id, int Duration)[] exchanges)
    {
        var pack = new QKPackData { id = "p", levelrequire = 1, stagerequire = 0, duration = 3600 };
        foreach (var (id, duration) in exchanges)
        {
            pack.listExchange.Add(new Exchange { id = id, duration = duration, levelRequire = 1, rewards = new ItemGroup([new Item(TypeResources.Resources, 1, 10)]) });
        }
        return pack;
    }

    private static void Started(string key, DateTime at) => OfferGame.Account.dataPack.SetStartTime(key, new TimeInGame(at));

    [Fact]
    public void APackTableGivesThePackAndOneExchangePerRowSortedByPriorityWithTheLastPriceColumnsSale()
    {
        var pack = new QKPackData();
        // The first row describes the pack and one exchange; the second leaves the pack's id and
        // requirements blank and adds another exchange. Their priorities are 2 and 1, so the list
        // must come out in reverse of the table.
        pack.ConvertCSV(DesignTable.Read(Table("two",
            "two,5,10103,7200,600,second,2,Resources:Soul:50,,",
            ",,,3600,,first,1,Resources:Soul:10~Hero:3:1,1.99~a.id~i.id~0.1,Resources:Gold:500~0.3")));

        Assert.Equal(("two", 5, 10103, 7200, 600), (pack.id, pack.levelrequire, pack.stagerequire, pack.duration, pack.durationWarning));
        Assert.Equal(["first", "second"], pack.listExchange.Select(static e => e.id));
        var first = pack.listExchange[0];
        // A price cell ends with its sale. Both columns give one, 0.1 and then 0.3, and the later
        // column's value stays.
        Assert.Equal((1.99f, "a.id", "i.id", 0.3f), (first.usd, first.idAndroid, first.idIOS, first.sale));
        Assert.Equal((TypeResources.Resources, 0, 500L), (first.priceResource!.type, first.priceResource.id, first.priceResource.value));
        Assert.Equal(2, first.rewards.allItem.Count);
        // This row's price cells are blank, which leaves its money price at 0.
        Assert.Equal((0f, ""), (pack.listExchange[1].usd, pack.listExchange[1].idAndroid));
    }

    [Fact]
    public void APackMissingARequiredColumnFailsAloneWithOneError()
    {
        var remote = new QKRemoteData();
        // The table has no duration column. LoadCsv must collect that as an error naming the file
        // and the column, and still keep the good pack, instead of stopping the whole load.
        var broken = new TextAsset("tables/offers/packs/broken.csv", System.Text.Encoding.UTF8.GetBytes("id,levelrequire,stagerequire,idExchange,rewards\nbroken,1,0,x,Resources:Soul:1"));
        var errors = remote.LoadCsv([Table("good", "good,1,0,60,,g,1,Resources:Soul:1,,"), broken]);

        Assert.Equal(["good"], remote.QKPacks.Select(static p => p.id));
        var error = Assert.Single(errors);
        Assert.Contains("broken.csv", error.Message, StringComparison.Ordinal);
        Assert.Contains("duration", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A second exchange with a duration of 0 does not count as a countdown, so 3600 and 0 are not
    /// several, while 3600 and 7200 are.
    /// </summary>
    [Theory]
    [InlineData(3600, 0, false)]
    [InlineData(3600, 7200, true)]
    public void EveryExchangeWithADurationGivesOneCountdownEach(int first, int second, bool several) =>
        Assert.Equal(several, Pack(("a", first), ("b", second)).HaveMultipleDuration);

    [Fact]
    public void APackNotStartedOpensForItsPanelButNotForABadgeAndNeedsTheServerTime()
    {
        using var game = new OfferGame();
        var pack = Pack(("a", 0));

        // With true the pack must already have been started, as a badge needs; with false an
        // unstarted pack may open too.
        Assert.False(pack.CanOpen(GameManager.Current, true));
        Assert.True(pack.CanOpen(GameManager.Current, false));
        // A level of 30 is out of reach for the fresh profile; it is set back to 1 so that the
        // following answers depend on time alone.
        pack.levelrequire = 30;
        Assert.False(pack.CanOpen(GameManager.Current, false));
        pack.levelrequire = 1;
        Started("p", OfferGame.Now.AddSeconds(-100));
        Assert.True(pack.CanOpen(GameManager.Current, true));
        // Exactly 3600 s have passed of 3600, so the end itself already counts as closed.
        Started("p", OfferGame.Now.AddSeconds(-3600));
        Assert.False(pack.CanOpen(GameManager.Current, false));
        // The start is cleared first, so the refusal comes from the unknown server time and not
        // from the timer that ran out above.
        OfferGame.Account.dataPack.ClearTime("p");
        OfferGame.SetClock(OfferGame.Now, known: false);
        Assert.False(pack.CanOpen(GameManager.Current, false));
    }

    [Fact]
    public void AnExchangeOfAnOwnedHeroStaysClosedWhileTheOthersOpen()
    {
        using var game = new OfferGame();
        var pack = Pack(("hero", 3600), ("souls", 7200));
        pack.listExchange[0].rewards = new ItemGroup([new Item(TypeResources.Hero, 3, 1)]);
        // Asked before the hero is owned, to show that ownership is what closes the exchange
        // afterwards.
        Assert.True(pack.CanOpenPack(GameManager.Current, pack.listExchange[0], false));
        OfferGame.Manager.dataPlayerCreated!.characterUnlocks.Add(3);

        Assert.False(pack.CanOpenPack(GameManager.Current, pack.listExchange[0], false));
        Assert.True(pack.CanOpenPack(GameManager.Current, pack.listExchange[1], false));
        // One exchange that can still open is enough to keep the pack open.
        Assert.True(pack.CanOpen(GameManager.Current, false));
    }

    /// <summary>
    /// A tie at 15 goes to the exchange listed first. With 0.5 s left "a" has already ended, so "b"
    /// is found although 20 s is the longer wait.
    /// </summary>
    [Theory]
    [InlineData(10, 20, "a")]
    [InlineData(20, 10, "b")]
    [InlineData(15, 15, "a")]
    [InlineData(0.5, 20, "b")]
    public void TheSoonestEndingExchangeIsFoundAndUnderASecondLeftHasEnded(double leftA, double leftB, string soonest)
    {
        using var game = new OfferGame();
        var pack = Pack(("a", 100), ("b", 100));
        // The start is placed so that the wanted time is left of 100 s: for 10, the exchange began
        // 90 s ago.
        Started("p_a", OfferGame.Now.AddSeconds(leftA - 100));
        Started("p_b", OfferGame.Now.AddSeconds(leftB - 100));

        Assert.Equal(soonest, pack.GetMostExpireValidPackExchange(GameManager.Current)?.id);
    }

    [Fact]
    public void ClearingAPackRestartsItAndLeavesExchangesNeverBoughtWithoutACount()
    {
        using var game = new OfferGame();
        var pack = Pack(("bought", 0), ("never", 0));
        OfferGame.Buy("bought");
        Started("p", OfferGame.Now);

        pack.ClearDataPack(GameManager.Current);

        // The cleared start is a special unset value, so it is checked with IsUnset rather than by
        // comparing dates.
        Assert.True(PackageConditionData.IsUnset(OfferGame.Account.dataPack.GetStartTime("p")));
        Assert.Equal(0, OfferGame.Account.dataExchange.GetCount("bought"));
        // Looks into the list of counts itself, because GetCount gives 0 for an id without an
        // entry and could not show that one was added.
        Assert.DoesNotContain(OfferGame.Account.dataExchange.countExchange, static c => c.id == "never");
        Assert.True(pack.CanOpen(GameManager.Current, false));
    }

    [Fact]
    public void TheShippedPacksPutTheSquadsFirst()
    {
        using var game = new OfferGame();
        var packs = ObjectDataManager.Instance!.remoteData!.QKPacks;
        // Uses the game's own tables, so reordering the packs or dropping those with several
        // countdowns fails here.
        Assert.Equal("mightysquad", packs[0].id);
        Assert.Contains(packs, static p => p.HaveMultipleDuration);
    }
}
