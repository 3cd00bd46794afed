/*
 * Tests the static look-ups of ObjectDataHelper against a small exchange table and catalogues
 * written as JSON. The constructor writes the rates and starts the registry; a test then adds its
 * own catalogue assets or sets DynamicDataLoader's event rows before asking. Three pieces of
 * static state carry results between calls: the cached exchange row, the player's country code and
 * the gifts grouped by level. Tests therefore depend on starting with these unset, and on the
 * order of calls inside them.
 */
using Engine.Serialization;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Services.Store;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Local prices from the exchange rates, catalogue look-ups by product id and the event-row look-ups.</summary>
[Collection(SceneCollection.Name)]
public sealed class PriceTests : IDisposable
{
    private readonly DataScene _scene = new();

    /// <summary>
    /// Runs before each test. The rates are written before the registry is requested, so the table
    /// is there when a price is first converted.
    /// </summary>
    public PriceTests()
    {
        Write("ExchangeRateData", new DataExchangeRate
        {
            listExchangeRate = [Rate("US", "USD", 1f), Rate("VN", "VND", 1000f), Rate("JP", "JPY", 150f)],
        });
        _scene.Registry();
    }

    private static ExchangeRate Rate(string code, string currency, float rate) => new() { countryCode = code, country = code, currency = currency, exchangeRate = rate };

    /// <summary>
    /// The name must be the asset name the registry asks for, as the file is found by its path
    /// under Data.
    /// </summary>
    private void Write<T>(string name, T asset) => _scene.Write($"Data/{name}.json", Json.Serialize(asset));

    // The store's own form for its currency, the code before a whole amount for the others: never the code behind.
    [Theory]
    [InlineData("VN", 0.99f, "VND 990")]
    [InlineData("VN", 1.49f, "VND 1\u00A0490")] // the exact price is converted, not 1 dollar
    [InlineData("VN", 2.5f, "VND 2\u00A0500")]
    [InlineData("VN", 24.99f, "VND 24\u00A0990")] // a price in money is never shortened to "24.9K"
    [InlineData("JP", 3f, "JPY 450")]
    [InlineData("US", 0.99f, "$0.99")]
    [InlineData("US", 4.99f, "$4.99")]
    [InlineData("US", 99.99f, "$99.99")]
    public void ADollarPriceIsShownInTheCountrysCurrency(string country, float dollars, string shown) =>
        Assert.Equal(shown, ObjectDataHelper.GetLocalPrice(dollars, country));

    /// <summary>
    /// An unknown country falls back to the dollar price unconverted. The failed look-up must leave
    /// the cached VN row alone, which is why the first line fills the cache.
    /// </summary>
    [Fact]
    public void ACountryWithoutARateShowsDollarsAndKeepsTheCachedRow()
    {
        Assert.Equal("VND 2\u00A0500", ObjectDataHelper.GetLocalPrice(2.5f, "VN"));
        var cached = ObjectDataHelper.cacheExchangeRate;

        Assert.Equal("$4.99", ObjectDataHelper.GetLocalPrice(4.99f, "FR"));
        Assert.Equal(4.99f, ObjectDataHelper.GetValuePriceLocal(4.99f, "FR"));
        Assert.Same(cached, ObjectDataHelper.cacheExchangeRate);
    }

    [Fact]
    public void CountryCodesMatchInAnyLetterCaseCachedOrNot()
    {
        // Shows that no row was left by an earlier test, so the next call has to search the table
        // and the one after it can use the cache.
        Assert.Null(ObjectDataHelper.cacheExchangeRate);
        Assert.Equal("JPY 150", ObjectDataHelper.GetLocalPrice(1f, "jp")); // from the table
        Assert.Equal("JP", ObjectDataHelper.cacheExchangeRate?.countryCode);
        Assert.Equal("JPY 300", ObjectDataHelper.GetLocalPrice(2f, "Jp")); // from the cache
        Assert.Equal(1490f, ObjectDataHelper.GetValuePriceLocal(1.49f, "vn"));
        Assert.Equal("VND", ObjectDataHelper.GetCurrency("vN"));
    }

    [Fact]
    public void AnEmptyCodeIsThePlayersCountryForPricesButNotForTheCurrency()
    {
        Assert.Equal("$1.00", ObjectDataHelper.GetLocalPrice(1f, "")); // no country set: the United States
        UtilityGame.country_code = "VN";

        Assert.Equal("VND 1\u00A0000", ObjectDataHelper.GetLocalPrice(1f, ""));
        // The country is VN by now, yet an empty code does not stand for it here: GetCurrency
        // answers USD, as it does for the unknown FR.
        Assert.Equal("USD", ObjectDataHelper.GetCurrency(""));
        Assert.Equal("USD", ObjectDataHelper.GetCurrency("FR"));
        Assert.Equal("JPY", ObjectDataHelper.GetCurrency("JP"));
        // Only a code found in the table replaces the cached row, so JP from the line before is
        // what remains.
        Assert.Equal("JP", ObjectDataHelper.cacheExchangeRate?.countryCode);
    }

