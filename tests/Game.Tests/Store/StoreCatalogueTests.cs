/*
 * Checks the shop's product list and price texts without buying anything. Most tests start a
 * headless game with StartDesign, build StoreTables from the design data it loaded, and compare
 * IAPCatalogue and IAPDataInGame with known ids; the tests of PriceTexts and PriceForm need no
 * game. The last two start a LocalStore on a temp folder and compare what IAPManager shows before
 * and after it is ready. Game, language and text source are reached through statics, so
 * StartDesign comes first, and a test that sets DesignTexts.Source clears it again.
 */
using System.Globalization;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Services;
using Game.Services.Store;
using TestSupport;
using Xunit;

namespace Game.Tests.Store;

/// <summary>What the game sells for money: every product registered once, each id found in its slot, and the prices the screens show.</summary>
[Collection(SceneCollection.Name)]
public sealed class StoreCatalogueTests
{
    // A product id of each kind the shipped tables sell; the slot its look-up fills.
    public static TheoryData<string, string> OneIdPerSource => new()
    {
        { "offer.limited.1", "itemLimitedOffer" },
        { "shop.soul.1", "itemValue" },
        { "shop.gold.1", "creditOfferItem" },
        { "com.actionrpg.skin.sword.celestial", "itemSkin" },
        { "shop.boost.1", "itemRentShop" },
        { "shop.auto.1", "itemAutoSystemShop" },
        { "pack.starter", "itemStartPackage" },
        { "pack.advance.1", "itemAdvancePackage" },
        { "pack.first", "firstPurchaseData" },
        { "com.actionrpg.hero.gunner", "itemHero" },
        { "pet.mossy", "itemPetSupport" },
        // The older shop's money rows on its sweep, energy and item tabs.
        { "shop.skip.1", "itemValue" },
        { "shop.stamina.1", "itemValue" },
        { "shop.key.2", "itemShopAccessoriesData" },
    };

    /// <summary>
    /// Goes through the id both ways: GetDataById finds the row and keeps it, Get hands it back
    /// with its kind, and the kind must read the same id out of the row. "pet.mossy", for instance,
    /// has to come back under itemPetSupport.
    /// </summary>
    [Theory, MemberData(nameof(OneIdPerSource))]
    public void EachRegisteredIdIsLookedUpIntoItsSlot(string productId, string slot)
    {
        using var game = StartDesign();
        var tables = StoreTables.FromDesign(ObjectDataManager.Instance!);
        var data = new IAPDataInGame();

        Assert.True(data.GetDataById(tables, productId));

        var (kind, row) = data.Get(productId)!.Value;
        Assert.Equal(slot, kind.Slot);
        Assert.Equal(productId, kind.IdOf(row));
        // The look-up and the full list have to agree: an id that can be found but is not
        // collected would never be registered with the store.
        Assert.Contains(IAPCatalogue.Collect(tables), p => p.Id == productId);
    }

    [Fact]
    public void EveryProductIsRegisteredOnceAndARepeatIsToldWithItsSlot()
    {
        using var game = StartDesign();
        var tables = StoreTables.FromDesign(ObjectDataManager.Instance!);
        // A later hero row sold under the gunner's id: the gunner's row keeps it.
        tables.heroes = new InAppPurchaseHero { purchaseHeroDatas = [.. tables.heroes!.purchaseHeroDatas, new PurchaseHeroData { heroId = 9, dola = 9f, keyAndroid = "com.actionrpg.hero.gunner" }] };
        // Collect reports a refused row through the callback, with the slot and the id it repeats.
        var repeats = new List<string>();

        var products = IAPCatalogue.Collect(tables, (slot, id) => repeats.Add(slot + " " + id));

        Assert.Equal(products.Count, products.Select(p => p.Id).Distinct().Count());
        Assert.Equal(["itemHero com.actionrpg.hero.gunner"], repeats);
        // The price tells which row won: 2.99 is the gunner's own, while the added row would have
        // brought 9.
        Assert.Equal(2.99f, products.Single(p => p.Id == "com.actionrpg.hero.gunner").DollarPrice);
    }

