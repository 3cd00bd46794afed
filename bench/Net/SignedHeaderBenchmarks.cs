using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using Engine.Net;
using Game.Net;
using TestSupport;

namespace Bench.Net;

/// <summary>
/// What a backup request costs the main thread apart from the exchange: the signed header over its package and
/// the request carrying it.
/// </summary>
[MemoryDiagnoser]
public class SignedHeaderBenchmarks
{
    private const string Base = "http://127.0.0.1:5080";
    private const string Token = "7f3a9c0e5b1d4f2a8c6e0b9d7f5a3c1e2b4d6f8a0c2e4b6d8f0a2c4e6b8d0f2a";
    private HeadlessGame _game = null!;
    private ServerManager _client = null!;
    private string _package = "";

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        ServerManager.RegisterTemplate(_game.Host.Resources);
        _client = ServerManager.Instance!;
        _client.Init(new NetSettings { serverAddress = Base, password = "pw", passwordCrypt = "0123456789abcdef" });
        _package = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48 * 1024));
    }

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
