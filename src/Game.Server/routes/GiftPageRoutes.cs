using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>
/// The older gift page's two posts, answered by status alone: 200 with the gift (check) or the claim stored, 403
/// for a code used up, of a group already taken or already claimed, 404 for one unknown or expired. The form names
/// the player, but the token decides: a "user_id" that is not the token's id is refused (401). A claim that sets
/// the arena's elo also sets it on the player's stored records, so the next battle report is judged from there.
/// </summary>
public static class GiftPageRoutes
{
    public const string UserIdField = "user_id";
    public const int CodeMaxLength = 64;
    public const int UserIdMaxLength = 256;
    public const int GameId = 2;

    public static async Task<IResult> CheckAsync(HttpContext http, StrictForm form, Database database, TimeProvider clock, GiftCodeBook book)
    {
        ArgumentNullException.ThrowIfNull(database);
        ArgumentNullException.ThrowIfNull(clock);
        var (entry, socialId, answer) = Read(http, form, book);
        if (answer is not null)
        {
            return answer;
        }
        if (entry is null)
        {
            return Results.StatusCode(StatusCodes.Status404NotFound);
        }
        var (_, state) = await database.ReadAsync(session => GiftStore.StateAsync(session, entry, socialId), http.RequestAborted);
        var code = GiftClaimRule.Judge(entry, clock.GetUtcNow(), state);
        return code == Net.QeltoGiftCode.LogicCode.SUCCESS ? Results.Text(entry.Data, "application/json") : Status(code);
    }

    public static async Task<IResult> ClaimAsync(HttpContext http, StrictForm form, RequestIdGuard guard, TimeProvider clock, GiftCodeBook book,
        OperatorValues values)
    {
        ArgumentNullException.ThrowIfNull(guard);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(values);
        var (entry, socialId, answer) = Read(http, form, book);
        if (answer is not null)
        {
            return answer;
        }
        if (entry is null)
        {
            return Results.StatusCode(StatusCodes.Status404NotFound);
        }
        var now = clock.GetUtcNow();
        var elo = GiftElo.Of(entry.Data);
        var season = values.Current.Arena.NumberAt(now);
        // Judged and stored in one write: two claims of the last use cannot both pass the count.
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            var (opening, state) = await GiftStore.StateAsync(session, entry, socialId);
            var code = GiftClaimRule.Judge(entry, now, state);
            if (code == Net.QeltoGiftCode.LogicCode.SUCCESS)
            {
                await GiftStore.ClaimAsync(session, entry, socialId, opening, now);
                if (elo.Week > 0 || elo.Life > 0)
                {
                    await GiftStore.SetEloAsync(session, socialId, season, elo.Week, elo.Life, now);
                }
            }
            return code;
        });
        return written.Replayed ? Refusal.Replayed(http) : Status(written.Value);
    }

    // The form's four fields in their order; the code's entry (null: none), the token's player, or the answer to give.
    private static (GiftCodeEntry? Entry, string SocialId, IResult? Answer) Read(HttpContext http, StrictForm form, GiftCodeBook book)
    {
        ArgumentNullException.ThrowIfNull(form);
        ArgumentNullException.ThrowIfNull(book);
        if (!form.TryInt("game_id", int.MinValue, int.MaxValue, out var gameId, out var refused)
            || !form.TryInt("login_provider", 0, 1, out _, out refused)
            || !form.TryText(UserIdField, 1, UserIdMaxLength, out var userId, out refused)
            || !form.TryText("code", 1, CodeMaxLength, out var typed, out refused))
        {
            return (null, "", refused);
        }
        if (!typed.All(static c => c is >= ' ' and <= '~'))
        {
            return (null, "", Refusal.BadInput(http, "code", "not printable ASCII"));
        }
        var caller = Caller.Of(http);
        if (!caller.Owns(userId))
        {
            return (null, "", Refusal.NoToken(http, "user_id is not the token's player"));
        }
        if (gameId != GameId)
        {
            return (null, "", Results.StatusCode(StatusCodes.Status404NotFound));
        }
        return (book.Find(typed), caller.SocialId, null);
    }

    private static IResult Status(int logicCode) => logicCode switch
    {
        Net.QeltoGiftCode.LogicCode.SUCCESS => Results.Ok(),
        Net.QeltoGiftCode.LogicCode.GIFT_CODE_NOT_FOUND or Net.QeltoGiftCode.LogicCode.GIFT_CODE_IS_EXPIRED => Results.StatusCode(StatusCodes.Status404NotFound),
        _ => Results.StatusCode(StatusCodes.Status403Forbidden),
    };
}
