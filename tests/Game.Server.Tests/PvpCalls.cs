/*
 * Builds the PvP forms for one hero and posts them with that player's token, turning replies into
 * records or bare er codes. The form and snapshot builders are usable apart from the posting
 * calls, so a test can alter a form and send it through ServerCalls when it expects a refusal. The
 * posting calls here accept only status 200; a code such as Change_Name arrives inside such a
 * reply and is returned for the test to judge. An instance keeps no changing state, so heroes of
 * one player can share a server and a token.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Rules;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The PvP posts as the game sends them, for one player's hero; their replies read as the game reads them.</summary>
internal sealed class PvpCalls(TestServer server, string socialId, string token, int slot = 0)
{
    public TestServer Server { get; } = server;

    public string SocialId { get; } = socialId;

    public string Token { get; } = token;

    /// <summary>
    /// The slot's digits follow the social id with no separator, so slot 0 of "local-ab" is
    /// "local-ab0" and slot 11 is "local-ab11".
    /// </summary>
    public string PvpId { get; } = socialId + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>A player bound by first contact, with the hero of <paramref name="slot"/>.</summary>
    public static async Task<PvpCalls> JoinAsync(TestServer server, int slot = 0)
    {
        // Each call makes first contact anew, giving another player; use Slot for a second hero of
        // the same one.
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        return new PvpCalls(server, id, token, slot);
    }

    /// <summary>Another hero slot of the same player.</summary>
    public PvpCalls Slot(int slot) => new(Server, SocialId, Token, slot);

    /// <summary>The compressed fight snapshot the game sends, of this hero unless <paramref name="id"/> says otherwise.</summary>
    public string Copy(string name, int level = 10, string? id = null) =>
        CopyOf(new DataPlayerInGamePlay { id = id ?? PvpId, n = name, h = 1, l = level, w = 3, a = 3, sl = [100, 2] });

    /// <summary>
    /// Serializes the snapshot as given, without checking it, so tests can build ones with an
    /// out-of-range hero or skill level.
    /// </summary>
    public static string CopyOf(DataPlayerInGamePlay snapshot) =>
        StringCompressor.CompressString(JsonSerializer.Serialize(snapshot, FightCopyJsonContext.Default.DataPlayerInGamePlay));

    /// <summary>The end-battle form, fields in the game's order.</summary>
    public string BattleEndForm(string name, int battles, int wins, int weekElo, int quits = 0, int lifeElo = -1, int level = 10, string? copy = null) =>
        Form(("id", PvpId), ("na", name), ("lv", Text(level)), ("lel", Text(lifeElo < 0 ? weekElo : lifeElo)), ("wel", Text(weekElo)),
            ("bc", Text(battles)), ("bw", Text(wins)), ("bs", Text(quits)),
            ("wr", (battles == 0 ? 0f : (float)wins / battles).ToString(CultureInfo.InvariantCulture)), ("dt", copy ?? Copy(name, level)), ("pa", ""));

    /// <summary>
    /// A negative lifeElo makes the form repeat weekElo as lel: weekElo 1200 alone sends both as
    /// 1200. The snapshot is this hero's own, with the same name and level as the form.
    /// </summary>
    public async Task<int> BattleEndAsync(string name, int battles, int wins, int weekElo, int quits = 0, int lifeElo = -1, int level = 10)
    {
        var reply = await PostAsync<Error>(Config.RouterPvp, BattleEndForm(name, battles, wins, weekElo, quits, lifeElo, level), NetJsonContext.Default.Error);
        return reply.er;
    }

    /// <summary>
    /// The form's id is this hero's, whatever the copy holds, so the two can be made to disagree.
    /// </summary>
    public async Task<int> UpdateSkinAsync(string copy) =>
        (await PostAsync(Config.RouterUpdateSkin, Form(("id", PvpId), ("dt", copy), ("pa", "")), NetJsonContext.Default.Error)).er;

    /// <summary>
    /// Sends no id field: the server takes the hero from the id inside the snapshot.
    /// </summary>
    public async Task<int> PushAsync(string copy) =>
        (await PostAsync(Config.RouterUpdatePlayerData, Form(("pa", ""), ("dt", copy)), NetJsonContext.Default.DataResult)).er;

    public Task<FindMatchingData> MatchingAsync() => PostAsync(Config.RouterMatching, Form(("id", PvpId)), NetJsonContext.Default.FindMatchingData);

    public Task<LeaderBoardData> LeaderboardAsync(string name = "") =>
        PostAsync(Config.RouterLeaderboard, Form(("id", PvpId), ("na", name)), NetJsonContext.Default.LeaderBoardData);

    /// <summary>
    /// Checks er before handing out the rank, so a failed request cannot pass for a rank.
    /// </summary>
    public async Task<int> LastRankAsync(string name = "")
    {
        var reply = await PostAsync(Config.RouterLastRank, Form(("id", PvpId), ("na", name)), NetJsonContext.Default.LastRankData);
        Assert.Equal(ErrorCode.Success, reply.er);
        return reply.rk;
    }

    /// <summary>
    /// Sends the hero's id with the name, which lets the server accept a name that this same player
    /// already holds.
    /// </summary>
    public async Task<int> CheckRequireChangeNameAsync(string name) =>
        (await PostAsync(Config.RouterCheckRequireChangeName, Form(("id", PvpId), ("na", name)), NetJsonContext.Default.Error)).er;

    /// <summary>
    /// Sends no id, so a name held by anyone, the asker included, counts as taken.
    /// </summary>
    public async Task<int> CheckNameAsync(string name) =>
        (await PostAsync(Config.RouterCheckName, Form(("na", name)), NetJsonContext.Default.Error)).er;

    /// <summary>
    /// Returns the whole record because callers read iad as well as er. The version must have three
    /// parts: "1.0" is refused with status 400 and would fail in PostAsync.
    /// </summary>
    public Task<ResultValidPVP> ValidJoinAsync(string name, string version = "1.0.0") =>
        PostAsync(Config.RouterIsValidPVP, Form(("id", PvpId), ("na", name), ("vs", version), ("pf", "7")), NetJsonContext.Default.ResultValidPVP);

    /// <summary>Posts with this player's token and a fresh Request-Id; the reply must be 200 and a record.</summary>
    public async Task<T> PostAsync<T>(string route, string form, JsonTypeInfo<T> info)
    {
        // The body is read before the status is asserted, so a failure message can show the
        // server's own error text.
        using var reply = await ServerCalls.PostAsync(Server, route, form, Token);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.StatusCode == HttpStatusCode.OK, $"{route} answered {(int)reply.StatusCode}: {text}");
        return JsonSerializer.Deserialize(text, info)!;
    }

    /// <summary>
    /// Escapes values but not names, and keeps order and empty values: pa "" and dt "a+b=" give
    /// "pa=&amp;dt=a%2Bb%3D". Without the escape, a plus sign in base64 would be read as a space.
    /// </summary>
    public static string Form(params (string Name, string Value)[] fields) =>
        string.Join("&", fields.Select(f => f.Name + "=" + Uri.EscapeDataString(f.Value)));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
