using System.Security.Cryptography;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>The PvP posts that only read: an opponent, the board, last season's rank, the gift-code check.</summary>
internal static class PvpReads
{
    public const int BoardSize = 10;

    /// <summary>Equally near opponents beyond this many are not looked at.</summary>
    public const int MatchingCandidates = 32;

    /// <summary>Another player's hero nearest in weekly elo; 402 when there is none, 401 while the arena is closed.</summary>
    public static async Task<IResult> MatchingAsync(HttpContext http, Database database, TimeProvider clock, PvpRules rules)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        var now = clock.GetUtcNow();
        if (!rules.Season.IsOpen(now))
        {
            return Results.Json(new FindMatchingData { er = ErrorCode.Maintain }, NetJsonContext.Default.FindMatchingData);
        }
        var season = rules.Season.NumberAt(now);
        var socialId = Caller.Of(http).SocialId;
        var opponent = await database.ReadAsync(async session =>
        {
            var elo = (await PvpStore.FindAsync(session, id, season))?.WeekElo ?? ArenaRecord.SeasonStartElo;
            var candidates = await PvpStore.NearestAsync(session, socialId, season, elo, MatchingCandidates);
            var elos = new int[candidates.Count];
            for (var i = 0; i < elos.Length; i++)
            {
                elos[i] = candidates[i].WeekElo;
            }
            var chosen = Matching.Nearest(elos, elo, RandomNumberGenerator.GetInt32);
            return chosen < 0 ? null : candidates[chosen];
        }, http.RequestAborted);
        var reply = opponent is null
            ? new FindMatchingData { er = ErrorCode.None_Enemy }
            : new FindMatchingData
            {
                er = ErrorCode.Success,
                na = opponent.Name,
                dt = opponent.FightCopy,
                el = opponent.WeekElo,
                bc = opponent.Record?.Battles ?? 0,
                lv = opponent.Level,
                wr = opponent.WinRating,
            };
        return Results.Json(reply, NetJsonContext.Default.FindMatchingData);
    }

    /// <summary>The season's ten best by weekly elo, and the asker's own place from 0 (-1: no battle this season).</summary>
    public static async Task<IResult> LeaderboardAsync(HttpContext http, Database database, TimeProvider clock, PvpRules rules)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!form.TryText("na", 0, PvpNames.MaxLength, out _, out var refused))
        {
            return refused;
        }
        // In the break the board shows the season that is ending, as it stands final.
        var season = rules.Season.NumberAt(clock.GetUtcNow());
        var (top, rank) = await database.ReadAsync(async session =>
            (await PvpStore.TopAsync(session, season, BoardSize), await PvpStore.RankAsync(session, id, season)), http.RequestAborted);
        var board = new LeaderBoardData { er = ErrorCode.Success, rk = rank };
        var rows = new[] { board.l10.l0, board.l10.l1, board.l10.l2, board.l10.l3, board.l10.l4, board.l10.l5, board.l10.l6, board.l10.l7, board.l10.l8, board.l10.l9 };
        for (var i = 0; i < top.Count; i++)
        {
            Fill(rows[i], top[i], i);
        }
        return Results.Json(board, NetJsonContext.Default.LeaderBoardData);
    }

    /// <summary>The hero's final place in the season before this one, from 0; -1 when it fought no battle there.</summary>
    public static async Task<IResult> LastRankAsync(HttpContext http, Database database, TimeProvider clock, PvpRules rules)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!form.TryText("na", 0, PvpNames.MaxLength, out _, out var refused))
        {
            return refused;
        }
        var last = rules.Season.NumberAt(clock.GetUtcNow()) - 1;
        var rank = last < 1 ? -1 : await database.ReadAsync(session => PvpStore.RankAsync(session, id, last), http.RequestAborted);
        return Results.Json(new LastRankData { er = ErrorCode.Success, rk = rank }, NetJsonContext.Default.LastRankData);
    }

    /// <summary>
    /// 200 for a hero the server keeps, else 404. Gift codes themselves are the gift-code service's; this only tells
    /// whether the id is one a code could be granted to.
    /// </summary>
    public static async Task<IResult> CheckGiftCodeAsync(HttpContext http, Database database)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        var known = await database.ReadAsync(session => PvpStore.FindHeroAsync(session, id), http.RequestAborted);
        return PvpForms.Code(known is null ? ErrorCode.Normal_Error : ErrorCode.Success);
    }

    private static void Fill(BaseUserLeaderBoard row, PvpHero hero, int rank)
    {
        row.id = hero.PvpId;
        row.bc = hero.Record?.Battles ?? 0;
        row.el = hero.WeekElo;
        row.lv = hero.Level;
        row.na = hero.Name;
        row.rk = rank;
        row.wr = hero.WinRating;
        row.dig = hero.FightCopy;
    }
}
