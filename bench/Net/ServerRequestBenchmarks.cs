/*
 * Times the building of two requests and the reading of one reply, all in memory: the requests are
 * returned without being sent, so the address is only text here. Setup prepares the large inputs,
 * the leaderboard JSON and the backup package, so that their cost stays out of the results. It
 * also starts the game and initialises the client, which the signed backup needs for its header.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Net;
using Game.Net;
using TestSupport;

namespace Bench.Net;

/// <summary>
/// A request's cost on the main thread, without the exchange: a PvP post made with its form, Request-Id and
/// bearer header, a ten-row leaderboard reply read into its record (each row with a 2 KiB snapshot), and a
/// backup's post with the signed header over a 64 KiB package.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class ServerRequestBenchmarks
{
    private const string Token = "7f3a9c0e5b1d4f2a8c6e0b9d7f5a3c1e2b4d6f8a0c2e4b6d8f0a2c4e6b8d0f2a";
    /// <summary>
    /// Made once with the instance, so ReadALeaderboard measures reading alone.
    /// </summary>
    private readonly ReplyReader<LeaderBoardData> _reader = RequestRecipe.RecordOf(NetJsonContext.Default.LeaderBoardData);
    private string _board = "";
    private string _package = "";
    private HeadlessGame _game = null!;
    private ServerManager _client = null!;

    [GlobalSetup]
    public void Setup()
    {
        var snapshot = new string('A', 2048);
        var rows = new StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            // The first row has no comma before it. Row 3, for example, is keyed "l3" with bc 43,
            // el 1497, lv 33 and wr 0.35.
            rows.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? "" : ",")}\"l{i}\":{{\"id\":\"local-{i:D32}0\",\"bc\":{40 + i},\"el\":{1500 - i},\"lv\":{30 + i},\"na\":\"Player {i}\",\"rk\":{i},\"wr\":0.{i}5,\"dig\":\"{snapshot}\"}}");
        }
        _board = $"{{\"er\":200,\"l10\":{{{rows}}},\"rk\":42}}";
        // Base64 turns 3 bytes into 4 characters, so 49,152 bytes become 65,536 characters with no
        // padding.
        _package = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48 * 1024));
        _game = HeadlessGame.Start();
        ServerManager.RegisterTemplate(_game.Host.Resources);
        _client = ServerManager.Instance!;
        _client.Init(new NetSettings { serverAddress = "http://127.0.0.1:5080", password = "pw", passwordCrypt = "0123456789abcdef" });
    }

    [Benchmark]
    public WebRequest MakeAPost()
    {
        var form = new WebForm().Add("id", "local-0a1b2c3d4e5f60718293a4b5c6d7e8f90").Add("na", "Ash").Add("lv", 31).Add("pa", "");
        var request = ServerRequest.Post(ServerService.Pvp, Config.RouterLeaderboard, form);
        // The callback returns an empty set, so this post has no signed header to compute.
        return RequestRecipe.Build("http://127.0.0.1:5080" + request.Route, request, Token, static _ => []);
    }

    [Benchmark]
    public LeaderBoardData? ReadALeaderboard() => _reader.Read(_board).Record;

    [Benchmark]
    public WebRequest MakeASignedBackup()
    {
        var form = new WebForm().Add("id", "local-0a1b2c3d4e5f60718293a4b5c6d7e8f9").Add("dt", _package).Add("bv", 0).Add("vd", 3).Add("dv", "Linux");
        var request = ServerRequest.Post(ServerService.Backup, Config.RouterBackupData, form).Signed(_package);
        // Passes the client's own header method, so the cost of signing the package counts here.
        return RequestRecipe.Build("http://127.0.0.1:5080" + request.Route, request, Token, _client.GetDataHeader);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
