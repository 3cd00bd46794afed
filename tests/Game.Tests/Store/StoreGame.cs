using System.Globalization;
using System.Text.Json;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Storage;
using Game.Services;
using Game.Services.Platform;
using Game.Services.Store;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using TestSupport;

namespace Game.Tests.Store;

/// <summary>
/// One player's device across runs of the game: its user-data folder (records, the store's key and ledger, the
/// server token) outlives each <see cref="Run"/>; the game server runs beside it, trusting the device's store key,
/// and can be read or left unreachable.
/// </summary>
internal sealed class StoreGame : IDisposable
{
    public const string SceneName = "StoreTest";
    public const int Gunner = 2;
    public const int Warmaniac = 4;
    private const string Transactions = "/test/store-transactions";
    private readonly TempFolder _device = TempFolder.Create();

    public StoreGame()
    {
        using (var key = StoreSigningKey.LoadOrCreate(_device.File("store_key.pem")))
        {
            var publicKey = StoreSigningKey.PublicKeyText(key);
            Server = TestServer.Start(settings: new Game.Server.Hosting.ServerSettings { storePublicKey = publicKey }, extraRoutes: routes =>
            {
                MapTransactions(routes);
                LosePurchaseAnswers(routes);
            }, clock: new ManualClock(TimeProvider.System.GetUtcNow()));
        }
    }

    public TestServer Server { get; }

    /// <summary>Which purchase reports the network loses now, on their way to the server or back; read on the server's threads.</summary>
    public LostAnswers Losing
    {
        get => (LostAnswers)Volatile.Read(ref _losing);
        set => Volatile.Write(ref _losing, (int)value);
    }

    private int _losing;

    public string Device => _device.Path;

    public HeadlessGame? Game { get; private set; }

    public static GameManager Manager => GameManager.Instance!;

    public static IAPManager Store => IAPManager.Instance;

    public static DataAccount Account => Manager.dataAccount!;

    public static long Vip => Manager.Wallet.GetResourceVipPoint();

    public static bool Owns(int heroId) => Manager.dataPlayerCreated!.characterUnlocks.Contains(heroId);

    /// <summary>
    /// Starts a run of the game on the device: records loaded and signed in, the server's client set up (to an
    /// address nothing listens on when <paramref name="reachable"/> is false) and the store started with
    /// <paramref name="answer"/>. With <paramref name="storeFirst"/> the store starts before the records load.
    /// </summary>
    public HeadlessGame Run(string answer = LocalStore.AnswerSucceed, bool reachable = true, bool storeFirst = false, Action? beforeRecords = null)
    {
        Game?.Dispose();
        LocalServerAddress.Pending = Task.FromResult(reachable ? Server.BaseAddress : "http://127.0.0.1:9");
        var game = Game = HeadlessGame.Start(userData: _device.Path);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        SceneLoader.LoadScene(SceneName);
        game.RunFrames(1);
        if (storeFirst)
        {
            // As after a cloud restore: the client and the store run, the wallet waits for the records.
            ServerManager.Instance!.Init();
            StartStore(answer);
            game.RunUntilAnswered(() => Store.IsInitialized, "the store ready");
            game.RunFrames(2);
            beforeRecords?.Invoke();
        }
        Manager.LoadPlayerCreated();
        // The counters load after the records, as a start's services load them.
        Manager.Counter.LoadValue(Manager.dataPlayerCreated!, Account, Manager.selectedSlotId, Manager.isTryingHero);
        LocalSignIn.SignIn(Manager.dataPlayerCreated!);
        // On disk before anything is bought, as a start soon has them: the device's account and the signed-in profile.
        Manager.SaveDataPlayerCreated(aSync: false);
        if (!storeFirst)
        {
            ServerManager.Instance!.Init();
            StartStore(answer);
        }
        return game;
    }

    /// <summary>Runs frames until <paramref name="until"/> holds with nothing on its way: the store started, no purchase waiting for the server.</summary>
    public void Settle(string what, Func<bool>? until = null) =>
        Game!.RunUntilAnswered(() => Store.Local is not { IsReady: false } && Store.Road.InFlight == 0 && Game!.RequestsInFlight == 0 && (until?.Invoke() ?? true), what);

    /// <summary>Runs frames until the purchase is on its way to the server, then waits for the server's answer without a frame: the game has not heard it.</summary>
    public void AwaitServersAnswer()
    {
        Game!.RunUntilAnswered(() => Game.IsAsking(Config.RouterLogIAP), "the purchase sent to the server");
        Game.AwaitReplies("the server's answer");
    }

    /// <summary>Settles once the store has answered every purchase started: granted or not, nothing is kept for it.</summary>
    public void SettleAnswered(string what) => Settle(what, () => Store.iapData.IsNone);

