using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Game.Foundation;
using Game.Server.Storage;
using TestSupport;

namespace Game.Server.Tests;

/// <summary>What the progress families' tests share: a form's reply read as its record, and a look into the store itself.</summary>
internal static class ProgressCalls
{
    /// <summary>Posts a form as the game does (token, fresh Request-Id) and reads the reply as <typeparamref name="T"/>.</summary>
    public static async Task<(int Status, T? Reply)> PostAsync<T>(TestServer server, string route, string body, string? token, JsonTypeInfo<T> info)
        where T : class
    {
        using var reply = await ServerCalls.PostAsync(server, route, body, token);
        var text = await reply.Content.ReadAsStringAsync();
        return ((int)reply.StatusCode, reply.IsSuccessStatusCode ? JsonSerializer.Deserialize(text, info) : null);
    }

    public static async Task<T> GetAsync<T>(TestServer server, string route, JsonTypeInfo<T> info) where T : class =>
        JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(server.Url(route)), info)!;

    /// <summary>The first column of each row of a query, read beside the running server.</summary>
    public static async Task<List<string>> ColumnAsync(TestServer server, string sql, params (string, object?)[] parameters)
    {
        await using var database = await Database.OpenAsync(server.Store, CancellationToken.None);
        return await database.ReadAsync(
            session => session.RowsAsync(sql, row => Convert.ToString(row.GetValue(0), System.Globalization.CultureInfo.InvariantCulture) ?? "", parameters),
            CancellationToken.None);
    }

    /// <summary>
    /// A save package as the game sends it, one the game reads back: compressed JSON of a fresh profile and account, and
    /// the marker under a key of its own, which the game's reader passes over.
    /// </summary>
    public static string Package(string marker) => StringCompressor.CompressString(PackageJson(
        ("dataCreatePlayerObscured", "{}"), ("dataAccountObscured", "{}"), ("k", marker)));

    /// <summary>The JSON of a package of these entries, each value written as it stands inside the quotes.</summary>
    public static string PackageJson(params (string Key, string Value)[] entries) => PackageJson(entries.AsEnumerable());

    public static string PackageJson(IEnumerable<(string Key, string Value)> entries) =>
        "{\"listDataSaving\":[" + string.Join(',', entries.Select(e => "{\"key\":\"" + e.Key + "\",\"value\":\"" + e.Value + "\"}")) + "]}";

    public static string Escape(string text) => Uri.EscapeDataString(text);
}
