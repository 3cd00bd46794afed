using Game.Foundation;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>
/// The group fetch: a hero the ladder has a push of takes a seat in the open season (the first fetch of a season
/// places it by battle point, its rank moved on from the last season it played), then reads its group, the members it
/// beat, the seats left to bots and the day's free turns. A read unless the hero has no seat yet.
/// </summary>
public static class LadderGroupRoute
{
    internal static async Task<IResult> HandleAsync(HttpContext http, Database database, WriteQueue writes, TimeProvider clock, LadderRules rules)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        var now = clock.GetUtcNow();
        if (!rules.Season.IsOpen(now))
        {
            return Reply(ErrorCode.Maintain, "", 0);
        }
        var season = rules.Season.NumberAt(now);
        var group = await database.ReadAsync(session => ReadAsync(session, id, season, now, rules), http.RequestAborted);
        if (group.Er == ErrorCode.Server_User_Not_Exist)
        {
            return Reply(ErrorCode.Server_User_Not_Exist, "", 0);
        }
        if (!group.Seated)
        {
            await writes.EnqueueAsync(session => SeatAsync(session, id, season, now, rules));
            group = await database.ReadAsync(session => ReadAsync(session, id, season, now, rules), http.RequestAborted);
        }
        return Reply(group.Er, group.Text.Length == 0 ? "" : StringCompressor.CompressString(group.Text), group.Turns);
    }

    /// <summary>
    /// The group reply's parts for a hero in <paramref name="season"/>: 502 before its push; not seated before its
    /// first fetch of the season; else the group text (not compressed yet) and the day's free turns. Two reads.
    /// </summary>
    public static async Task<(int Er, bool Seated, string Text, int Turns)> ReadAsync(SqlSession session, string id, int season, DateTimeOffset now, LadderRules rules)
    {
        ArgumentNullException.ThrowIfNull(rules);
        if (await LadderStore.FindSeatAsync(session, id, season, LadderRules.DayOf(now)) is not { } seat)
        {
            return (ErrorCode.Server_User_Not_Exist, false, "", 0);
        }
        if (seat.Standing is not { } standing)
        {
            return (ErrorCode.Success, false, "", 0);
        }
        var (members, beaten) = await LadderStore.GroupOfAsync(session, standing);
        var text = LadderGroupText.Write(seat.Hero, standing, seat.TotalWins, members, beaten, rules.Settings.seats);
        return (ErrorCode.Success, true, text, Math.Max(0, rules.Settings.freeTurns - seat.Reports));
    }

    // Inside the write nothing else changes the groups, so the pick and the seat cannot race another newcomer.
    private static async Task<bool> SeatAsync(SqlSession session, string id, int season, DateTimeOffset now, LadderRules rules)
    {
        if (await LadderStore.FindStandingAsync(session, id, season) is not null || await LadderStore.FindHeroAsync(session, id) is not { } hero)
        {
            return false;
        }
        var last = await LadderStore.LastStandingBeforeAsync(session, id, season);
        var rank = last is null ? 0 : rules.Ranks.Next(last.Rank, last.Wins);
        var settings = rules.Settings;
        var point = hero.BattlePoint;
        var reach = (long)MathF.Ceiling(point * settings.pointBand);
        var open = await LadderStore.OpenGroupsAsync(session, season, settings.seats, point - reach, point + reach, point);
        var group = LadderGroups.Pick(open, point, settings.pointBand, settings.seats) ?? await LadderStore.FoundGroupAsync(session, season, point, now);
        await LadderStore.JoinAsync(session, new LadderStanding(id, season, group, rank, 0, 0, point), now);
        return true;
    }

    private static IResult Reply(int er, string dt, int tr) =>
        Results.Json(new DataLadderResult { er = er, dt = dt, tr = tr }, NetJsonContext.Default.DataLadderResult);
}
