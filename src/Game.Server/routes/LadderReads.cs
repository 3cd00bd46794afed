/*
 * Answers the ladder's reading requests from the rules and the stored standings. The board and the
 * earlier-season check only read the database, the calendar and the reward table need just the
 * rules, and the season reward alone goes through the request guard, because giving it also marks
 * it taken. Tab and Row shape the stored board rows into what the client gets, for the listed
 * heroes and the asker's own alike.
 */
using System.Text;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>The ladder's board, calendar and rewards.</summary>
internal static class LadderReads
{
    /// <summary>The season's three tabs, best first, each with the asker's own row: its hero on the ladder this season it pushed last.</summary>
    public static async Task<IResult> BoardAsync(HttpContext http, Database database, TimeProvider clock, LadderRules rules)
    {
        var form = StrictForm.Of(http);
        if (!PvpForms.TryPassword(form, out var refused))
        {
            return refused;
        }
        var season = rules.Season.NumberAt(clock.GetUtcNow());
        // Only season number 0 stops the board; unlike a battle report, it does not ask whether
        // the season is open.
        if (season == 0)
        {
            return LadderRoutes.Reply(ErrorCode.Maintain);
        }
        var socialId = Caller.Of(http).SocialId;
        var size = rules.Settings.boardSize;
        var board = await database.ReadAsync(async session =>
        {
            // Two steps: the player's latest hero this season, then that hero's row. Without such
            // a hero own stays null and each tab carries an empty row instead. The same own row
            // serves all three tabs.
            var own = await LadderStore.LatestHeroInSeasonAsync(session, socialId, season) is { } id ? await LadderStore.BoardRowAsync(session, id, season) : null;
            return new DataLeaderBoardTabResult
            {
                bpl = Tab(await LadderStore.BoardAsync(session, season, LadderBoardOrder.BattlePoint, size), own),
                wll = Tab(await LadderStore.BoardAsync(session, season, LadderBoardOrder.Wins, size), own),
                bpcl = Tab(await LadderStore.BoardAsync(session, season, LadderBoardOrder.BattlePointChange, size), own),
            };
        }, http.RequestAborted);
        // The board travels as JSON inside JSON: serialized, compressed to a string, then put in
        // dt of the outer reply.
        var text = JsonSerializer.Serialize(board, NetJsonContext.Default.DataLeaderBoardTabResult);
        return Results.Json(new DataResult { er = ErrorCode.Success, dt = StringCompressor.CompressString(text) }, NetJsonContext.Default.DataResult);
    }

    /// <summary>The season open now, or else the next one, and the server's time; 401 while the ladder is closed.</summary>
    public static IResult Time(TimeProvider clock, LadderRules rules)
    {
        if (rules.Season.IsClosed)
        {
            return Results.Json(new TimeAndSesionLadder { er = ErrorCode.Maintain }, NetJsonContext.Default.TimeAndSesionLadder);
        }
        // One reading of the clock gives both the window and the time sent, so the client can
        // compare ti with ts and te.
        var now = clock.GetUtcNow();
        var (number, start, end) = rules.Season.WindowAt(now);
        return Results.Json(
            new TimeAndSesionLadder { er = ErrorCode.Success, ts = WireTime.Write(start), te = WireTime.Write(end), ti = WireTime.Write(now), ss = number },
            NetJsonContext.Default.TimeAndSesionLadder);
    }

