using System.Globalization;
using Game.Server.Content;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// The limited events' design data, as the data build writes it, at both places the game downloads it from in turn:
/// the file itself and the script form, which names the game's data version and whether it is a test build.
/// </summary>
public static class DynamicDataRoutes
{
    public const string FileName = "dynamic_data_qk.dat";
    public const string FileRoute = "/dynamic_data/" + FileName;
    public const string ScriptRoute = "/dynamic_data/script";
    public const string ContentPath = "Configuration/DynamicData/" + FileName;
    private const string TextType = "text/plain; charset=utf-8";

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var file = ServerContent.ReadBytes(ContentPath);
        if (file.Length == 0)
        {
            throw new InvalidOperationException($"The dynamic data '{ContentPath}' is empty: run the data build.");
        }
        routes.MapGet(FileRoute, () => Results.Bytes(file, TextType));
        routes.MapGet(ScriptRoute, (HttpContext http) => Script(http, file));
    }

    private static IResult Script(HttpContext http, byte[] file)
    {
        var query = http.Request.Query;
        var version = query["version"];
        if (version.Count != 1 || !int.TryParse(version[0], NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            return Refusal.BadInput(http, "version", "not one whole number");
        }
        var test = query["is_test"];
        if (test.Count != 1 || test[0] is not ("True" or "False"))
        {
            return Refusal.BadInput(http, "is_test", "not True or False");
        }
        return Results.Bytes(file, TextType);
    }
}
