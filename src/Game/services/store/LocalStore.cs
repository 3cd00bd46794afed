using System.Security.Cryptography;
using Engine.Reactive;

namespace Game.Services.Store;

/// <summary>
/// The stand-in for the platform's store: it starts a step after it is asked, prices products in the currency of its
/// settings, asks the player in its own dialog (or answers as its <c>StandInStore</c> switch says), signs a receipt
/// for every payment and keeps each paid purchase in its ledger until the game confirms it, delivering it again at
/// every start until then.
/// </summary>
public sealed class LocalStore : IStoreClient
{
    public const string AnswerSucceed = "succeed";
    public const string AnswerCancel = "cancel";
    public const string AnswerPending = "pending";
    public const string AnswerInitFail = "init-fail";
    public const string AnswerFailPrefix = "fail:";

    private readonly LocalStoreSettings _settings;
    private readonly string _folder;
    private readonly PriceForm _prices;
    private readonly List<StoreProduct> _products = [];
    private IStoreListener? _listener;
    private ECDsa? _key;
    private StoreLedger? _ledger;
    private LocalStoreDialog? _dialog;

    public LocalStore(LocalStoreSettings settings, string userDataFolder)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentException.ThrowIfNullOrEmpty(userDataFolder);
        _settings = settings;
        _folder = userDataFolder;
        Answer = settings.StandInStore;
        PendingSeconds = settings.pendingSeconds;
        try
        {
            _prices = settings.Prices;
        }
        catch (ArgumentException e)
        {
            Log.Warning("store", $"The store's price form is not usable ({e.Message}): prices are in dollars.");
            _prices = PriceForm.Dollars;
        }
    }

    /// <summary>The switch: empty (the dialog asks) or the answer the store gives by itself.</summary>
    public string Answer { get; set; }

    /// <summary>Real seconds until a pending payment goes through while the game runs.</summary>
    public float PendingSeconds { get; set; }

    public bool IsReady => _ledger is not null;

    public IReadOnlyList<StoreProduct> Products => _products;

    public string KeyPath => Path.Combine(_folder, _settings.keyFile);

    public string LedgerPath => Path.Combine(_folder, _settings.ledgerFile);

    /// <summary>The open dialog, or null.</summary>
    public LocalStoreDialog? Dialog => _dialog is { IsDestroyed: false } open ? open : null;

    public StoreProduct? WithId(string productId) => _products.Find(p => p.Id == productId);

    public void Initialize(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(products);
        ArgumentNullException.ThrowIfNull(listener);
        _listener = listener;
        Later(() => Start(products));
    }

    public void InitiatePurchase(string productId)
    {
        ArgumentNullException.ThrowIfNull(productId);
        var product = WithId(productId);
        if (!IsReady || product is not { AvailableToPurchase: true })
        {
            Later(() => Failed(product ?? Unknown(productId), PurchaseFailureReason.ProductUnavailable));
            return;
        }
        if (Dialog is not null)
        {
            Later(() => Failed(product, PurchaseFailureReason.DuplicateTransaction));
            return;
        }
        switch (Answer)
        {
            case "":
                // Named as it opens: the player may have changed language since the catalogue was registered.
                _dialog = LocalStoreDialog.Open(product with { LocalizedTitle = TitleOf(product.Definition) }, () => Pay(product, StoreLedgerEntry.Delivered), () => Failed(product, PurchaseFailureReason.UserCancelled));
                break;
            case AnswerSucceed:
                Later(() => Pay(product, StoreLedgerEntry.Delivered));
                break;
            case AnswerPending:
                Later(() => Pay(product, StoreLedgerEntry.Pending));
                break;
            case AnswerCancel:
                Later(() => Failed(product, PurchaseFailureReason.UserCancelled));
                break;
            default:
                Later(() => Failed(product, FailureOf(Answer)));
                break;
        }
    }

    /// <summary>Whether a payment for <paramref name="productId"/> is taken and held back, not delivered yet.</summary>
    public bool IsHolding(string productId) =>
        _ledger?.Entries.Any(e => e.productId == productId && e.state == StoreLedgerEntry.Pending) == true;

    public void ConfirmPendingPurchase(string transactionId)
    {
        ArgumentNullException.ThrowIfNull(transactionId);
        _ledger?.Remove(transactionId);
    }

    public void FetchAdditionalProducts(IReadOnlyList<StoreProductDefinition> products, Action done, Action<string> failed)
    {
        ArgumentNullException.ThrowIfNull(products);
        ArgumentNullException.ThrowIfNull(done);
        ArgumentNullException.ThrowIfNull(failed);
        if (!IsReady)
        {
            Later(() => failed("the store is not initialized"));
            return;
        }
        foreach (var definition in products)
        {
            if (WithId(definition.Id) is null)
            {
                _products.Add(Priced(definition));
            }
        }
        Later(done);
    }

    /// <summary>The answer for a "fail:" switch; an unknown reason reads as a declined payment.</summary>
    public static PurchaseFailureReason FailureOf(string answer) => answer switch
    {
        "fail:declined" => PurchaseFailureReason.PaymentDeclined,
        "fail:unavailable" => PurchaseFailureReason.ProductUnavailable,
        "fail:duplicate" => PurchaseFailureReason.DuplicateTransaction,
        _ => PurchaseFailureReason.PaymentDeclined,
    };

    private void Start(IReadOnlyList<StoreProductDefinition> products)
    {
        if (Answer == AnswerInitFail)
        {
            _listener!.OnInitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable));
            return;
        }
        try
        {
            _key = StoreSigningKey.LoadOrCreate(KeyPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("store", $"The store cannot sign receipts ({e.Message}): it does not start.");
            _listener!.OnInitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable));
            return;
        }
        _ledger = new StoreLedger(LedgerPath);
        _products.Clear();
        foreach (var definition in products)
        {
            _products.Add(Priced(definition));
        }
        _listener!.OnInitialized(this);
        // What was paid and never confirmed comes again; a payment left pending went through while the game was closed.
        foreach (var entry in _ledger.Entries.ToList())
        {
            if (entry.state == StoreLedgerEntry.Pending)
            {
                _ledger.MarkDelivered(entry);
            }
            Deliver(entry);
        }
    }

    private void Pay(StoreProduct product, string state)
    {
        var entry = new StoreLedgerEntry
        {
            productId = product.Id,
            transactionId = "LS-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(8)),
            state = state,
        };
        entry.receipt = new StoreReceipt
        {
            product = product.Id,
            transactionId = entry.transactionId,
            time = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
            token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)),
        }.Sign(_key!);
        if (!_ledger!.Add(entry))
        {
            // Nothing is taken that the ledger could not keep.
            Failed(product, PurchaseFailureReason.PurchasingUnavailable);
            return;
        }
        if (state == StoreLedgerEntry.Pending)
        {
            FrameStreams.Timer(PendingSeconds, realtime: true).Subscribe(_ => GoThrough(entry));
            return;
        }
        Deliver(entry);
    }

    private void GoThrough(StoreLedgerEntry entry)
    {
        if (_ledger!.Entries.Contains(entry) && entry.state == StoreLedgerEntry.Pending)
        {
            _ledger.MarkDelivered(entry);
            Deliver(entry);
        }
    }

    private void Deliver(StoreLedgerEntry entry)
    {
        var product = WithId(entry.productId) ?? Unknown(entry.productId);
        if (_listener!.ProcessPurchase(new StorePurchase(product, entry.transactionId, entry.receipt)) == PurchaseProcessingResult.Complete)
        {
            _ledger!.Remove(entry.transactionId);
        }
    }

    private void Failed(StoreProduct product, PurchaseFailureReason reason) => _listener?.OnPurchaseFailed(product, reason);

    private StoreProduct Priced(StoreProductDefinition definition)
    {
        var local = _prices.Local(definition.DollarPrice);
        return new StoreProduct(definition, _prices.Text(local), local, _prices.CurrencyCode, TitleOf(definition), "", definition.DollarPrice > 0f);
    }

    // A product the game gave no name is still shown by a word, never by its store id.
    private static string TitleOf(StoreProductDefinition definition) =>
        definition.Title.Length > 0 ? definition.Title : Foundation.Localize.GetLocalizedString(UnnamedKey);

    public const string UnnamedKey = "store_product_unnamed";

    private static StoreProduct Unknown(string productId) =>
        new(new StoreProductDefinition(productId, StoreProductDefinition.Consumable, 0f), "", 0m, "", Foundation.Localize.GetLocalizedString(UnnamedKey), "", false);

    private static void Later(Action action) => FrameStreams.Timer(0f, realtime: true).Subscribe(_ => action());
}
