using Game.Net;
using Game.Save;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>The duel posts that only read: a copy by id, copies by name, by a list of ids, the current fights, the last duel's time.</summary>
internal static class DuelReads
{
    public const int PageSize = 30;

    public const int MaxPage = 10_000;

    /// <summary>The shortest text the duel window searches for (it asks only with a valid name), which also bounds a search's scan.</summary>
    public const int MinSearchLength = 4;

    /// <summary>The snapshot of any hero with a copy; 404 for one without.</summary>
    public static async Task<IResult> FindAsync(HttpContext http, Database database)
    {
        var form = StrictForm.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !DuelForms.TryId(form, "id", out var id, out refused))
        {
            return refused;
        }
        var copies = await database.ReadAsync(session => DuelStore.CopiesAsync(session, [id]), http.RequestAborted);
        return copies.Count == 1 && DuelReplies.Read(copies[0]) is { } snapshot ? DuelReplies.Snapshot(snapshot) : DuelReplies.Code(ErrorCode.Normal_Error);
    }

    /// <summary>Page <c>pg</c> (from 0) of other players' copies whose names begin with <c>na</c> ignoring case, and how many there are.</summary>
    public static async Task<IResult> FindByNameAsync(HttpContext http, Database database)
    {
        var form = StrictForm.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !form.TryText("na", MinSearchLength, PvpNames.MaxLength, out var name, out refused) || !form.TryInt("pg", 0, MaxPage, out var page, out refused))
        {
            return refused;
        }
        var socialId = Caller.Of(http).SocialId;
        var (total, copies) = await database.ReadAsync(session => DuelStore.SearchAsync(session, name, socialId, page * PageSize, PageSize), http.RequestAborted);
        var snapshots = new List<DataPlayerInGamePlay>(copies.Count);
        foreach (var copy in copies)
        {
            if (DuelReplies.Read(copy) is { } snapshot)
            {
                snapshots.Add(snapshot);
            }
        }
        return DuelReplies.Page(total, snapshots);
    }

    /// <summary>The heroes of <c>ids</c> that have a copy, in the list's order, each with the asker's score against it this season.</summary>
    public static async Task<IResult> FindByListAsync(HttpContext http, Database database, TimeProvider clock, DuelSeason season)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !DuelForms.TryIds(form, http, out var ids, out refused))
        {
            return refused;
        }
        var number = season.NumberAt(clock.GetUtcNow());
        var (copies, scores) = await database.ReadAsync(async session =>
            (await DuelStore.CopiesAsync(session, ids), await DuelStore.ScoresOfAsync(session, number, id)), http.RequestAborted);
        var byId = ById(copies);
        var scoreOf = ScoreByOpponent(scores, id);
        var opponents = new List<OpponentFightData>(ids.Count);
        foreach (var other in ids)
        {
            if (other != id && byId.TryGetValue(other, out var copy) && DuelReplies.Read(copy) is { } snapshot)
            {
                var score = scoreOf.GetValueOrDefault(other) ?? DuelScore.None(number, id, other);
                opponents.Add(new OpponentFightData { df = snapshot, sc = score.SeenBy(id) });
            }
        }
        return DuelReplies.Opponents(opponents);
    }

    /// <summary>
    /// The asker's duels of this season, either side, each opponent once and none the asker hid: the followed players
    /// of <c>ids</c> first in the list's order, then the rest, the latest duel first.
    /// </summary>
    public static async Task<IResult> CurrentAsync(HttpContext http, Database database, TimeProvider clock, DuelSeason season)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !DuelForms.TryIds(form, http, out var followed, out refused))
        {
            return refused;
        }
        var number = season.NumberAt(clock.GetUtcNow());
        var (scores, hidden) = await database.ReadAsync(async session =>
            (await DuelStore.ScoresOfAsync(session, number, id), await DuelStore.HiddenAsync(session, id, number)), http.RequestAborted);
        var shown = new List<string>(scores.Count);
        foreach (var score in scores)
        {
            if (!hidden.Contains(score.OtherThan(id)))
            {
                shown.Add(score.OtherThan(id));
            }
        }
        var order = new List<string>(shown.Count);
        var isShown = new HashSet<string>(shown, StringComparer.Ordinal);
        order.AddRange(followed.Where(isShown.Contains));
        order.AddRange(shown.Where(other => !followed.Contains(other)));
        var byId = ById(await database.ReadAsync(session => DuelStore.CopiesAsync(session, order), http.RequestAborted));
        var scoreOf = ScoreByOpponent(scores, id);
        var opponents = new List<OpponentFightData>(order.Count);
        foreach (var other in order)
        {
            if (byId.TryGetValue(other, out var copy) && DuelReplies.Read(copy) is { } snapshot)
            {
                opponents.Add(new OpponentFightData { df = snapshot, sc = scoreOf[other].SeenBy(id) });
            }
        }
        return DuelReplies.Opponents(opponents);
    }

    /// <summary>When the last duel against the asker's copy ended, with the season; 404 when none did.</summary>
    public static async Task<IResult> LastBattleAsync(HttpContext http, Database database, TimeProvider clock, DuelSeason season)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        var number = season.NumberAt(clock.GetUtcNow());
        var last = await database.ReadAsync(session => DuelStore.LastDefendedAsync(session, id), http.RequestAborted);
        return last is { } at
            ? DuelReplies.Time(ErrorCode.Success, WireTime.Write(at), number)
            : DuelReplies.Time(ErrorCode.Normal_Error, "", number);
    }

    /// <summary>When this duel season ends and every score starts again, with the season's number.</summary>
    public static IResult TimeReset(TimeProvider clock, DuelSeason season)
    {
        var now = clock.GetUtcNow();
        return DuelReplies.Time(ErrorCode.Success, WireTime.Write(season.NextResetAt(now)), season.NumberAt(now));
    }

    private static Dictionary<string, DuelCopy> ById(List<DuelCopy> copies)
    {
        var byId = new Dictionary<string, DuelCopy>(copies.Count, StringComparer.Ordinal);
        foreach (var copy in copies)
        {
            byId[copy.PvpId] = copy;
        }
        return byId;
    }

    private static Dictionary<string, DuelScore> ScoreByOpponent(List<DuelScore> scores, string viewer)
    {
        var byOpponent = new Dictionary<string, DuelScore>(scores.Count, StringComparer.Ordinal);
        foreach (var score in scores)
        {
            byOpponent[score.OtherThan(viewer)] = score;
        }
        return byOpponent;
    }
}