    // The catalogue names each product in the player's language, never by its store id.
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    [InlineData(LanguageType.Vietnamese)]
    public void EveryProductIsNamedInThePlayersLanguageAndNeverByItsId(LanguageType language)
    {
        using var game = StartDesign();
        Localize.CurrentLanguage = language;
        DesignTexts.Source = Localize.GetLocalizedString;
        var tables = StoreTables.FromDesign(ObjectDataManager.Instance!);

        // ToList reads the titles here, while the text source is still set; a deferred query would
        // read them after it is cleared.
        var products = IAPCatalogue.Collect(tables, named: true).Select(p => (p.Id, p.Title)).ToList();
        DesignTexts.Source = null;

        // Assert.All passes on an empty list, so one known product must be there first.
        Assert.Contains(products, p => p.Id == "shop.key.1");
        Assert.All(products, p =>
        {
            // The id is passed as the failure message, so a failing run names the product.
            Assert.False(string.IsNullOrWhiteSpace(p.Title), p.Id);
            Assert.DoesNotContain(p.Id, p.Title, StringComparison.Ordinal);
            // Catches a text key shown in place of its text: "shop.soul.1" matches the pattern, a
            // title with a space or a capital does not.
            Assert.DoesNotMatch(@"^[a-z0-9_]+(\.[a-z0-9_]+)+$", p.Title);
        });
        // The expected name comes from Localize too, so the same line holds in all three
        // languages.
        Assert.Equal(Localize.GetLocalizedString("soul") + " ×100", products.Single(p => p.Id == "shop.soul.1").Title);
    }

    // A catalogue registered before the player chose a language names its products in the one chosen after.
    [Theory]
    [InlineData(LanguageType.Vietnamese)]
    [InlineData(LanguageType.Russian)]
    public void AProductIsNamedInTheLanguageChosenAfterTheCatalogueWasRegistered(LanguageType chosen)
    {
        using var game = StartDesign();
        Localize.CurrentLanguage = LanguageType.English;
        DesignTexts.Source = Localize.GetLocalizedString;
        // Collected while English is current; the title is read only after the switch below, so a
        // title fixed at this point would fail the test.
        var products = IAPCatalogue.Collect(StoreTables.FromDesign(ObjectDataManager.Instance!), named: true);

        Localize.CurrentLanguage = chosen;
        var title = products.Single(p => p.Id == "shop.soul.1").Title;
        DesignTexts.Source = null;

        Assert.Equal(Localize.GetLocalizedString("soul") + " ×100", title);
        // Without this, a "soul" text that fell back to English would satisfy the line above in
        // both languages.
        Assert.NotEqual("Soul ×100", title);
    }

    [Fact]
    public void AnUnknownIdFindsNothingAndLeavesWhatIsKept()
    {
        using var game = StartDesign();
        var tables = StoreTables.FromDesign(ObjectDataManager.Instance!);
        var data = new IAPDataInGame();
        // One row is kept first, so the failed look-up has something it could wrongly clear or
        // replace.
        data.GetDataById(tables, "pet.mossy");

        Assert.False(data.GetDataById(tables, "shop.nothing"));
        Assert.Equal(1, data.Count);
        Assert.Equal(1.99f, data.GetUsdConfigPrice("pet.mossy"));
        // An id that is not kept has the price 0 and raises no exception.
        Assert.Equal(0f, data.GetUsdConfigPrice("shop.nothing"));
    }

    // The store's price text, the local price and the multiplier; the text shown.
    public static TheoryData<string, double, float, string> ScaledPrices => new()
    {
        { "$1.99", 1.99, 2f, "$3.98" },
        { "¥120", 120, 2f, "¥240" },
        { "4,99 €", 4.99, 2f, "9,98 €" },                  // the text's own decimal mark
        { "1.234,56 €", 1234.56, 1f, "1\u00A0234,56 €" },
        { "US$ 1,234.56", 1234.56, 1f, "US$ 1\u00A0234.56" },
        { "₩2500", 2500, 1.5f, "₩3\u00A0750" },
        { "free", 0, 2f, "0.00ree" },
    };

    /// <summary>
    /// The number is cut out, multiplied and put back where it stood: "$1.99" by 2 gives "$3.98".
    /// Decimals follow the text, so "₩2500" by 1.5 gives 3750 with none, and thousands are
    /// regrouped with a no-break space whatever mark the store used. The cast to decimal rounds to
    /// about 15 digits, so 1.99 arrives as exactly 1.99.
    /// </summary>
    [Theory, MemberData(nameof(ScaledPrices))]
    public void APriceTextIsScaledInTheStoresOwnForm(string text, double local, float multiplier, string shown) =>
        Assert.Equal(shown, PriceTexts.Scale(text, (decimal)local, multiplier, japanese: false));

    /// <summary>
    /// Grouping and decimal marks go with the digits, and so does the space beside them: both
    /// spaces of "VND 119 000" are gone from "VND".
    /// </summary>
    [Theory]
    [InlineData("$0.99", "$")]
    [InlineData("1.234,56 €", "€")]
    [InlineData("¥500", "¥")]
    [InlineData("VND 119\u00A0000", "VND")]
    public void TheCurrencyMarkIsThePriceTextWithoutItsNumber(string text, string mark) => Assert.Equal(mark, PriceTexts.CurrencyMark(text));

