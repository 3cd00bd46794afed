/*
 * Takes one battle report from form to reply: HandleAsync checks the form, has TryReport parse the
 * JSON, ties the report's id to the token's player and asks whether the season is open, all before
 * any write. CountAsync then judges and stores the report inside one guarded write, asking
 * IsOpponentAsync about a claimed win. Its Outcome travels back out of the write and is turned
 * into a reply only there, so the counting code never touches HTTP.
 */
using System.Text.Json;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>
/// A ladder battle's report. `id` is a PvP id of the token's player with a seat this season; after a win `did` names
/// a member or bot seat of its group it has not beaten yet, else nothing is counted. Each report uses one of the day's
/// free turns; losses count up to the day's cap.
/// </summary>
internal static class LadderBattleRoute
{
    public const int MaxReportLength = 512;

    public static async Task<IResult> HandleAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, LadderRules rules)
    {
        var form = StrictForm.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !form.TryText("dt", 1, MaxReportLength, out var text, out refused))
        {
            return refused;
        }
        if (PlayerJson.ControlCharacterAt(text) is not null)
        {
            return Refusal.BadInput(http, "dt", ControlCharacters.Rule);
        }
        if (!TryReport(text, out var report))
        {
            return Refusal.BadInput(http, "dt", "is not a battle report");
        }
        if (!PvpIds.BelongsTo(report.id, Caller.Of(http).SocialId))
        {
            return Refusal.Forbidden(http, "dt", "the report's id is not a PvP id of the token's player");
        }
        // Bounds the beaten id before it reaches the store; an empty one passes, as that is how a
        // loss is reported.
        if (report.did.Length > PvpForms.MaxPvpIdLength + 32)
        {
            return Refusal.BadInput(http, "dt", "the beaten id is too long");
        }
        var now = clock.GetUtcNow();
        if (!rules.Season.IsOpen(now))
        {
            return LadderRoutes.Reply(ErrorCode.Maintain);
        }
        var season = rules.Season.NumberAt(now);
        var written = await guard.WriteOnceAsync(http, session => CountAsync(session, report, season, now, rules));
        if (written.Replayed)
        {
            return Refusal.Replayed(http);
        }
        // The last arm answers Success for a loss over the day's cap too, since CountAsync returns
        // Counted for it.
        return written.Value switch
        {
            Outcome.Unknown => LadderRoutes.Reply(ErrorCode.Server_User_Not_Exist),
            Outcome.NotAnOpponent => Refusal.OutOfRange(http, "dt", "the beaten id is no unbeaten member or bot of the group"),
            _ => LadderRoutes.Reply(ErrorCode.Success),
        };
    }

    /// <summary>
    /// The report is usable only on true. The JSON text "null" parses without an exception but
    /// gives no object, hence the check after the catch.
    /// </summary>
    private static bool TryReport(string text, out WinLoseUpdate report)
    {
        report = null!;
        try
        {
            report = JsonSerializer.Deserialize(text, NetJsonContext.Default.WinLoseUpdate)!;
        }
        catch (JsonException)
        {
            return false;
        }
        return report is not null;
    }

    /// <summary>
    /// Runs inside the write, so the checks and the rows they lead to belong together. Unknown and
    /// NotAnOpponent return before AddReportAsync, so a refused report uses no turn.
    /// </summary>
    private static async Task<Outcome> CountAsync(SqlSession session, WinLoseUpdate report, int season, DateTimeOffset now, LadderRules rules)
    {
        if (await LadderStore.FindStandingAsync(session, report.id, season) is not { } standing)
        {
            return Outcome.Unknown;
        }
        var day = LadderRules.DayOf(now);
        if (report.did.Length == 0)
        {
            var (_, losses) = await LadderStore.DayAsync(session, report.id, day);
            // With a cap of 3, a loss after 2 counted ones is added to the standing; after 3 it is
            // not, yet the report is still stored with counted false and uses a turn.
            var counted = losses < rules.Settings.lossesPerDay;
            if (counted)
            {
                await LadderStore.AddLossAsync(session, report.id, season);
            }
            await LadderStore.AddReportAsync(session, report.id, day, counted);
            return Outcome.Counted;
        }
        if (!await IsOpponentAsync(session, report, standing, rules.Settings.seats)
            || await LadderStore.HasBeatenAsync(session, report.id, season, report.did))
        {
            return Outcome.NotAnOpponent;
        }
        await LadderStore.AddWinAsync(session, report.id, season, report.did, now);
        await LadderStore.AddReportAsync(session, report.id, day, countedLoss: false);
        return Outcome.Counted;
    }

    private static async Task<bool> IsOpponentAsync(SqlSession session, WinLoseUpdate report, LadderStanding standing, int seats)
    {
        // Must come first: the player's own standing is in the same group and would pass the last
        // test.
        if (report.did == report.id)
        {
            return false;
        }
        // Bots are settled from the id, group and seat count alone, with no standing looked up.
        if (LadderGroups.IsBotOf(report.did, standing.Group, seats))
        {
            return true;
        }
        var other = await LadderStore.FindStandingAsync(session, report.did, standing.Season);
        return other is not null && other.Group == standing.Group;
    }

    private enum Outcome
    {
        Counted,
        Unknown,
        NotAnOpponent,
    }
}
