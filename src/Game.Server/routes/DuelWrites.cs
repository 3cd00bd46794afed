using Game.Net;
using Game.Save;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>
/// The duel posts that write: the score asked before a duel opens the fight, the result closes it and counts one win,
/// a hide takes an opponent off the asker's results for the season. Each is applied once per Request-Id.
/// </summary>
internal static class DuelWrites
{
    /// <summary>The asker's score against <c>ide</c> this season, opening the fight the result will close; 404 for a hero no one can duel.</summary>
    public static async Task<IResult> ScoreAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, DuelSeason season)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !DuelForms.TryId(form, "ide", out var enemy, out refused))
        {
            return refused;
        }
        var socialId = Caller.Of(http).SocialId;
        var now = clock.GetUtcNow();
        var number = season.NumberAt(now);
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            var copies = await DuelStore.CopiesAsync(session, [enemy]);
            // The asker's own heroes are no opponents.
            if (copies.Count == 0 || copies[0].SocialId == socialId)
            {
                return (OpponentFightScore?)null;
            }
            await DuelStore.OpenFightAsync(session, id, enemy, now);
            return (await DuelStore.ScoreAsync(session, number, id, enemy)).SeenBy(id);
        });
        if (written.Replayed)
        {
            return Refusal.Replayed(http);
        }
        return written.Value is { } score ? DuelReplies.Score(score) : DuelReplies.Code(ErrorCode.Normal_Error);
    }

    /// <summary>Closes the asker's open fight against <c>id_2</c> and counts the win of <c>id_win</c>; 404, nothing counted, without an open fight.</summary>
    public static async Task<IResult> ResultAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, DuelSeason season)
    {
        var form = StrictForm.Of(http);
        var attacker = OwnPvpId.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !DuelForms.TryId(form, "id_2", out var defender, out refused) || !DuelForms.TryId(form, "id_win", out var winner, out refused))
        {
            return refused;
        }
        if (winner != attacker && winner != defender)
        {
            return Refusal.BadInput(http, "id_win", "names neither id_1 nor id_2");
        }
        var now = clock.GetUtcNow();
        var number = season.NumberAt(now);
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            if (!await DuelStore.CloseFightAsync(session, attacker, defender))
            {
                return false;
            }
            await DuelStore.CountAsync(session, number, attacker, defender, winner, now);
            return true;
        });
        if (written.Replayed)
        {
            return Refusal.Replayed(http);
        }
        return DuelReplies.Code(written.Value ? ErrorCode.Success : ErrorCode.Normal_Error);
    }

    /// <summary>Takes <c>id_h</c> off the asker's results until the season ends.</summary>
    public static async Task<IResult> HideAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, DuelSeason season)
    {
        var form = StrictForm.Of(http);
        var id = OwnPvpId.Of(http);
        if (!PvpForms.TryPassword(form, out var refused) || !DuelForms.TryId(form, "id_h", out var hidden, out refused))
        {
            return refused;
        }
        var number = season.NumberAt(clock.GetUtcNow());
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            await DuelStore.HideAsync(session, id, number, hidden);
            return true;
        });
        return written.Replayed ? Refusal.Replayed(http) : DuelReplies.Code(ErrorCode.Success);
    }
}
