/*
 * Builds the weighted list of request kinds that the load run draws from, for one server's base
 * address. Each entry pairs a route and a weight with a function that makes a new message for a
 * given player, since an HttpRequestMessage can be sent only once. ServerLoad picks an entry by
 * weight, calls its Build and, after a 200, its OnReply. The player supplies the ids, the token,
 * the random draws and the backup version.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Save;

namespace Bench.Server;

/// <summary>
/// What a thousand players send in a minute of play, weighted per hundred requests: three quarters reads (the clock,
/// the event schedule, rank lists, news, a restore, rates, the region) and a quarter writes (rank posts, backups,
/// event counters and ranks, exception reports), each as the game sends it.
/// </summary>
public static class LoadMix
{
    // A save package of a plausible size, one the game reads: a fresh profile and account, and some thousands of
    // characters of records under keys the reader passes over, compressed.
    private static readonly string _package = StringCompressor.CompressString(
        $"{{\"listDataSaving\":[{{\"key\":\"{PlayerRecordStorage.ProfileKey}\",\"value\":\"{{}}\"}},{{\"key\":\"{PlayerRecordStorage.AccountKey}\",\"value\":\"{{}}\"}},"
        + string.Join(',', Enumerable.Range(0, 60).Select(i => $"{{\"key\":\"record{i}\",\"value\":\"{new string((char)('a' + i % 26), 200)}{i}\"}}")) + "]}");

    /// <summary>
    /// The weights add up to 100, 75 for reads and 25 for writes, so each one is a percentage; the
    /// 25 matches LoadOptions.WriteShare, and the two should change together. Where an entry stands
    /// decides only which rolls select it, not how often it comes up. Entries that pass null to
    /// Post go out without a token.
    /// </summary>
    public static IReadOnlyList<LoadRequest> Requests(string baseAddress) =>
    [
        new(Config.RouterTime, false, 20, _ => Get(baseAddress + Config.RouterTime)),
        new(Config.RouterGetEventCurrent, false, 15, _ => Get(baseAddress + Config.RouterGetEventCurrent)),
        new(Config.RouterGetRankingData, false, 20, player => Post(baseAddress + Config.RouterGetRankingData, null,
            ("tr", "2"), ("sl", "10"), ("mp", Stage(player).ToString(CultureInfo.InvariantCulture)))),
        new(Config.RouterRestoreData, false, 5, player => Post(baseAddress + Config.RouterRestoreData, player, ("id", player.SocialId), ("bv", "0"))),
        new(Config.RouterRemoteConfigGetWhatsNewsDataVersion, false, 5, _ => Get(baseAddress + Config.RouterRemoteConfigGetWhatsNewsDataVersion)),
        new(Config.RouterGetExchangeRate, false, 5, _ => Post(baseAddress + Config.RouterGetExchangeRate, null, ("cd", "US"))),
        new(Config.RouterRegion, false, 5, _ => Get(baseAddress + Config.RouterRegion)),
        new(Config.RouterUpdateRankingData, true, 10, player => Post(baseAddress + Config.RouterUpdateRankingData, player,
            ("data", RankPost(player)), ("pa", ""))),
        new(Config.RouterBackupData, true, 5, player => Post(baseAddress + Config.RouterBackupData, player,
            ("id", player.SocialId), ("dt", _package), ("bv", "0"), ("vd", player.BackupVersion.ToString(CultureInfo.InvariantCulture)), ("dv", "bench")))
        {
            // The vd of the reply is posted with this player's next backup; the first one posts 0.
            // A player awaits each reply before its next request, so the property needs no lock.
            OnReply = (player, text) => player.BackupVersion = JsonSerializer.Deserialize(text, NetJsonContext.Default.BackupResult)!.vd,
        },
        new(Config.RouterIncEventCount, true, 5, player => Post(baseAddress + Config.RouterIncEventCount, player,
            ("pwd", ""), ("eid", "10"), ("cid", player.Random.Next(10).ToString(CultureInfo.InvariantCulture)), ("vl", "1"), ("id", player.SocialId))),
        new(Config.RouterRegisterEventRank, true, 3, player => Post(baseAddress + Config.RouterRegisterEventRank, player,
            ("pwd", ""), ("eid", "10"), ("na", "Bench"), ("id", player.SocialId), ("ti", DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)))),
        new(Config.RouterLogException, true, 2, player => LogException(baseAddress + Config.RouterLogException, player)),
    ];

    // The first land's fifteen stages at Normal: every clear time posted is within their limits.
    private static int Stage(LoadPlayer player) => new StageKey(TypeLevelMap.Normal, 0, player.Random.Next(15)).RankingKey;

    /// <summary>
    /// Next(100) stops at 99, so rp lies between 20 and 119. Both draws come from the player's own
    /// generator, seeded with its index, so its scores follow the same sequence from run to run.
    /// The stage is drawn anew here, independent of the ones the player asked rank lists for.
    /// </summary>
    private static string RankPost(LoadPlayer player) => JsonSerializer.Serialize(
        new UserRanking { tr = 2, id = player.PvpId, na = "Bench", hi = 1, lv = 20, rp = 20 + player.Random.Next(100), mp = Stage(player) },
        NetJsonContext.Default.UserRanking);

    private static HttpRequestMessage Get(string url) => new(HttpMethod.Get, url);

    /// <summary>
    /// FormUrlEncodedContent escapes the values and sets the form content type. A null player
    /// leaves out both Authorization and Request-Id.
    /// </summary>
    private static HttpRequestMessage Post(string url, LoadPlayer? player, params (string Name, string Value)[] fields)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))) };
        if (player is not null)
        {
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + player.Token);
            // Sixteen random bytes give 32 hex digits, drawn anew for each message so that
            // requests do not share an id.
            request.Headers.TryAddWithoutValidation("Request-Id", Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
        }
        return request;
    }

    /// <summary>
    /// Here the body is plain text instead of form fields, and the player is named by its social id
    /// in auth_token, with no bearer token. The text is the same in every report: a message line
    /// and one stack frame.
    /// </summary>
    private static HttpRequestMessage LogException(string url, LoadPlayer player)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes("InvalidOperationException: bench \n at Bench.Server.LoadMix.LogException()")),
        };
        request.Headers.TryAddWithoutValidation("Request-Id", Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
        request.Headers.TryAddWithoutValidation("game_version", "1.0.0");
        request.Headers.TryAddWithoutValidation("device_model", "bench");
        request.Headers.TryAddWithoutValidation("type", "Exception");
        request.Headers.TryAddWithoutValidation("auth_provider", "1");
        request.Headers.TryAddWithoutValidation("auth_token", player.SocialId);
        return request;
    }
}
