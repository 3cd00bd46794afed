/*
 * Wraps one hero of one player so that duel tests read as short calls returning plain numbers and
 * strings. JoinAsync makes the player and pushes a copy, and the instance methods then build a
 * form, post it through the hero and unpack the reply. Payloads are JSON inside a field of the
 * reply, in several cases compressed as well, so each method has to match its route's packing.
 * Some methods assert success themselves, while others hand back the code for the test to judge.
 */
using System.Net;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The duel posts as the game sends them, for one hero of one player; payloads read as the game reads them.</summary>
internal sealed class DuelCalls(PvpCalls hero)
{
    public PvpCalls Hero { get; } = hero;

    public string Id => Hero.PvpId;

    /// <summary>A player bound by first contact whose hero has pushed a copy named <paramref name="name"/>.</summary>
    public static async Task<DuelCalls> JoinAsync(TestServer server, string name)
    {
        var hero = await PvpCalls.JoinAsync(server);
        // Without a pushed copy the hero can't be found by name or id, so the join fails at once
        // here and not in a later search.
        Assert.Equal(ErrorCode.Success, await hero.PushAsync(hero.Copy(name)));
        return new DuelCalls(hero);
    }

    /// <summary>
    /// Gives the total over all pages together with the names on this page: with 31 matches, page 1
    /// holds one name while the total stays 31.
    /// </summary>
    public async Task<(int Total, List<string> Names)> SearchAsync(string name, int page)
    {
        var reply = await Hero.PostAsync(Config.Duel_GetListDataFightByName, Form(("pa", ""), ("id", Id), ("na", name), ("pg", page.ToString(System.Globalization.CultureInfo.InvariantCulture))),
            NetJsonContext.Default.SearchResult);
        Assert.Equal(ErrorCode.Success, reply.er);
        var list = JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.dt), NetJsonContext.Default.ListDataPlayerInGamePlay)!;
        return (reply.ct, [.. list.Select(s => s.n)]);
    }

    public async Task<(int Er, string Name)> FindAsync(string id)
    {
        // The id sent is the hero looked for, not the asker's as in most forms here.
        var reply = await Hero.PostAsync(Config.Duel_GetDataFightById, Form(("pa", ""), ("id", id)), NetJsonContext.Default.DataResult);
        // This payload is plain JSON, unlike the compressed lists and scores; a refusal gives an
        // empty name and its payload is never read.
        return (reply.er, reply.er == ErrorCode.Success ? JsonSerializer.Deserialize(reply.dt, NetJsonContext.Default.DataPlayerInGamePlay)!.n : "");
    }

    /// <summary>The opponents of the list, each as "name win_1-win_2".</summary>
    public Task<List<string>> ListAsync(params string[] ids) => OpponentsAsync(Config.Duel_GetListDataFightByListId, ids);

    /// <summary>This season's results, each as "name win_1-win_2".</summary>
    public Task<List<string>> CurrentAsync(params string[] followed) => OpponentsAsync(Config.Duel_GetCurrentFightData, followed);

    /// <summary>The score against <paramref name="enemy"/> as "win_1-win_2" (the asker's first), or the code when there is none.</summary>
    public async Task<string> ScoreAsync(string enemy)
    {
        var reply = await Hero.PostAsync(Config.Duel_GetDataScoreById, Form(("pa", ""), ("id", Id), ("ide", enemy)), NetJsonContext.Default.DataResult);
        // A refusal comes back as its bare number, such as "404". A score has a dash in it, so the
        // two can't be confused.
        if (reply.er != ErrorCode.Success)
        {
            return reply.er.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var score = JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.dt), NetJsonContext.Default.OpponentFightScore)!;
        // The asker must be id_1 whoever attacked, or win_1 would be the other player's wins.
        Assert.Equal((Id, enemy), (score.id_1, score.id_2));
        return $"{score.win_1}-{score.win_2}";
    }

    /// <summary>
    /// The code is returned unchecked, since tests also expect results to be refused.
    /// </summary>
    public async Task<int> ResultAsync(string enemy, string winner) =>
        (await Hero.PostAsync(Config.Duel_UpdateResult, ResultForm(enemy, winner), NetJsonContext.Default.DataResult)).er;

    /// <summary>
    /// The asker is put in id_1; the winner may be either id. It is public so that a test can post
    /// the same form under a request id of its own.
    /// </summary>
    public string ResultForm(string enemy, string winner) => Form(("pa", ""), ("id_1", Id), ("id_2", enemy), ("id_win", winner));

    public async Task<int> HideAsync(string other) =>
        (await Hero.PostAsync(Config.Duel_HideResult, Form(("pa", ""), ("id", Id), ("id_h", other)), NetJsonContext.Default.DataResult)).er;

    public Task<TimeDuel> LastBattleAsync() => Hero.PostAsync(Config.Duel_GetLastBattleTime, Form(("id", Id)), NetJsonContext.Default.TimeDuel);

    public static async Task<TimeDuel> TimeResetAsync(TestServer server)
    {
        // A plain GET with no hero and no token, so the method is static.
        using var reply = await TestServer.Client.GetAsync(server.Url(Config.Duel_GetTimeReset));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.TimeDuel)!;
    }

    public static string Form(params (string Name, string Value)[] fields) => PvpCalls.Form(fields);

    /// <summary>
    /// No ids gives "[]", a valid empty list, and not a missing field.
    /// </summary>
    public static string Ids(params string[] ids) => JsonSerializer.Serialize(ids.ToList(), NetJsonContext.Default.ListString);

    /// <summary>
    /// Serves both list routes, which take the same form and answer the same shape; only the route
    /// differs.
    /// </summary>
    private async Task<List<string>> OpponentsAsync(string route, string[] ids)
    {
        var reply = await Hero.PostAsync(route, Form(("pa", ""), ("id", Id), ("ids", Ids(ids))), NetJsonContext.Default.DataResult);
        Assert.Equal(ErrorCode.Success, reply.er);
        var list = JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.dt), NetJsonContext.Default.ListOpponentFightData)!;
        // Each score must belong to the copy beside it and start with the asker, or the text below
        // would pair a name with the wrong wins.
        Assert.All(list, o => Assert.Equal((Id, o.df.id), (o.sc.id_1, o.sc.id_2)));
        return [.. list.Select(o => $"{o.df.n} {o.sc.win_1}-{o.sc.win_2}")];
    }
}
