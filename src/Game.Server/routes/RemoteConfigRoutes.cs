using System.Globalization;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Server.Content;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// The news panel's document with its version, and the remote resource versions, from the server's content. The
/// news travel compressed, as the panel stores them.
/// </summary>
public static class RemoteConfigRoutes
{
    public const string NewsPath = "server/WhatsNews.json";

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var (version, news) = ReadNews();
        var configs = ServerContent.Read(RemoteConfigFile.Path, ServerContentJsonContext.Default.RemoteConfigFile).resourceVersions;
        var versionText = version.ToString(CultureInfo.InvariantCulture);
        var compressed = StringCompressor.CompressString(news);
        routes.MapGet(Config.RouterRemoteConfigGetWhatsNewsDataVersion, () => Reply(versionText));
        routes.MapGet(Config.RouterRemoteConfigGetWhatsNewsData, () => Reply(compressed));
        routes.MapGet(Config.RouterRemoteConfigGetDataConfigs, () => Reply(configs));
    }

    private static IResult Reply(string payload) =>
        Results.Json(new DataResult { er = ErrorCode.Success, dt = payload }, NetJsonContext.Default.DataResult);

    // The document is served as written; it must at least have the shape the panel reads: a version and a list.
    private static (int Version, string Text) ReadNews()
    {
        var text = ServerContent.ReadText(NewsPath);
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("version", out var version) && version.TryGetInt32(out var number)
                && root.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Array)
            {
                return (number, text.Trim());
            }
        }
        catch (JsonException e)
        {
            throw new InvalidOperationException($"The news '{NewsPath}' is not JSON: {e.Message}", e);
        }
        throw new InvalidOperationException($"The news '{NewsPath}' needs a whole-number \"version\" and a \"data\" list.");
    }
}
