/*
 * Asks a running server for its content over HTTP and compares each answer with the file it ships
 * from, so the expected values follow the content when it changes. The event data is compared as
 * plain text, the news after decompression, and the resource versions after deserialization. All
 * of these read from the fixture's shared SQLite server without writing to it. The region depends
 * on a setting, so each of its cases starts a separate server.
 */
using System.Net;
using System.Text.Json;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Server.Content;
using Game.Server.Hosting;
using Game.Server.Routes;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// What the server hands out from its content: the event design data at both of its sources, the news document and
/// its version, the remote resource versions, and the region of its settings.
/// </summary>
public sealed class ContentRoutesTests(SharedServers servers) : IClassFixture<SharedServers>
{
    /// <summary>
    /// The file route and the script route with two different queries must all give the same body:
    /// neither the version nor is_test changes what is served.
    /// </summary>
    public static TheoryData<string> DynamicDataSources => [DynamicDataRoutes.FileRoute, DynamicDataRoutes.ScriptRoute + "?version=1&is_test=False", DynamicDataRoutes.ScriptRoute + "?version=12&is_test=True"];

    [Theory, MemberData(nameof(DynamicDataSources))]
    public async Task BothSourcesServeTheBuiltEventDataAsTheGameReadsIt(string route)
    {
        var server = servers.Get(StoreKind.Sqlite);
        var body = await TestServer.Client.GetStringAsync(server.Url(route));
        // The text must match the shipped file exactly, whitespace included. No status check is
        // needed before this, as GetStringAsync throws on an unsuccessful one.
        Assert.Equal(File.ReadAllText(ServerContent.PathOf(DynamicDataRoutes.ContentPath)), body);
        // Matching text alone would not show that the data is usable, so the game's own reader
        // parses it down to the sale pack list.
        Assert.NotNull(DynamicDataFile.Read(body).limitedEventData.listEventSalePack);
    }

    // The script's query; the error named.
    public static TheoryData<string, string> BadScriptQueries => new()
    {
        { "", "version: not one whole number" },
        { "?version=x&is_test=False", "version: not one whole number" },
        { "?version=1&version=2&is_test=False", "version: not one whole number" },
        { "?version=1", "is_test: not True or False" },
        { "?version=1&is_test=true", "is_test: not True or False" },
    };

    /// <summary>
    /// An empty query lacks both values but names version, so version is reported first. The case
    /// of is_test counts: True passes, true is refused.
    /// </summary>
    [Theory, MemberData(nameof(BadScriptQueries))]
    public async Task TheScriptRefusesAQueryTheGameDoesNotSend(string query, string error)
    {
        var server = servers.Get(StoreKind.Sqlite);
        using var reply = await TestServer.Client.GetAsync(server.Url(DynamicDataRoutes.ScriptRoute + query));
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Equal(error, (await ServerCalls.RefusalAsync(reply)).Error);
    }

    [Fact]
    public async Task TheNewsComeCompressedWithTheirVersion()
    {
        var server = servers.Get(StoreKind.Sqlite);
        var version = await ProgressCalls.GetAsync(server, Config.RouterRemoteConfigGetWhatsNewsDataVersion, NetJsonContext.Default.DataResult);
        var news = await ProgressCalls.GetAsync(server, Config.RouterRemoteConfigGetWhatsNewsData, NetJsonContext.Default.DataResult);
        using var shipped = JsonDocument.Parse(File.ReadAllBytes(ServerContent.PathOf(RemoteConfigRoutes.NewsPath)));
        // The file holds the version as a number while dt carries text, hence the
        // culture-independent conversion before comparing.
        Assert.Equal((ErrorCode.Success, shipped.RootElement.GetProperty("version").GetInt32().ToString(System.Globalization.CultureInfo.InvariantCulture)), (version.er, version.dt));
        Assert.Equal(ErrorCode.Success, news.er);
        using var served = JsonDocument.Parse(StringCompressor.DecompressString(news.dt));
        // Raw text is compared from the root element on, so formatting inside the document counts,
        // but whitespace around it does not.
        Assert.Equal(shipped.RootElement.GetRawText(), served.RootElement.GetRawText());
        Assert.Equal(JsonValueKind.Array, served.RootElement.GetProperty("data").ValueKind);
    }

    [Fact]
    public async Task TheRemoteResourceVersionsComeFromTheServersContent()
    {
        var server = servers.Get(StoreKind.Sqlite);
        var configs = await ProgressCalls.GetAsync(server, Config.RouterRemoteConfigGetDataConfigs, NetJsonContext.Default.DataResult);
        // The file is read through the server's own JSON context, so the test and the server agree
        // on its shape. An empty result would fail on the next line.
        var shipped = JsonSerializer.Deserialize(File.ReadAllBytes(ServerContent.PathOf(RemoteConfigFile.Path)), ServerContentJsonContext.Default.RemoteConfigFile)!;
        Assert.Equal((ErrorCode.Success, shipped.resourceVersions), (configs.er, configs.dt));
    }

    // The country of the settings; the code and name answered.
    public static TheoryData<string, string, string> Regions => new()
    {
        { "US", "US", "United States" },
        { "jp", "JP", "Japan" },
        { "ZZ", "ZZ", "" },
    };

    /// <summary>
    /// The code comes back in upper case, so jp gives JP and Japan. A code without a known name,
    /// such as ZZ, is still returned, with an empty name instead of an error.
    /// </summary>
    [Theory, MemberData(nameof(Regions))]
    public async Task TheRegionIsTheSettingsCountry(string country, string code, string name)
    {
        using var server = TestServer.Start(settings: new ServerSettings { country = country });
        var info = await ProgressCalls.GetAsync(server, Config.RouterRegion, NetJsonContext.Default.IpInfo);
        Assert.Equal(("127.0.0.1", code, name), (info.ip, info.country_code, info.country_name));
    }
}