    public static void Buy(int heroId) => HeroStore.BuyIAP(ObjectDataManagerRow(heroId));

    public static global::Game.Data.PurchaseHeroData ObjectDataManagerRow(int heroId) =>
        global::Game.Data.ObjectDataManager.Instance!.inAppPurchaseHero!.purchaseHeroDatas.Find(r => r.heroId == heroId)!;

    /// <summary>The device's files as they stand now, for a crash at this very point of a step (<see cref="Kill"/>).</summary>
    public Dictionary<string, byte[]> Files() => Directory.GetFiles(_device.Path).ToDictionary(static f => f, File.ReadAllBytes);

    /// <summary>
    /// Ends the run as a crash would: the device keeps its files as they are now (or as <paramref name="files"/> caught
    /// them), and nothing the game would still write on its way out reaches them.
    /// </summary>
    public void Kill(Dictionary<string, byte[]>? files = null)
    {
        files ??= Files();
        Game!.Dispose();
        Game = null;
        foreach (var file in Directory.GetFiles(_device.Path))
        {
            File.Delete(file);
        }
        foreach (var (file, bytes) in files)
        {
            File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>Purchases the store took payment for in an earlier run, in this order, each waiting in its ledger.</summary>
    public void Prepaid(params (string Product, string Receipt)[] purchases)
    {
        using var key = StoreSigningKey.LoadOrCreate(_device.File("store_key.pem"));
        var ledger = new StoreLedgerFile();
        for (var i = 0; i < purchases.Length; i++)
        {
            var (product, receipt) = purchases[i];
            var transaction = "LS-PAID" + i.ToString(CultureInfo.InvariantCulture);
            ledger.entries.Add(new StoreLedgerEntry
            {
                productId = product,
                transactionId = transaction,
                receipt = receipt.Length > 0 ? receipt : new StoreReceipt { product = product, transactionId = transaction, time = 1, token = "ab" + i }.Sign(key),
            });
        }
        File.WriteAllBytes(_device.File("store_ledger.json"), JsonSerializer.SerializeToUtf8Bytes(ledger, StoreJsonContext.Default.StoreLedgerFile));
    }

    /// <summary>The ledger's entries as the store keeps them on the device.</summary>
    public List<StoreLedgerEntry> Ledger()
    {
        var path = _device.File("store_ledger.json");
        return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), StoreJsonContext.Default.StoreLedgerFile)!.entries : [];
    }

    /// <summary>The server's transactions: "product|confirmed" for each, in the order they came.</summary>
    public List<string> ServerTransactions()
    {
        var text = TestServer.Client.GetStringAsync(Server.Url(Transactions)).GetAwaiter().GetResult();
        return [.. text.Split('\u001e', StringSplitOptions.RemoveEmptyEntries)];
    }

    public void Dispose()
    {
        try
        {
            Game?.Dispose();
        }
        finally
        {
            LocalServerAddress.Pending = null;
            Server.Dispose();
            _device.Dispose();
        }
    }

    private static void StartStore(string answer)
    {
        Store.Init();
        Store.Local!.Answer = answer;
        Store.Local.PendingSeconds = 0.5f;
    }

    // Between the routing and the routes, on the real pipeline: the connection breaks as a lost network would break it.
    private void LosePurchaseAnswers(IEndpointRouteBuilder routes) =>
        ((IApplicationBuilder)routes).Use(async (http, next) =>
        {
            var losing = Losing;
            var confirming = http.Request.Headers[ServerModuleLog.ConfirmedHeader] == "1";
            if (http.Request.Path != Config.RouterLogIAP || losing == LostAnswers.None || (losing == LostAnswers.Confirmations && !confirming))
            {
                await next(http);
                return;
            }
            if (losing != LostAnswers.Requests)
            {
                // The server hears and judges the report; its answer is lost on the way back.
                await next(http);
            }
            http.Abort();
        });

    private static void MapTransactions(IEndpointRouteBuilder routes) =>
        routes.MapGet(Transactions, static async (HttpContext http) =>
        {
            var database = http.RequestServices.GetRequiredService<Database>();
            var rows = await database.ReadAsync(session => session.RowsAsync(
                "SELECT product_id, confirmed_at FROM store_transactions ORDER BY first_at, transaction_id",
                row => $"{row.GetString(0)}|{(SqlSession.ToLong(row.GetValue(1)) > 0 ? "confirmed" : "open")}"), http.RequestAborted);
            return Results.Text(string.Join('\u001e', rows));
        });
}

/// <summary>What the network loses of the purchase reports.</summary>
public enum LostAnswers
{
    None,

    /// <summary>Every report, before the server hears it.</summary>
    Requests,

    /// <summary>Every answer, after the server judged the report.</summary>
    Answers,

    /// <summary>The answers to the reports that confirm a grant.</summary>
    Confirmations,
}
