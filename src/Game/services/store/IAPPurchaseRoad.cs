using System.Text.Json;
using Engine.Reactive;
using Game.App;
using Game.Data;
using Game.Net;
using Game.Save;

namespace Game.Services.Store;

/// <summary>
/// The road of a paid purchase: delivered by the store, kept in the account's saved list, checked by the game
/// server, granted in one wallet step and saved with its step, confirmed to the server and the store, dropped.
/// A restart goes on from the saved step (a granted purchase is only confirmed). A check the server did not answer
/// (the network, a time-out, a server fault) is asked again while the game runs, sooner first, then less often, and
/// the player hears once that the purchase waits; the server's transaction id keeps a grant to one. A purchase the
/// server refuses waits for the next start. Nothing is confirmed before its grant is saved.
/// </summary>
public sealed class IAPPurchaseRoad(IAPManager manager)
{
    /// <summary>The notice that a paid purchase waits for the server's answer.</summary>
    public const string WaitingKey = "store_purchase_waiting";

    /// <summary>The short word on a buy control whose purchase is paid and waits.</summary>
    public const string PendingLabelKey = "store_purchase_pending";

    /// <summary>Real seconds before a check that got no answer is asked again, by the number of answers missed; the last repeats.</summary>
    public static readonly IReadOnlyList<float> RetrySeconds = [5f, 15f, 30f, 60f, 120f];

    private const string Channel = "store";
    private readonly HashSet<string> _inFlight = new(StringComparer.Ordinal);

    // Answers missed in a row, and the purchases whose next ask is set: one timer each.
    private readonly Dictionary<string, int> _missed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _retrySet = new(StringComparer.Ordinal);

    // The player is told once a run that a paid purchase waits.
    private readonly HashSet<string> _told = new(StringComparer.Ordinal);

    // Granted in memory, but the save that holds the grant failed: not confirmed until a save works.
    private readonly HashSet<string> _unsaved = new(StringComparer.Ordinal);

    // Answered by the server before any row sold them (the event rows come later at a start): taken on when rows arrive.
    private readonly List<PendingPurchase> _awaitingRows = [];

    /// <summary>Deliveries that came before the wallet had the player's data, in arrival order; the store's ledger keeps them too.</summary>
    public List<StorePurchase> allPackageIdQueueCall { get; } = [];

    /// <summary>Purchases waiting for the server's answer now.</summary>
    public int InFlight => _inFlight.Count;

    /// <summary>
    /// Whether a purchase of <paramref name="productId"/> is paid and not granted yet: queued for the player's data,
    /// kept in the account and waiting for the server's check, or held back by the store itself.
    /// </summary>
    public bool IsPending(string productId)
    {
        if (allPackageIdQueueCall.Exists(p => p.Product.Id == productId))
        {
            return true;
        }
        if (GameManager.Current.dataAccount?.pendingPurchases.Exists(p => p.productId == productId && p.step == PendingPurchase.Delivered) == true)
        {
            return true;
        }
        return manager.Local?.IsHolding(productId) == true;
    }

    public void Delivered(StorePurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        var game = GameManager.Current;
        if (!game.Wallet.IsInitedDataPlayer || game.dataAccount is null)
        {
            if (!allPackageIdQueueCall.Exists(p => p.TransactionId == purchase.TransactionId))
            {
                allPackageIdQueueCall.Add(purchase);
            }
            return;
        }
        if (Keep(game.dataAccount, purchase) is { } entry)
        {
            Advance(entry);
        }
    }

    /// <summary>
    /// Keeps the queued deliveries in order, then, once the store is ready too, takes every saved purchase on from
    /// its step.
    /// </summary>
    public void CallQueue()
    {
        if (!GameManager.Current.Wallet.IsInitedDataPlayer || GameManager.Current.dataAccount is not { } account)
        {
            return;
        }
        foreach (var purchase in allPackageIdQueueCall)
        {
            Keep(account, purchase);
        }
        allPackageIdQueueCall.Clear();
        if (!manager.IsInitialized)
        {
            return;
        }
        foreach (var entry in account.pendingPurchases.ToList())
        {
            Advance(entry);
        }
    }

    /// <summary>New rows are sold (the event rows arrived): the purchases that waited for a row go on.</summary>
    public void RowsArrived()
    {
        var waiting = _awaitingRows.ToList();
        _awaitingRows.Clear();
        var account = GameManager.Current.dataAccount;
        foreach (var entry in waiting)
        {
            if (account?.pendingPurchases.Contains(entry) == true)
            {
                Advance(entry);
            }
        }
    }

