/*
 * Sends exception and purchase reports from the game's log service to a running test server and
 * reads back the rows they left in its database. The server gets one extra route, MapReports,
 * which writes both report tables out as text; Kept fetches that text and splits it into records.
 * Each test calls the log service, runs game frames until the expected number of records is there,
 * and then compares them whole.
 */
using System.Security.Cryptography;
using Game.Net;
using Game.Save;
using Game.Server.Storage;
using Game.Services.Store;
using Game.Tests.App;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The log service's reports against the real server, which keeps them as sent.</summary>
[Collection(SceneCollection.Name)]
public sealed class ServerModuleLogServerTests : IDisposable
{
    private const string Reports = "/test/reports";
    private const string SocialId = "local-3b9a";

    /// <summary>
    /// The server is given only the public half of this key, and the test signs its receipt with
    /// the private half, so the two must come from the same pair.
    /// </summary>
    private static readonly ECDsa _storeKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    private readonly TestServer _server = TestServer.Start(
        settings: new Game.Server.Hosting.ServerSettings { storePublicKey = StoreSigningKey.PublicKeyText(_storeKey) }, extraRoutes: MapReports);
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose()
    {
        // The game goes first, while its server is still up, and the finally block stops the
        // server even if disposing the game throws.
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    [Fact]
    public void AnExceptionAndAPurchaseAreKeptAsSentUnderThePlayer()
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = SocialId };
        // Built only for its effect: it puts the profile in place, from which the reports take
        // their token.
        _ = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), new DataPlayer());
        var log = ServerClient.Start(_game, _server.BaseAddress).ModuleLog;

        // Forced, because the game has only just started and unforced exceptions are held back for
        // the first three seconds.
        log.OnLogExeption("the wheel broke", "at Spin()", LogType.Exception, true);
        var receipt = new StoreReceipt { product = "shop.soul.1", transactionId = "tx-9", time = 1, token = "ab" }.Sign(_storeKey);
        log.LogIAP(1, SocialId, "tx-9", receipt, """{"isoCurrencyCode":"USD"}""", """{"id":"shop.soul.1"}""");
        _game.RunUntilAnswered(() => Kept().Count == 2, "both reports kept");

        // Exceptions come before purchases because the route joins the tables in that order,
        // whichever report arrived first.
        Assert.Equal(
            [
                $"exception|the wheel broke \n at Spin()|Exception|1|{SocialId}",
                $"transaction|{receipt}|tx-9|{SocialId}|{SocialId}",
            ],
            Kept());
    }

    [Fact]
    public void AnExceptionBeforeAnyProfileIsKeptWithAnEmptyToken()
    {
        var log = ServerClient.Start(_game, _server.BaseAddress).ModuleLog;

        log.OnLogExeption("early", "at Start()", LogType.Exception, true);
        _game.RunUntilAnswered(() => Kept().Count == 1, "the report kept");

        // The record ends in a bare separator: the token column holds an empty text.
        Assert.Equal(["exception|early \n at Start()|Exception|1|"], Kept());
    }

    private List<string> Kept()
    {
        var text = TestServer.Client.GetStringAsync(_server.Url(Reports)).GetAwaiter().GetResult();
        // An empty reply would split into one empty entry, so empty entries are dropped to make no
        // reports count as zero.
        return [.. text.Split('\u001e', StringSplitOptions.RemoveEmptyEntries)];
    }

    // A read of what the two report tables hold, one record per report, fields joined by '|'.
    private static void MapReports(IEndpointRouteBuilder routes) =>
        routes.MapGet(Reports, static async (HttpContext http) =>
        {
            var database = http.RequestServices.GetRequiredService<Database>();
            var rows = await database.ReadAsync(async session =>
            {
                // The queries set no order, which is enough while a test expects no more than one
                // row from each table.
                var exceptions = await session.RowsAsync(
                    "SELECT report, kind, auth_provider, auth_token FROM exception_reports",
                    row => $"exception|{row.GetString(0)}|{row.GetString(1)}|{SqlSession.ToLong(row.GetValue(2))}|{row.GetString(3)}");
                var purchases = await session.RowsAsync(
                    "SELECT receipt, transaction_id, social_id, auth_token FROM transaction_reports",
                    row => $"transaction|{row.GetString(0)}|{row.GetString(1)}|{row.GetString(2)}|{row.GetString(3)}");
                return exceptions.Concat(purchases).ToList();
            }, http.RequestAborted);
            return Results.Text(string.Join('\u001e', rows));
        });
}
