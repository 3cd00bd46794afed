using Engine.Hosting;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services.Store;

namespace Game.Services;

/// <summary>
/// The one client of the purchase store: it registers every product sold for money, keeps the store's local prices
/// and price texts, starts purchases for the screens and hands what the store delivers to the purchase road, which
/// checks it with the game server and grants it exactly once.
/// </summary>
public sealed class IAPManager : IStoreListener
{
    public const string KeyIsoCurrencyCode = "IsoCurrencyCode";
    public const string DefaultCurrencyCode = "USD";
    public const string StoreUnavailableKey = "store_unavailable";

    private LocalStore? _client;
    private IStoreClient? _controller;
    private StoreTables? _tables;
    private LocalStoreSettings? _settings;

    public IAPManager()
    {
        Road = new IAPPurchaseRoad(this);
    }

    public static IAPManager Instance => GameManager.Current.Part<IAPManager>();

    /// <summary>True while deliveries count as replays of earlier purchases: from start-up until the first purchase of this run.</summary>
    public bool isRestore { get; set; }

    /// <summary>The store's local price of each product it sells now.</summary>
    public Dictionary<string, decimal> localPrices { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The currency mark cut out of the store's first price text.</summary>
    public string isoCurrencyCode { get; private set; } = "";

    public IAPDataInGame iapData { get; } = new();

    public IAPPurchaseRoad Road { get; }

    /// <summary>The store once <see cref="Init()"/> made it; the stand-in store in this game.</summary>
    public IStoreClient? Client => _client;

    public LocalStore? Local => _client;

    public bool IsInitialized => _controller is not null;

    /// <summary>The selling tables, as the design data has them, with the event rows and records as they stand now.</summary>
    public StoreTables Tables
    {
        get
        {
            var tables = _tables ??= ObjectDataManager.Instance is { } design ? StoreTables.FromDesign(design) : new StoreTables();
            tables.events = DynamicDataLoader.EventData;
            tables.account = GameManager.Current.dataAccount;
            return tables;
        }
    }

    /// <summary>
    /// The event offers join the store once both the store and the dynamic data are there; asked at either's arrival,
    /// each product is added once.
    /// </summary>
    public void RegisterEventProducts()
    {
        if (_controller is null || _client is not { IsReady: true } client || DynamicDataLoader.EventData is null)
        {
            return;
        }
        var products = IAPCatalogue.Collect(Tables, named: true).Where(p => client.WithId(p.Id) is null).ToList();
        if (products.Count > 0)
        {
            client.FetchAdditionalProducts(products, RefreshPrices, reason => Log.Info("store", $"The event offers were not added: {reason}."));
        }
        Road.RowsArrived();
    }

    /// <summary>
    /// Registers the timed packs' exchanges again as they stand now, once the store is ready, so a pack delivered
    /// since the store started can be sold; each id once. <paramref name="doneCallback"/> hears whether the store took them.
    /// </summary>
    public void InitRemoteDataIAP(Action<bool>? doneCallback = null)
    {
        if (_controller is null)
        {
            return;
        }
        var kind = IAPKinds.Exchange;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var products = new List<StoreProductDefinition>();
        foreach (var (id, dollars, row) in kind.Registered(Tables))
        {
            if (!seen.Add(id))
            {
                Log.Error("store", $"Duplicate idStore:{id}");
                continue;
            }
            if (id.Trim().Length > 0)
            {
                products.Add(new StoreProductDefinition(id, StoreProductDefinition.Consumable, dollars) { Name = () => kind.Title(row) });
            }
        }
        _controller.FetchAdditionalProducts(products, () =>
        {
            RefreshPrices();
            doneCallback?.Invoke(true);
        }, reason =>
        {
            Log.Info("store", $"The timed packs were not registered again: {reason}.");
            doneCallback?.Invoke(false);
        });
    }

    /// <summary>Counts what comes next as replays, and registers the catalogue unless the store is ready or starting.</summary>
    public void Init()
    {
        var host = GameHost.Require();
        Init(() => new LocalStore(LocalStoreSettings.Load(host.Resources), host.Options.UserDataFolder));
    }

    /// <summary>As <see cref="Init()"/>, with the store <paramref name="store"/> makes when one is to start.</summary>
    public void Init(Func<LocalStore> store)
    {
        ArgumentNullException.ThrowIfNull(store);
        isRestore = true;
        if (_controller is not null || _client is not null)
        {
            return;
        }
        _client = store();
        _tables = null;
        var products = IAPCatalogue.Collect(Tables, static (slot, id) => Log.Info("store", $"Duplicate {slot}: {id}"), named: true);
        _client.Initialize(products, this);
    }

    public void OnInitialized(IStoreClient controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        _controller = controller;
        RefreshPrices();
        RegisterEventProducts();
        // Purchases saved in an earlier run go on, also those the store no longer delivers.
        Road.CallQueue();
    }

    // The next start registers again; until then prices fall back to dollars.
    public void OnInitializeFailed(string reason)
    {
        Log.Info("store", $"The store did not start: {reason}.");
        _client = null;
    }

    // ---- prices

    /// <summary>The store's price text of a product; empty when the store is not ready or does not know it.</summary>
    public string GetPriceStringById(string id) =>
        string.IsNullOrEmpty(id) || _controller?.WithId(id) is not { } product ? "" : product.LocalizedPriceString;

    /// <summary>The store's decimal local price of a product it sells now; 0 when there is none.</summary>
    public decimal GetPriceById(string id) => !string.IsNullOrEmpty(id) && localPrices.TryGetValue(id, out var price) ? price : 0m;

    /// <summary>The currency mark of the store's prices, kept for later starts; "USD" before the store has ever answered.</summary>
    public string IsoCurrencyCode
    {
        get
        {
            var prefs = GameManager.Current.Prefs;
            if (isoCurrencyCode.Length > 0)
            {
                prefs.SetString(KeyIsoCurrencyCode, isoCurrencyCode);
                return isoCurrencyCode;
            }
            var saved = prefs.GetString(KeyIsoCurrencyCode, "");
            return saved.Length > 0 ? saved : DefaultCurrencyCode;
        }
    }

    /// <summary>
    /// An amount in <paramref name="currency"/> with no product's text to follow: in the store's own form when it is
    /// the store's currency ("USD" reads "$5.50"), else the mark and the amount (<see cref="MoneyText"/>).
    /// </summary>
    public string PriceIn(string currency, float amount)
    {
        var settings = _settings ??= GameHost.Current is { } host ? LocalStoreSettings.Load(host.Resources) : new LocalStoreSettings();
        if (string.Equals(currency, settings.currencyCode, StringComparison.OrdinalIgnoreCase))
        {
            try
            {
                var form = settings.Prices;
                return form.Text(Math.Round((decimal)amount, form.Decimals, MidpointRounding.AwayFromZero));
            }
            catch (ArgumentException)
            {
                // An unusable form in the settings: the store itself falls back the same way.
            }
        }
        return MoneyText.Of(currency, amount);
    }

    /// <summary>
    /// A price text in the store's form for <paramref name="multiplier"/> times the product's local price (a price
    /// before a discount, say); the dollar price in the player's currency while the store has no text for it.
    /// </summary>
    public string ChangeNumberInPriceLocal(string idStore, float multiplier, float priceDolar)
    {
        if (_controller?.WithId(idStore) is not { LocalizedPriceString.Length: > 0 } product)
        {
            return ObjectDataHelper.GetLocalPrice(priceDolar, "");
        }
        return PriceTexts.Scale(product.LocalizedPriceString, product.LocalizedPrice, multiplier, Localize.PlayerLanguage == LanguageType.Japanese);
    }

    /// <summary>
    /// The crossed-out price of an offer sold at <paramref name="price"/> dollars and designed at
    /// <paramref name="originalPrice"/>: the store's price scaled by the designed ratio, so it reads the same designed
    /// price whether the store has priced the product yet or not.
    /// </summary>
    public string OldPriceText(string idStore, float price, float originalPrice) =>
        ChangeNumberInPriceLocal(idStore, price > 0f ? originalPrice / price : 1f, originalPrice);

    /// <summary>What such an offer saves: its crossed-out price less its price, by the same rule.</summary>
    public string SavingText(string idStore, float price, float originalPrice) =>
        ChangeNumberInPriceLocal(idStore, price > 0f ? (originalPrice - price) / price : 0f, originalPrice - price);

    // ---- buying

    public void BuyIAP(PurchaseHeroData row) => Buy(IAPKinds.Hero, row);

    public void BuyIAP(ShopItemValue row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var shop = Tables.shop;
        Buy(shop?.listItemShopTabSkip.Contains(row) == true ? IAPKinds.ShopSkip : shop?.listItemShopTabStamina.Contains(row) == true ? IAPKinds.ShopStamina : IAPKinds.ShopSoul, row);
    }

    public void BuyIAP(FlashCreditOfferItem row) => Buy(IAPKinds.CreditOffer, row);

    /// <summary>
    /// Buys the gold offer sized for <paramref name="shortCredit"/>: the purchase keeps its own copy of the row, so
    /// another popup sizing the shared row cannot change what this one grants.
    /// </summary>
    public void BuyIAP(FlashCreditOfferItem row, int shortCredit)
    {
        ArgumentNullException.ThrowIfNull(row);
        Buy(IAPKinds.CreditOffer, row.SizedFor(shortCredit));
    }

    public void BuyIAP(PackageData row) => Buy(IAPKinds.Package, row);

    public void BuyIAP(InvestmentData row) => Buy(IAPKinds.Investment, row);

    public void BuyIAP(SkinData row) => Buy(IAPKinds.Skin, row);

    public void BuyIAP(PetSupportData row) => Buy(IAPKinds.Pet, row);

    public void BuyIAP(LimitedOfferData row) => Buy(IAPKinds.LimitedOffer, row);

    public void BuyIAP(StarterPackageData row) => Buy(IAPKinds.Starter, row);

    public void BuyIAP(AdvancePackData row) => Buy(IAPKinds.AdvancePack, row);

    public void BuyIAP(FirstPurchaseData row) => Buy(IAPKinds.FirstPurchase, row);

    public void BuyIAP(Economy.Offers.PackData row) => Buy(IAPKinds.PackSale, row);

    public void BuyIAP(Economy.Offers.MightyPackData row) => Buy(IAPKinds.MightySquad, row);

    public void BuyIAP(ItemBlackMarket row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Buy(IAPKinds.BlackMarket, row.dataItem ?? throw new ArgumentException("The offer has no row.", nameof(row)));
    }

    public void BuyIAP(ItemShopAccessoriesData row) => Buy(IAPKinds.ShopAccessory, row);

    public void BuyIAP(RentShopData row) => Buy(IAPKinds.Rent, row);

    public void BuyIAP(AutoSystemShopData row) => Buy(IAPKinds.AutoPlay, row);

    public void BuyIAP(PremiumPackageData row) => Buy(IAPKinds.Premium, row);

    public void BuyIAP(GrowUpData row) => Buy(IAPKinds.GrowUp, row);

    public void BuyIAP(EventSaleItemData row) => Buy(IAPKinds.EventSale, row);

    public void BuyIAP(EventSaleBundleItemData row) => Buy(IAPKinds.EventSaleBundle, row);

    public void BuyIAP(EventLimitedSaleItemData row) => Buy(IAPKinds.EventLimitedSale, row);

    public void BuyIAP(EventGrayGachaDataRoll row) => Buy(row is EventGrayGachaDataReset reset ? IAPKinds.GrayGachaReset : IAPKinds.GrayGachaRoll, row);

    public void BuyIAP(EventGrayGachaDataShop row) => Buy(IAPKinds.GrayGachaShop, row);

    public void BuyIAP(EventWeekendOfferData row) => Buy(IAPKinds.WeekendOffer, row);

    /// <summary>Asks the store to sell the product; while the store cannot (not started, product not sold) a toast says so.</summary>
    public void BuyProductID(string productId)
    {
        isRestore = false;
        if (_controller?.WithId(productId) is { AvailableToPurchase: true })
        {
            _controller.InitiatePurchase(productId);
            return;
        }
        iapData.Remove(productId);
        Log.Info("store", $"The store cannot sell {productId} now.");
        Ui.Framework.Panels.QKToast.Show(Localize.GetLocalizedString(StoreUnavailableKey));
    }

    /// <summary>What the store delivers from now on counts as replays.</summary>
    public void RestorePurchases() => isRestore = true;

    // ---- the store's answers

    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        Road.Delivered(purchase);
        // Kept in the store's ledger until the road confirms it: nothing paid is lost to a crash.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        ArgumentNullException.ThrowIfNull(product);
        iapData.Remove(product.Id);
        Log.Info("store", $"The purchase of {product.Id} ended without payment: {reason}.");
    }