    private PendingPurchase? Keep(DataAccount account, StorePurchase purchase)
    {
        var entry = account.pendingPurchases.Find(p => p.transactionId == purchase.TransactionId);
        if (entry is not null)
        {
            return entry;
        }
        entry = new PendingPurchase { productId = purchase.Product.Id, transactionId = purchase.TransactionId, receipt = purchase.Receipt };
        // A gold offer is sized to the gold that was lacking: kept with the purchase, a later start grants that size.
        if (manager.iapData.Get(entry.productId)?.Row is FlashCreditOfferItem sized)
        {
            entry.shortCredit = sized.shortCredit;
        }
        account.pendingPurchases.Add(entry);
        account.userTrackingData.AddRevenue(manager.iapData.GetUsdConfigPrice(entry.productId));
        // Saved with the frame: until the grant, the store's ledger delivers it again after a crash.
        GameManager.Current.SaveDataAccount();
        return entry;
    }

    private void Advance(PendingPurchase entry)
    {
        if (_inFlight.Contains(entry.transactionId))
        {
            return;
        }
        var confirming = entry.step == PendingPurchase.Granted;
        // A grant is confirmed only once it is on disk.
        if (confirming && _unsaved.Contains(entry.transactionId))
        {
            if (!SaveNow())
            {
                AskAgainLater(entry);
                return;
            }
            _unsaved.Remove(entry.transactionId);
        }
        if (ServerManager.Instance?.ModuleLog is not { } log)
        {
            Log.Warning(Channel, $"The purchase {entry.transactionId} waits: there is no game server client.");
            AskAgainLater(entry);
            return;
        }
        _inFlight.Add(entry.transactionId);
        var product = manager.Client?.WithId(entry.productId);
        log.CheckIAP(ServerModuleLog.AuthProvider, "", entry.transactionId, entry.receipt, Metadata(product), Definition(entry.productId), confirming,
            reply => Answered(entry, reply));
    }

    private void Answered(PendingPurchase entry, ServerReply<PurchaseVerdict> reply)
    {
        _inFlight.Remove(entry.transactionId);
        if (reply.Record is not { } verdict)
        {
            if (reply.IsRequestError)
            {
                Log.Warning(Channel, $"The purchase {entry.transactionId} waits: the game server did not answer.");
            }
            else
            {
                Log.Error(Channel, $"The purchase {entry.transactionId} waits: the game server's answer does not read (status {reply.StatusCode}).");
            }
            TellWaiting(entry);
            AskAgainLater(entry);
            return;
        }
        _missed.Remove(entry.transactionId);
        switch (verdict)
        {
            case { er: ErrorCode.Success, verdict: PurchaseVerdict.Grant } when entry.step == PendingPurchase.Delivered:
                if (!ServerClock.HasServerTime && ServerManager.Instance is { } server)
                {
                    // What a grant dates (a fund's first day, a limit's week) is the server's day, and at a start the
                    // server may judge a purchase before the game has its time: the grant waits for it.
                    _inFlight.Add(entry.transactionId);
                    server.GetTimeFromServer(_ =>
                    {
                        _inFlight.Remove(entry.transactionId);
                        if (entry.step == PendingPurchase.Delivered && GameManager.Current.dataAccount?.pendingPurchases.Contains(entry) == true)
                        {
                            GrantAndGoOn(entry);
                        }
                    });
                    break;
                }
                GrantAndGoOn(entry);
                break;
            case { er: ErrorCode.Success, verdict: PurchaseVerdict.Confirmed or PurchaseVerdict.AlreadyGranted }:
                if (entry.step == PendingPurchase.Delivered)
                {
                    Log.Warning(Channel, $"The purchase {entry.transactionId} was granted before: nothing is granted again.");
                }
                Finish(entry);
                break;
            case { er: ErrorCode.Login_Required }:
                // A sign-in later in the run lets it through.
                Log.Warning(Channel, $"The purchase {entry.transactionId} waits: no player is signed in to the game server.");
                TellWaiting(entry);
                AskAgainLater(entry);
                break;
            default:
                Log.Error(Channel, $"The game server refused the purchase {entry.transactionId} (code {verdict.er}): nothing is granted, it waits.");
                break;
        }
    }

    private void GrantAndGoOn(PendingPurchase entry)
    {
        if (Grant(entry))
        {
            Advance(entry);
        }
        else if (_unsaved.Contains(entry.transactionId))
        {
            AskAgainLater(entry);
        }
    }

