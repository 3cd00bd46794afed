/*
 * Takes gift texts through the two steps that turn them into goods: GiftCodeCheck.TryRead makes a
 * plan or an error, and GiftCodeNotices.Grant applies the plan. Most tests compare the wallet or
 * profile before and after the grant; the table of families condenses the result into one line of
 * text for comparison. The refused gifts stop at the first step, with the wallet untouched. The
 * reader passed in matters, because the page and the settings panel treat the same field
 * differently, as rent_iap shows.
 */
using Game.App;
using Engine.Scenes;
using Game.Data;
using Game.Economy.Gifts;
using Game.Foundation;
using Game.Services.Store;
using Game.Tests.Ui.Shop;
using Game.Ui.AutoShop;
using Game.Ui.Framework;
using Game.Ui.Menu.Settings.Gift;
using Game.Ui.Older.Popups;
using Xunit;

namespace Game.Tests.Ui.Older.GiftCode;

/// <summary>The page's reading and grant of a gift, one row per family of fields, and the gifts refused whole.</summary>
[Collection(SceneCollection.Name)]
public sealed class GiftCodeGrantTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when the
    /// PopupManager object is added to it. xUnit builds a new instance of the class for each case,
    /// so no balance carries over.
    /// </summary>
    private readonly ShopGame _shop = new();

    public GiftCodeGrantTests() => new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// The second text is matched whole, so its parts must stand in the order in which the test
    /// adds them, and a balance that did not change is left out. Materials are packed as id times
    /// 10000 plus amount: 70005 is id 7, amount 5, while 9999 is id 0, amount 9999.
    /// </summary>
    public static TheoryData<string, string> Families => new()
    {
        // the gift, what it leaves (see Read)
        { """{"event_coin":7,"gold":100,"soul":2,"skip":3,"coin_normal":4,"coin_vip":5,"stamina":6}""", "gold+100 soul+2 skip+3 items=7" },
        { """{"pu_full":2}""", "power0=2 power3=2 items=0" },
        { """{"skin":"2:1"}""", "items=1 skin=2:1" },
        { """{"skin":"x:1","gold":5}""", "gold+5 items=1" },
        { """{"pet_support":"1"}""", "items=1" },
        { """{"level":12}""", "level=12 items=0" },
        // A fund pays its first day's soul with its record.
        { """{"investment_1_7":1}""", "soul+1000 shop=Invesment:1 items=0" },
        { """{"investment_1_30":1}""", "soul+1000 shop=Invesment:1 items=0" },
        { """{"pk":1}""", "gold+20000 soul+150 shop=Package:0 items=0" },
        { """{"grow_up_package":1,"grow_up_package2":1,"starter_package":1}""", "gold+50000 soul+300 shop=GrowUp:0,GrowUp:1,StartedPackage:0 items=0" },
        { """{"materials_1":70005}""", "items=1 item=Materials:7:5" },
        { """{"materials_1":9999}""", "items=1 item=Materials:0:9999" },
        { """{"elo_week":1200,"elo_life_time":1500,"soulStreak":3}""", "elo=1200/1500 streak=3 items=0" },
        { """{"premium_reset":3}""", "premium=0,1,2 items=0" },
        { """{"spent_money":4.99,"item":10}""", "spend items=0" },
        { """{"rent_iap":1,"any_resource":"Resources:Gold:5"}""", "items=0" },
    };

    [Theory, MemberData(nameof(Families))]
    public void EachFamilyGrantsAsThePageReadsIt(string gift, string expected)
    {
        // The code goes in with spaces around it and is expected as "CODE" in the plan at the end,
        // so reading also trims it. The error text serves as the assertion's message.
        Assert.True(GiftCodeCheck.TryRead(GameManager.Current, gift, " CODE ", isTestBuild: false, GiftReader.Page, out var plan, out var error), error);
        var wallet = ShopGame.Wallet;
        // Balances are taken after the reading and before the grant, so the differences belong to
        // Grant alone.
        var (gold, soul, skip) = (wallet.GetResourceGold(), wallet.GetResourceSoul(), wallet.GetResourceSkip());
        var spent = 0;
        using var spending = EventDispatcher.Instance.RegisterListener(EventID.SpendMoney, (_, _) => spent++);

        Assert.True(GiftCodeNotices.Grant(plan));

        var hero = ShopGame.Manager.currentDataPlayer!;
        var seen = new List<string>();
        void Gained(string name, long delta)
        {
            if (delta != 0)
            {
                seen.Add($"{name}+{delta}");
            }
        }
        Gained("gold", wallet.GetResourceGold() - gold);
        Gained("soul", wallet.GetResourceSoul() - soul);
        Gained("skip", wallet.GetResourceSkip() - skip);
        // From here on the plan decides which parts are written, while most of the values come
        // from the game's state after the grant. These two are amounts held, not gains; pu_full of
        // 2 must show 2 in both slots.
        if (plan.PowerUps > 0)
        {
            seen.Add($"power0={wallet.Held(TypeResources.PowerUp, 0)} power3={wallet.Held(TypeResources.PowerUp, 3)}");
        }
        if (plan.Level > 0)
        {
            seen.Add($"level={ShopGame.Manager.HeroLv!.level}");
        }
        // Taken from the plan's entries, not from the shop; the gold and soul the entries pay show
        // up in the gains above.
        if (plan.ShopEntries.Count > 0)
        {
            seen.Add("shop=" + string.Join(',', plan.ShopEntries.Select(static s => $"{s.Tab}:{s.Index}")));
        }
        // The week's score alone switches this part on, so a new row with only a streak would
        // print nothing here.
        if (plan.EloWeek > 0)
        {
            seen.Add($"elo={hero.EloWeek}/{hero.EloLifeTime} streak={hero._soulStreak}");
        }
        if (plan.PremiumReset > 0)
        {
            seen.Add("premium=" + string.Join(',', ShopGame.Manager.dataPlayerCreated!.rewardedListSpend));
        }
        // Tells that the event was raised at least once; the text does not hold the number of
        // times.
        if (spent > 0)
        {
            seen.Add("spend");
        }
        seen.Add($"items={plan.Items.Count}");
        // The pattern needs exactly one item, and of this type. The gift with skin "x:1" also has
        // one item but expects no skin part, so its item must be of another type.
        if (plan.Items is [{ type: TypeResources.Skin } skin])
        {
            seen.Add($"skin={skin.id}:{skin.value}");
        }
        if (plan.Items is [{ type: TypeResources.Materials } material])
        {
            seen.Add($"item=Materials:{material.id}:{material.value}");
        }
        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Equal("CODE", plan.Code);
    }

    /// <summary>
    /// Each gift has one entry that cannot be granted. The second also holds a valid 100 gold,
    /// which must not be paid on its own; its 9990001 unpacks to material id 999, amount 1.
    /// </summary>
    public static TheoryData<string> Refused => new()
    {
        """{"pk":999}""",
        """{"gold":100,"materials_1":9990001}""",
        """{"investment_5_7":1}""",
        """{"gold":-5}""",
        """{"gold":"lots"}""",
    };

    [Theory, MemberData(nameof(Refused))]
    public void AGiftTheGameCannotGrantWholeIsRefusedBeforeAnythingIsGranted(string gift)
    {
        var gold = ShopGame.Wallet.GetResourceGold();

        // Grant is not called here, so the unchanged gold shows that reading a gift pays nothing
        // by itself.
        Assert.False(GiftCodeCheck.TryRead(GameManager.Current, gift, "CODE", isTestBuild: false, GiftReader.Page, out _, out var error));

        Assert.NotEmpty(error);
        Assert.Equal(gold, ShopGame.Wallet.GetResourceGold());
    }

    [Fact]
    public void AHeroPastTheCollectionIsNamedAndTheRestStillComes()
    {
        // Indexes start at zero, so the collection's length is the first index past its end and
        // stays so when heroes are added.
        var heroes = ObjectDataManager.Instance!.heroCollection!.ListHero.Length;
        var gold = ShopGame.Wallet.GetResourceGold();
        // With two dollar signs only double braces insert a value; the single ones are the JSON's
        // own.
        Assert.True(GiftCodeCheck.TryRead(GameManager.Current, $$"""{"hero":{{heroes}},"gold":10}""", "CODE", false, GiftReader.Page, out var plan, out _));

        Assert.True(GiftCodeNotices.Grant(plan));

        Assert.Equal(heroes, plan.MissingHero);
        Assert.Equal(10, ShopGame.Wallet.GetResourceGold() - gold);
        Assert.Equal(UtilityGame.Format(UtilityGame.GiftCodeNoHero, heroes), PopupManager.Instance!.controlNotification!.txtDes.Text);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void UncheatLiftsTheBanOnlyInATestBuildAndTheGoldComesEither(bool testBuild, bool stillBanned)
    {
        var profile = ShopGame.Manager.dataPlayerCreated!;
        profile.isCheated = true;
        var gold = ShopGame.Wallet.GetResourceGold();
        // The build flag goes into the reading, not the grant, so the plan already carries the
        // decision whether the ban is lifted.
        Assert.True(GiftCodeCheck.TryRead(GameManager.Current, """{"uncheat":1,"gold":100}""", "CODE", testBuild, GiftReader.Page, out var plan, out _));

        Assert.True(GiftCodeNotices.Grant(plan));

        Assert.Equal((stillBanned, 100L), (profile.isCheated, ShopGame.Wallet.GetResourceGold() - gold));
    }

    [Fact]
    public void ASalePackPastTheLastWrapsToTheFirst()
    {
        var account = ShopGame.Manager.dataAccount!;
        var packs = Game.Services.DynamicDataLoader.EventData?.listEventSalePack?.Count ?? 0;
        // Puts the account on the last pack: with 3 packs that is index 2, and the reset must lead
        // to 0. With no packs the Max keeps the index at 0 instead of -1.
        account.dataEventSale.idpack = Math.Max(0, packs - 1);
        Assert.True(GiftCodeCheck.TryRead(GameManager.Current, """{"sale_reset":1}""", "CODE", false, GiftReader.Page, out var plan, out _));

        GiftCodeNotices.Grant(plan);

        Assert.Equal(0, account.dataEventSale.idpack);
    }

    [Fact]
    public void TheSettingsPanelGrantsTheGiftsBoostTime()
    {
        var rent = ShopGame.Manager.dataAccount!.dataRentShop;
        var bought = rent.countBoostIAP;
        Assert.True(GiftCodeCheck.TryRead(GameManager.Current, """{"rent_iap":2}""", "CODE", false, GiftReader.Settings, out var plan, out var error), error);

        Assert.True(GiftCodeNotices.Grant(plan));

        // The gift's 2 arrives as the entry's amount, yet the purchase count below goes up by only
        // one. The page's reader gives no boost entry for this field, as the families table
        // expects.
        Assert.Equal([(TypeTabShop.RentShop, 2, 2)], plan.ShopEntries);
        Assert.Equal((bought + 1, true), (rent.countBoostIAP, rent.isBoostIAP));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void TheGiftsBoostTimeStartsFromTheLaterOfTheStoredEndAndNow(int secondsLeft)
    {
        var rent = ShopGame.Manager.dataAccount!.dataRentShop;
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        // For 0 seconds left the stored end lies three hours back. Counting on from it would lose
        // 10800 seconds, so the expected range holds only if the boost starts from now.
        rent.timeStack = secondsLeft > 0 ? EndTimes.Format(now.AddSeconds(secondsLeft)) : EndTimes.Format(now.AddHours(-3));
        var row = ObjectDataManager.Instance!.rentShopData!.rentShopDatas[ShopTabGrants.GiftRentRow];
        Assert.True(GiftCodeCheck.TryRead(GameManager.Current, """{"rent_iap":2}""", "CODE", false, GiftReader.Settings, out var plan, out var error), error);

        Assert.True(GiftCodeNotices.Grant(plan));

        // Two boosts are added to what was left: with 600 seconds stored, the result lies between
        // 595 and 600 plus twice the row's time. The 5 seconds allow for the clock moving on
        // between the two readings.
        Assert.InRange(rent.GetSecondsRemain(UtilityGame.CurrentTimeServerNowTimeZoneZero), secondsLeft + (2 * row.boostTime) - 5, secondsLeft + (2 * row.boostTime));
        Assert.True(RentBoost.IsRunning());
        Assert.Equal(RentBoost.BOOST_IAP, RentBoost.Multiplier());
    }
}
