using Game.App;
using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Game.Economy.Gifts;
using Game.Ui.Menu.Settings.Gift;
using Game.Ui.Older.GiftCode;
using TestSupport;

namespace Bench.GiftCodes;

/// <summary>
/// The gift page's work: a check of a code not yet taken and a claim through the local game server (the claim of a code
/// already taken, so every call does the server's whole look-up), and the reading and grant of a gift with every family
/// of fields.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class GiftCodeBenchmarks
{
    private const string Code = "WELCOMEHERO";
    private const string Taken = "CURRENCYBAG";

    private const string FullGift = """
        {"gold":100,"soul":2,"skip":3,"coin_normal":4,"coin_vip":5,"stamina":6,"event_coin":7,"pu_full":2,
         "materials_1":70005,"level":12,"pk":1,"elo_week":1200,"elo_life_time":1500,"rent_iap":1,
         "any_resource":"Resources:Gold:5","premium_reset":3}
        """;

    private TestServer _server = null!;
    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _server = TestServer.Start();
        _game = MenuBench.StartPanelScene("GiftBench");
        Engine.Scenes.SceneLoader.LoadScene("GiftBench");
        _game.RunFrames(2);
        MenuBench.ConnectClient(_game, _server.BaseAddress);
        _game.RunFrames(30);
        // The first claim takes its code; every measured claim is then refused after the whole look-up.
        Send(GiftCodeForm.ClaimRoute, Taken);
        var answers = (Send(GiftCodeForm.CheckRoute, Code), Send(GiftCodeForm.ClaimRoute, Taken));
        if (answers is not (200, 403))
        {
            throw new InvalidOperationException($"The server answered {answers}, not the gift and the claim's refusal.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Benchmark]
    public int CheckThroughTheServer() => Send(GiftCodeForm.CheckRoute, Code);

    [Benchmark]
    public int ClaimThroughTheServer() => Send(GiftCodeForm.ClaimRoute, Taken);

    [Benchmark]
    public bool CheckAndGrantAFullGift() =>
        GiftCodeCheck.TryRead(GameManager.Current, FullGift, Code, isTestBuild: false, GiftReader.Page, out var plan, out _) && GiftCodeNotices.Grant(plan);

    private int Send(string route, string giftCode)
    {
        var status = -1;
        if (!GiftCodeForm.Post(GameManager.Current, route, giftCode, (code, _) => status = code))
        {
            throw new InvalidOperationException("No game-server client.");
        }
        for (var i = 0; i < 100_000 && status < 0; i++)
        {
            _game.Host.RunFrame();
        }
        return status;
    }
}