    /// <summary>The wallet has the player's data: what the store delivered before goes on, in arrival order.</summary>
    public void CallQueue() => Road.CallQueue();

    /// <summary>
    /// Whether <paramref name="row"/>, of a kind sold once, has a purchase paid and waiting for its grant under any of
    /// its ids: its buy control takes no second payment and shows it waits. Every screen that sells such a row asks here.
    /// </summary>
    public bool IsPending(object row)
    {
        ArgumentNullException.ThrowIfNull(row);
        foreach (var kind in IAPKinds.All)
        {
            if (kind.SoldOnce && kind.Holds(row))
            {
                return WaitsForGrant(kind, row);
            }
        }
        return false;
    }

    // A purchase of the row under any of its ids is paid and not granted yet.
    private bool WaitsForGrant(IAPKind kind, object row) => kind.IdsOf(row).Any(Road.IsPending);

    private void Buy(IAPKind kind, object row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (kind.SoldOnce && WaitsForGrant(kind, row))
        {
            // Paid once already: the player hears it waits, and nothing is paid again.
            Log.Info("store", $"{kind.IdOf(row)} is paid and waits for its grant: it is not sold again.");
            Ui.Framework.Panels.QKToast.Show(Localize.GetLocalizedString(IAPPurchaseRoad.WaitingKey));
            return;
        }
        iapData.AddItemCurrent(kind, row);
        BuyProductID(kind.IdOf(row));
    }

    private void RefreshPrices()
    {
        localPrices = new Dictionary<string, decimal>(StringComparer.Ordinal);
        var products = _controller!.Products;
        if (products.Count == 0)
        {
            return;
        }
        foreach (var product in products)
        {
            if (product.AvailableToPurchase)
            {
                localPrices[product.Id] = product.LocalizedPrice;
            }
        }
        if (products[0].LocalizedPriceString.Length > 0)
        {
            isoCurrencyCode = PriceTexts.CurrencyMark(products[0].LocalizedPriceString);
        }
    }
}
