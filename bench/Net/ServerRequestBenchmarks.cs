using System.Globalization;
using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using Engine.Net;
using Engine.Serialization;
using Game.Net;
using TestSupport;

namespace Bench.Net;

/// <summary>
/// What a game-server request costs the main thread, apart from the exchange itself (which runs off it): the form,
/// the request with its headers, the signed header of a backup, and a full leaderboard reply read into its record.
/// </summary>
[MemoryDiagnoser]
public class ServerRequestBenchmarks
{
    private const string Base = "http://127.0.0.1:5080";
    private const string Token = "7f3a9c0e5b1d4f2a8c6e0b9d7f5a3c1e2b4d6f8a0c2e4b6d8f0a2c4e6b8d0f2a";
    private HeadlessGame _game = null!;
    private ServerManager _client = null!;
    private string _board = "";
    private string _package = "";
    private string _pvpId = "local-0123456789abcdef0123456789abcdef3";

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        ServerManager.RegisterTemplate(_game.Host.Resources);
        _client = ServerManager.Instance!;
        _client.Init(new NetSettings { serverAddress = Base, password = "pw", passwordCrypt = "0123456789abcdef" });
        var rows = string.Join(",", Enumerable.Range(0, 10).Select(i => string.Create(CultureInfo.InvariantCulture,
            $$"""
            "l{{i}}":{"id":"local-0123456789abcdef0123456789abcdef{{i}}","bc":{{40 + i}},"el":{{1500 - i * 20}},"lv":{{60 - i}},"na":"Player {{i}}","rk":{{i}},"wr":0.{{6 + i % 3}},"dig":"{{new string('A', 1600)}}"}
            """)));
        _board = """{"er":200,"rk":12,"l10":{""" + rows + "}}";
        _package = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48 * 1024));
    }

    /// <summary>The leaderboard post as the recipe builds it: form, request, Request-Id and bearer headers.</summary>
    [Benchmark]
    public WebRequest LeaderboardRequest()
    {
        var form = new WebForm().Add("id", _pvpId).Add("na", "Ace Pilot");
        var request = ServerRequest.Post(ServerService.Pvp, Config.RouterLeaderboard, form);
        return WebRequest.PostForm(Base + request.Route, request.Form!)
            .WithHeader("Request-Id", Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)))
            .WithHeader("Authorization", "Bearer " + Token);
    }

    /// <summary>A full board of ten rows, each with its fight snapshot, read into the record.</summary>
    [Benchmark]
    public LeaderBoardData? LeaderboardReply() =>
        Json.TryDeserialize(_board, NetJsonContext.Default.LeaderBoardData, out var board, out _) ? board : null;

    /// <summary>A backup's signed header over a 64 KiB package, and the request carrying it.</summary>
    [Benchmark]
    public WebRequest SignedBackupRequest()
    {
        var form = new WebForm().Add("id", "local-0123456789abcdef0123456789abcdef").Add("dt", _package).Add("bv", 0).Add("vd", 3).Add("dv", "Linux");
        var web = WebRequest.PostForm(Base + Config.RouterBackupData, form);
        foreach (var (name, value) in _client.GetDataHeader(_package))
        {
            web.WithHeader(name, value);
        }
        return web.WithHeader("Request-Id", Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16))).WithHeader("Authorization", "Bearer " + Token);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