    // A product the store has no text for reads like one it has: "$4.99" beside "$4.99", not "4.99 USD".
    [Theory]
    [InlineData("$3.99", 9.99f, "$3.99")]
    [InlineData("", 9.99f, "$9.99")]
    [InlineData("", 10f, "$10.00")]
    [InlineData("", 0.99f, "$0.99")]
    public void AProductWithoutAStoreTextIsPricedInTheStoresForm(string storeText, float dollars, string shown) =>
        Assert.Equal(shown, ProductPrice.Or(storeText, dollars));

    /// <summary>
    /// An id left empty in a catalogue must not match an empty search, or a purchase without an id
    /// would be taken for the first offer that has no product.
    /// </summary>
    [Fact]
    public void ProductIdsFindTheirOfferAndAnEmptyIdFindsNone()
    {
        Write("ShopData", new DataShop
        {
            listItemShopTabSoul = [new ShopItemValue { id = 4, androidIdStore = "shop.soul.1", iosIdStore = "ios.soul.1" }],
            listItemShopTabSkip = [new ShopItemValue { id = 7 }],
        });
        Write("LimitedOfferData", new DataLimitedOffer
        {
            listLimitedOfferData =
            [
                new LimitedOfferPackData { id = 1, listBundle = [new LimitedOfferData { id = 0, keyAndroid = "offer.1" }] },
                new LimitedOfferPackData { id = 2, listBundle = [new LimitedOfferData { id = 1 }, new LimitedOfferData { id = 2, keyAndroid = "offer.2" }] },
            ],
        });
        Write("InvestmentsData", new DataInvestment { listInvestmentData = [new InvestmentData { id = 3, package1androidStore = "fund.1" }] });
        // The first package is written with id 9 and the second with the default. The look-ups
        // below expect 0 for the first, as the id is set from the place in the list.
        Write("PackageData0", new DataPackage { listPackageData = [new PackageData { id = 9, keyAndroid = "pack.1" }, new PackageData()] });

        Assert.Equal(4, ObjectDataHelper.FindShopItemValueIAPBuyProductID("shop.soul.1")?.id);
        Assert.Null(ObjectDataHelper.FindShopItemValueIAPBuyProductID("")); // the skip offer has no store id
        Assert.Equal(7, ObjectDataHelper.GetitemValueSkip(7)?.id);
        // Each tab is searched on its own: 7 exists in the skip tab but not among the soul offers.
        Assert.Null(ObjectDataHelper.GetitemValueSoul(7));
        Assert.Equal(2, ObjectDataHelper.FindLimitefOfferDataByProductID("offer.2")?.id);
        // The pack is found by the id of the element, not by reference: a new object with id 2
        // leads to the pack that holds bundle 2.
        Assert.Equal(2, ObjectDataHelper.GetLimitedOfferDataPackByElement(new LimitedOfferData { id = 2 })?.id);
        Assert.Null(ObjectDataHelper.GetLimitedOfferDataPack(5));
        Assert.Equal(3, ObjectDataHelper.FindInvesmentDataByProductID("fund.1")?.id);
        Assert.Null(ObjectDataHelper.FindInvesmentDataByProductID("")); // the fund's second package has no product
        Assert.Equal(0, ObjectDataHelper.GetPackageData(0)?.id);
        // Two packages fill the indexes 0 and 1, so both 2 and -1 are outside and give null
        // instead of throwing.
        Assert.Null(ObjectDataHelper.GetPackageData(2));
        Assert.Null(ObjectDataHelper.GetPackageData(-1));
        Assert.Equal(0, ObjectDataHelper.FindPackageDataByProductID("pack.1")?.id);
        Assert.Null(ObjectDataHelper.GetLadderRankByRank(0)); // no ladder table here
        Assert.Null(ObjectDataHelper.GetDataSkin(0, 42));
    }

    /// <summary>
    /// Without rows the single-pack look-ups give a default object and the lists come back empty;
    /// only the gift look-up by level gives null.
    /// </summary>
    [Fact]
    public void BeforeTheEventRowsArriveEveryEventLookUpAnswersAsForNoRows()
    {
        Assert.Null(DynamicDataLoader.EventData);

        Assert.Equal(0, ObjectDataHelper.GetPackEventSale(2).id);
        Assert.Empty(ObjectDataHelper.GetPackEventSaleBundle(2).packList);
        Assert.Empty(ObjectDataHelper.GetDataEventViralByDay(1));
        Assert.Empty(ObjectDataHelper.GetDataEventViral1ByDay());
        Assert.Null(ObjectDataHelper.GetDataEventViral1ByLevel(10));
        Assert.Empty(ObjectDataHelper.giftPerLevel);

        // The gifts are grouped the first time they are asked for with the rows there.
        DynamicDataLoader.Instance.Events = Viral();
        // The earlier call found no rows and must not have fixed an empty grouping for good. Level
        // 60 lies in 1 to 100 and in 51 to 100; the first in list order answers, so the result is
        // B alone.
        Assert.Equal(["B"], Ids(ObjectDataHelper.GetDataEventViral1ByLevel(60)));
    }