    // The store's form and a dollar price; the price text it shows.
    public static TheoryData<string, string, int, double, float, string> Forms => new()
    {
        { "$#", ".", 2, 1, 4.99f, "$4.99" },
        { "# €", ",", 2, 1, 4.99f, "4,99 €" },
        { "¥#", ".", 0, 100.2, 4.99f, "¥500" },
        { "$#", ".", 2, 1, 1299.99f, "$1\u00A0299.99" },     // thousands grouped by a space no decimal mark is
        { "# €", ",", 2, 1, 1299.99f, "1\u00A0299,99 €" },
        { "VND #", ".", 0, 24000, 4.99f, "VND 119\u00A0760" },
    };

    /// <summary>
    /// Local turns dollars into the store's currency at the rate and Text writes the result in the
    /// form. At 100.2, 4.99 dollars make 499.998, which reads "¥500" with no decimals; at 24000
    /// they make 119760.
    /// </summary>
    [Theory, MemberData(nameof(Forms))]
    public void TheStandInStoreWritesPricesInItsSettingsForm(string form, string separator, int decimals, double rate, float dollars, string text)
    {
        var prices = new PriceForm(form, separator, decimals, rate, "X");
        Assert.Equal(text, prices.Text(prices.Local(dollars)));
    }

    [Fact]
    public void PricesComeFromTheStoreOnceReadyAndTheCurrencyMarkIsKeptForTheNextStart()
    {
        // The folder outlives both games, so the second start can find what the first one kept.
        using var folder = TempFolder.Create();
        using (var game = StartDesign(folder))
        {
            var store = IAPManager.Instance;
            // With no store ready the dollar price passed in is shown as it is, and the multiplier
            // of 2 is not applied.
            Assert.Equal("$9.99", store.ChangeNumberInPriceLocal("com.actionrpg.hero.gunner", 2f, 9.99f));
            Assert.Equal("USD", store.IsoCurrencyCode);

            store.Init(() => new LocalStore(new LocalStoreSettings { priceForm = "# €", decimalSeparator = ",", currencyCode = "EUR" }, folder));
            // Init does not finish at once: the store becomes ready only as frames run.
            game.RunUntilAnswered(() => store.IsInitialized, "the store ready");

            Assert.Equal("2,99 €", store.GetPriceStringById("com.actionrpg.hero.gunner"));
            Assert.Equal(2.99m, store.GetPriceById("com.actionrpg.hero.gunner"));
            Assert.Equal("5,98 €", store.ChangeNumberInPriceLocal("com.actionrpg.hero.gunner", 2f, 2.99f)); // in the store's own decimal mark
            Assert.Equal("", store.GetPriceStringById("shop.nothing"));
            // The mark is taken from the price text, so it reads "€" although the settings'
            // currencyCode is "EUR".
            Assert.Equal("€", store.IsoCurrencyCode);
            game.RunFrames(2);
        }
        using (StartDesign(folder))
        {
            // No store is started in this run, so "€" instead of the first run's opening "USD"
            // shows that the mark was kept.
            Assert.Equal("€", IAPManager.Instance.IsoCurrencyCode);
        }
    }

    // An offer's price and designed old price (the gunner sells at $2.99); the crossed-out price and the saving shown.
    [Theory]
    [InlineData(2.99f, 5.99f, "$5.99", "$3.00")]
    [InlineData(2.99f, 8.99f, "$8.99", "$6.00")]
    [InlineData(2.99f, 29.99f, "$29.99", "$27.00")]
    [InlineData(2.99f, 2.99f, "$2.99", "$0.00")]
    public void AnOldPriceReadsTheSameBeforeAndAfterTheStorePricesIt(float price, float original, string old, string saving)
    {
        using var folder = TempFolder.Create();
        using var game = StartDesign(folder);
        var store = IAPManager.Instance;
        const string id = "com.actionrpg.hero.gunner";
        // Both texts are taken before Init, when only the designed prices are known. The saving is
        // old price less price: 5.99 - 2.99 gives "$3.00", and equal prices give "$0.00".
        var before = (store.OldPriceText(id, price, original), store.SavingText(id, price, original));

        store.Init(() => new LocalStore(new LocalStoreSettings(), folder));
        game.RunUntilAnswered(() => store.IsInitialized, "the store ready");

        // Proves the store now prices the product, so the comparison below really covers the
        // second case.
        Assert.Equal("$2.99", store.GetPriceStringById(id));
        Assert.Equal((old, saving), before);
        Assert.Equal((old, saving), (store.OldPriceText(id, price, original), store.SavingText(id, price, original)));
        game.RunFrames(2);
    }

    /// <summary>
    /// Starts a game with its design data and player records loaded; the caller disposes it. Pass
    /// the same folder again to start on the same records. Resources are registered on the running
    /// game's host, so Start comes first, and the language is fixed before the records load so that
    /// results do not depend on the machine's own.
    /// </summary>
    private static HeadlessGame StartDesign(string? userData = null)
    {
        var game = HeadlessGame.Start(userData: userData);
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        return game;
    }
}