    /// <summary>
    /// The hero's reward for the season before this one, by the rank it ended on; given once. 502: the ladder never
    /// heard of the hero; 404: it did not play that season, or took its reward already.
    /// </summary>
    public static async Task<IResult> RewardAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, LadderRules rules)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        var now = clock.GetUtcNow();
        // In season 5 this is 4. In season 1 it is 0, which the test for less than 1 below turns
        // away before any standing is looked up.
        var last = rules.Season.NumberAt(now) - 1;
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            // Asked first so that a hero the ladder does not know gets its own code, apart from
            // one with nothing to collect.
            if (await LadderStore.FindHeroAsync(session, id) is null)
            {
                return (ErrorCode.Server_User_Not_Exist, (PlayerRewardLadder?)null);
            }
            if (last < 1 || await LadderStore.FindStandingAsync(session, id, last) is not { } standing
                || await LadderStore.IsRewardTakenAsync(session, id, last))
            {
                return (ErrorCode.Normal_Error, null);
            }
            // Marked in the same write that found it not yet taken, so two requests cannot both be
            // given the reward.
            await LadderStore.TakeRewardAsync(session, id, last, now);
            // The reward follows the rank held in that season, while cr is the rank that Next
            // makes of it and the season's wins, the same step that seats a hero in a new season.
            return (ErrorCode.Success, new PlayerRewardLadder
            {
                id = standing.Rank,
                lp = rules.Ranks.RewardOf(standing.Rank),
                lrr = standing.Rank,
                cr = rules.Ranks.Next(standing.Rank, standing.Wins),
                lw = standing.Wins,
                lsr = last,
            });
        });
        if (written.Replayed)
        {
            return Refusal.Replayed(http);
        }
        var (er, reward) = written.Value;
        // Unlike the board, the reward is left uncompressed; a refusal sends an empty dt beside
        // its code.
        var dt = reward is null ? "" : JsonSerializer.Serialize(reward, NetJsonContext.Default.PlayerRewardLadder);
        return Results.Json(new DataResult { er = er, dt = dt }, NetJsonContext.Default.DataResult);
    }

    /// <summary>Every rank's season reward: the code and the rows in one body, which reads as a code and as the rows alike.</summary>
    public static IResult AllRewards(LadderRules rules)
    {
        var rows = new AllRewardLadder();
        // The rank is the index into the reward list, so ids start at 0 and follow the table's
        // order.
        for (var rank = 0; rank < rules.Ranks.Count; rank++)
        {
            rows.dt.Add(new RewardLadder { id = rank, lp = rules.Ranks.Rewards[rank] });
        }
        var body = new StringBuilder("{\"er\":").Append(ErrorCode.Success).Append(',');
        var list = JsonSerializer.Serialize(rows, NetJsonContext.Default.AllRewardLadder);
        // Skips the list's opening brace, since the body has already opened the object and written
        // er and a comma: {"dt":[...]} is joined on as "dt":[...]} and its closing brace ends the
        // whole.
        body.Append(list, 1, list.Length - 1);
        return Results.Text(body.ToString(), "application/json", Encoding.UTF8);
    }

    /// <summary>Whether the hero stood on the ladder in an earlier season: 200, else 404.</summary>
    public static async Task<IResult> CheckBeforeAsync(HttpContext http, Database database, TimeProvider clock, LadderRules rules)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("id", 1, PvpForms.MaxPvpIdLength, out var id, out var refused))
        {
            return refused;
        }
        var season = rules.Season.NumberAt(clock.GetUtcNow());
        var stood = await database.ReadAsync(session => LadderStore.StoodBeforeAsync(session, id, season), http.RequestAborted);
        return LadderRoutes.Reply(stood ? ErrorCode.Success : ErrorCode.Normal_Error);
    }

    /// <summary>
    /// Rows keep the order the store gave them; nothing is sorted here.
    /// </summary>
    private static DataLeaderBoardTab Tab(List<LadderBoardRow> rows, LadderBoardRow? own)
    {
        var tab = new DataLeaderBoardTab { dtl = own is { } mine ? Row(mine) : new LadderDataJsonLadder() };
        foreach (var row in rows)
        {
            tab.dt.Add(Row(row));
        }
        return tab;
    }

    /// <summary>
    /// The change poch is counted from the season's starting point: 1200 now from a start of 1000
    /// gives 200, and a hero that has dropped gets a negative number.
    /// </summary>
    private static LadderDataJsonLadder Row(LadderBoardRow row) => new()
    {
        id = row.PvpId,
        na = row.Name,
        lv = row.Level,
        rk = row.Rank,
        poh = row.BattlePoint,
        poch = row.BattlePoint - row.StartPoint,
        wi = row.Wins,
        wa = LadderGroupText.Marks(row.Losses),
        tw = row.TotalWins,
    };
}