    // One wallet step, saved with the purchase's new step; a refusal or a failure leaves both as they were.
    private bool Grant(PendingPurchase entry)
    {
        var found = manager.iapData.Get(entry.productId) ?? IAPCatalogue.Find(manager.Tables, entry.productId);
        if (found is not { } sold)
        {
            // At a start the event rows that sell it may arrive after the store answers: the purchase waits for them.
            Log.Warning(Channel, $"No row sells {entry.productId} yet: the purchase {entry.transactionId} is not granted and waits.");
            if (!_awaitingRows.Contains(entry))
            {
                _awaitingRows.Add(entry);
            }
            return false;
        }
        if (sold.Row is FlashCreditOfferItem offer && offer.shortCredit != entry.shortCredit && entry.shortCredit > 0)
        {
            sold = (sold.Kind, offer.SizedFor(entry.shortCredit));
        }
        Economy.WalletResult granted;
        try
        {
            granted = sold.Kind.Grant(sold.Row, manager.Tables);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException or NullReferenceException)
        {
            granted = Economy.WalletResult.Fail(e.Message);
        }
        if (!granted.Success)
        {
            Log.Error(Channel, $"The purchase {entry.transactionId} of {entry.productId} was not granted ({granted.Error}): it waits for the next start.");
            return false;
        }
        manager.iapData.Remove(entry.productId);
        Events.GoldenWeek.GoldenWeekClaims.AddForPurchase(GameManager.Current);
        CountSpend(entry.productId);
        Analytics.PurchaseReport.Completed(entry.transactionId, entry.productId, manager.GetPriceById(entry.productId), manager.IsoCurrencyCode);
        entry.step = PendingPurchase.Granted;
        if (!SaveNow())
        {
            _unsaved.Add(entry.transactionId);
            return false;
        }
        return true;
    }

    private void CountSpend(string productId)
    {
        var game = GameManager.Current;
        var local = (float)manager.GetPriceById(productId);
        if (!manager.isRestore)
        {
            game.Counter.AddSpendAmazing(local);
        }
        game.Counter.AddSpendLocalMoney(local);
        if (game.dataAccount is { } account)
        {
            account.userTrackingData.AddIapCount();
        }
    }

    // One timer a purchase: when it rings the purchase goes on from its step, unless it left the account meanwhile.
    private void AskAgainLater(PendingPurchase entry)
    {
        var id = entry.transactionId;
        if (!_retrySet.Add(id))
        {
            return;
        }
        var missed = _missed.GetValueOrDefault(id);
        _missed[id] = missed + 1;
        FrameStreams.Timer(RetrySeconds[Math.Min(missed, RetrySeconds.Count - 1)], realtime: true).Subscribe(_ =>
        {
            _retrySet.Remove(id);
            if (GameManager.Current.dataAccount?.pendingPurchases.Contains(entry) == true)
            {
                Advance(entry);
            }
        });
    }

    // Only while it is not granted: a granted purchase the server has not confirmed is the player's already.
    private void TellWaiting(PendingPurchase entry)
    {
        if (entry.step == PendingPurchase.Delivered && _told.Add(entry.transactionId))
        {
            Ui.Framework.Panels.QKToast.Show(Foundation.Localize.GetLocalizedString(WaitingKey));
        }
    }

    private void Finish(PendingPurchase entry)
    {
        _missed.Remove(entry.transactionId);
        manager.Client?.ConfirmPendingPurchase(entry.transactionId);
        GameManager.Current.dataAccount?.pendingPurchases.Remove(entry);
        // Saved with the frame: an entry a crash leaves behind is only confirmed again, and the server says it is done.
        GameManager.Current.SaveDataAccount();
    }

    // The records a grant touches, written now in one write: false when they could not be.
    private static bool SaveNow()
    {
        var game = GameManager.Current;
        return game.currentDataPlayer is { } hero
            ? game.Records.SaveAll(game.dataPlayerCreated, game.dataAccount, [(game.selectedSlotId, hero)])
            : game.Records.SaveAll(game.dataPlayerCreated, game.dataAccount, []);
    }

    private static string Metadata(StoreProduct? product) => JsonSerializer.Serialize(new IAPProductMetadata
    {
        localizedPriceString = product?.LocalizedPriceString ?? "",
        localizedTitle = product?.LocalizedTitle ?? "",
        localizedDescription = product?.LocalizedDescription ?? "",
        isoCurrencyCode = product?.IsoCurrencyCode ?? "",
        localizedPrice = product?.LocalizedPrice ?? 0m,
    }, NetJsonContext.Default.IAPProductMetadata);

    private static string Definition(string productId) => JsonSerializer.Serialize(new IAPProductDefinition
    {
        id = productId,
        storeSpecificId = productId,
        type = StoreProductDefinition.Consumable,
        enabled = true,
    }, NetJsonContext.Default.IAPProductDefinition);
}
