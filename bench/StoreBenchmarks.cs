using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Services.Platform;
using Game.Services.Store;
using TestSupport;

namespace Bench;

/// <summary>
/// The store's work: registering every product of the shipped tables, the slowest look-up by id (one no table
/// sells, so every kind is searched), a price text scaled in the store's form, and one whole purchase of the gunner
/// through the real game server on 127.0.0.1 (delivered, checked, granted, saved, confirmed, dropped).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class StoreBenchmarks
{
    private TempFolder _device = null!;
    private TestServer _server = null!;
    private HeadlessGame _game = null!;
    private StoreTables _tables = null!;
    private PurchaseHeroData _gunner = null!;

    [GlobalSetup]
    public void Setup()
    {
        _device = TempFolder.Create();
        using (var key = StoreSigningKey.LoadOrCreate(_device.File("store_key.pem")))
        {
            _server = TestServer.Start(settings: new Game.Server.Hosting.ServerSettings { storePublicKey = StoreSigningKey.PublicKeyText(key) });
        }
        LocalServerAddress.Pending = Task.FromResult(_server.BaseAddress);
        _game = HeadlessGame.Start(userData: _device.Path, contentRoot: HostOptions.FindContentRoot());
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register("Store", _ => LanguageManager.Instance!.InitLanguage());
        SceneLoader.LoadScene("Store");
        _game.RunFrames(1);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        LocalSignIn.SignIn(manager.dataPlayerCreated!);
        ServerManager.Instance!.Init();
        IAPManager.Instance.Init();
        IAPManager.Instance.Local!.Answer = LocalStore.AnswerSucceed;
        RunUntil(() => IAPManager.Instance.IsInitialized);
        _tables = StoreTables.FromDesign(ObjectDataManager.Instance!);
        _gunner = _tables.heroes!.purchaseHeroDatas.Find(r => r.heroId == 2)!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        LocalServerAddress.Pending = null;
        _server.Dispose();
        _device.Dispose();
    }

    [Benchmark]
    public int Registration() => IAPCatalogue.Collect(_tables).Count;

    [Benchmark]
    public bool WorstLookUp() => IAPCatalogue.Find(_tables, "shop.nothing") is not null;

    [Benchmark]
    public string PriceText() => PriceTexts.Scale("$1.99", 1.99m, 2f, japanese: false);

    [Benchmark]
    public void PurchaseThroughTheServer()
    {
        var store = IAPManager.Instance;
        store.BuyIAP(_gunner);
        RunUntil(() => store.iapData.IsNone && store.Road.InFlight == 0 && GameManager.Current.dataAccount!.pendingPurchases.Count == 0);
    }

    // The run's own folder holds only the server's share of the content: the game's is above it.

    private void RunUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            _game.RunFrames(1);
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new InvalidOperationException("The store did not settle in ten seconds.");
            }
        }
        while (!condition());
    }
}