    [Fact]
    public void TheLastEventSalePackOfAnIdWins()
    {
        DynamicDataLoader.Instance.Events = new LimitedEventData
        {
            listEventSalePack = [new EventSalePackData { id = 1 }, new EventSalePackData { id = 1, packList = [new EventSaleItemData()] }],
            listEventSaleBundlePack = [new EventSaleBundleData { id = 0 }],
        };

        // Both packs have id 1, but only the later one has an item, so a single item shows that
        // the later one was returned.
        Assert.Single(ObjectDataHelper.GetPackEventSale(1).packList);
        Assert.Same(DynamicDataLoader.EventData!.listEventSaleBundlePack![0], ObjectDataHelper.GetPackEventSaleBundle(0));
    }

    /// <summary>
    /// Ids 0, 1 and 2 appear as A, B and C in the expectations: A covers levels 1 to 50, B 1 to 100
    /// and C 51 to 100.
    /// </summary>
    private static LimitedEventData Viral() => new()
    {
        allDataEventViral1 =
        [
            new EventViral1 { id = 0, level0 = 1, level1 = 50 },
            new EventViral1 { id = 1, level0 = 1, level1 = 100 },
            new EventViral1 { id = 2, level0 = 51, level1 = 100 },
        ],
        allDataEventViral = [new EventViralData { idDay = 1, idOnDay = 0 }, new EventViralData { idDay = 2 }, new EventViralData { idDay = 1, idOnDay = 1 }],
    };

    /// <summary>
    /// Turns ids into letters for readable comparisons, and a null list into "none" so that it
    /// differs from an empty one.
    /// </summary>
    private static List<string> Ids(List<EventViral1>? gifts) => gifts?.Select(g => ((char)('A' + g.id)).ToString()).ToList() ?? ["none"];

    [Fact]
    public void ViralGiftsSitInTheirRangeAndEveryNarrowerOne()
    {
        DynamicDataLoader.Instance.Events = Viral();

        ObjectDataHelper.CreateDataEventViral1();

        Assert.Equal([(1f, 50f), (1f, 100f), (51f, 100f)], ObjectDataHelper.giftPerLevel.Select(g => (g.Lowest, g.Highest)));
        // A range collects the gifts whose own range encloses it. B covers 1 to 100 and so joins
        // all three, while A and C do not span 1 to 100 and stay out of the middle one.
        Assert.Equal([["A", "B"], ["B"], ["B", "C"]], ObjectDataHelper.giftPerLevel.Select(g => Ids(g.Gifts)));
        Assert.Equal(["A", "B"], Ids(ObjectDataHelper.GetDataEventViral1ByLevel(30)));
        Assert.Equal([0, 1], ObjectDataHelper.GetDataEventViralByDay(1).Select(g => g.idOnDay));
        Assert.Equal(3, ObjectDataHelper.GetDataEventViral1ByDay().Count);
    }

    /// <summary>
    /// The highest range ends at 100. Level 120 finds nothing unless the hero has been reborn, and
    /// then takes the gifts of the last range, 51 to 100; level 500 takes them without a rebirth.
    /// </summary>
    public static TheoryData<int, int, string> AboveEveryRange => new()
    {
        // level, rebirth level of the hero, gifts
        { 120, 0, "none" },
        { 120, 1, "B~C" },
        { 500, 0, "B~C" }, // past the level cap
    };

    [Theory, MemberData(nameof(AboveEveryRange))]
    public void ALevelAboveEveryRangeTakesTheLastOnlyPastTheCapOrReborn(int level, int rebirth, string gifts)
    {
        DynamicDataLoader.Instance.Events = Viral();
        var profile = new DataCreatePlayer();
        // The rebirth level is read from the hero in the selected slot, so the profile gets one
        // hero and the slot index below points at it.
        profile.listPlayerCreated.Add(new DataCreatePlayerInfo(0, 0, "Ash") { dataPlayer = new DataPlayer { rebirthLevel = rebirth } });
        GameManager.Instance!.dataPlayerCreated = profile;
        GameManager.Instance.selectedSlotIndex = 0;

        Assert.Equal(gifts, string.Join("~", Ids(ObjectDataHelper.GetDataEventViral1ByLevel(level))));
    }

    public void Dispose() => _scene.Dispose();
}
