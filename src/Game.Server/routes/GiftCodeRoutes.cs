/*
 * Answers gift-code checks and claims, and lets the operator re-open a code. Map loads one code
 * book for all the handlers and sends forms with the page's user field to GiftPageRoutes, the
 * others to the signed handlers here. Both signed handlers begin in Read, which yields either a
 * book entry or the answer to send, and then GiftClaimRule.Judge picks the logic code from the
 * stored state. A check only reads that state, while a claim judges and stores within one guarded
 * write.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Game.Net;
using Game.Net.QeltoGiftCode;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using GiftRoute = Game.Net.QeltoGiftCode.Route;

namespace Game.Server.Routes;

/// <summary>
/// The gift-code service: a code checked, then claimed, against the built code table, each request signed with a
/// hash over its values and the shared secret, and answered with a logic code (the gift's data with 0). A claim is
/// the token's player's, whatever identity the form names; the operator re-opens a code with the credential.
/// </summary>
public static class GiftCodeRoutes
{
    /// <summary>
    /// Bounds the inbound hash as well as the token.
    /// </summary>
    public const int TokenMaxLength = 256;
    public const int CodeMaxLength = 256;
    /// <summary>
    /// Fits the longest 64-bit number in text: a minus sign and 19 digits.
    /// </summary>
    public const int CreateTimeMaxLength = 20;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var book = GiftCodeBook.Load();
        var gift = routes.ServiceProvider.GetRequiredService<ServerSettings>().gift;
        var values = routes.ServiceProvider.GetRequiredService<OperatorValues>();
        // One address serves both clients: the older page's unsigned form names the player by "user_id".
        routes.MapPost("/" + GiftRoute.CHECK_ROUTE, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
        {
            var form = StrictForm.Of(http);
            return form.Has(GiftPageRoutes.UserIdField) ? GiftPageRoutes.CheckAsync(http, form, database, clock, book) : CheckAsync(http, form, database, clock, book, gift);
        }).RequireToken().RequireForm();
        // Needs a request id, unlike the check, because a claim writes and must not be applied
        // twice.
        routes.MapPost("/" + GiftRoute.CLAIM_ROUTE, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
        {
            var form = StrictForm.Of(http);
            return form.Has(GiftPageRoutes.UserIdField) ? GiftPageRoutes.ClaimAsync(http, form, guard, clock, book, values) : ClaimAsync(http, form, guard, clock, book, gift);
        }).RequireToken().RequireRequestId().RequireForm();
        AdminRoutes.MapOperator(routes, Config.RouterUnlockGiftCode, call => UnlockAsync(call, book));
    }

    /// <summary>
    /// A success here reserves nothing: the claim judges again, so a code that passes now may be
    /// used up by then.
    /// </summary>
    private static async Task<IResult> CheckAsync(HttpContext http, StrictForm form, Database database, TimeProvider clock, GiftCodeBook book, GiftSettings gift)
    {
        var (entry, answer) = Read(http, form, clock, book, gift);
        // Read sets exactly one of the pair, so a null entry means there is an answer to return.
        if (entry is null)
        {
            return answer!;
        }
        var socialId = Caller.Of(http).SocialId;
        var (_, state) = await database.ReadAsync(session => GiftStore.StateAsync(session, entry, socialId), http.RequestAborted);
        return Reply(entry, GiftClaimRule.Judge(entry, clock.GetUtcNow(), state));
    }

    private static async Task<IResult> ClaimAsync(HttpContext http, StrictForm form, RequestIdGuard guard, TimeProvider clock, GiftCodeBook book, GiftSettings gift)
    {
        var (entry, answer) = Read(http, form, clock, book, gift);
        if (entry is null)
        {
            return answer!;
        }
        var socialId = Caller.Of(http).SocialId;
        var now = clock.GetUtcNow();
        // Judged and stored in one write: two claims of the last use cannot both pass the count.
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            var (opening, state) = await GiftStore.StateAsync(session, entry, socialId);
            var code = GiftClaimRule.Judge(entry, now, state);
            // Only a successful verdict stores a claim; for the other codes the write just hands
            // the verdict back.
            if (code == LogicCode.SUCCESS)
            {
                await GiftStore.ClaimAsync(session, entry, socialId, opening, now);
            }
            return code;
        });
        return written.Replayed ? Refusal.Replayed(http) : Reply(entry, written.Value);
    }

    private static async Task<IResult> UnlockAsync(AdminCall call, GiftCodeBook book)
    {
        if (!call.Form.TryText("id", 1, CodeMaxLength, out var typed, out var refused))
        {
            return refused;
        }
        if (book.Find(typed) is not { } entry)
        {
            return AdminCall.Code(ErrorCode.Server_Normal_Error);
        }
        // Re-opened under the book's own spelling of the code, not the text the operator typed.
        await call.WriteAsync(session => GiftStore.ReopenAsync(session, entry.Code, call.Now));
        return AdminCall.Done();
    }

    // The request's fields, then its version, game and hash, in that order; the code's entry, or the answer to give.
    private static (GiftCodeEntry? Entry, IResult? Answer) Read(HttpContext http, StrictForm form, TimeProvider clock, GiftCodeBook book, GiftSettings gift)
    {
        // The bounds are deliberately loose: any provider or game number passes, and token, code
        // and hash may be empty, so those mistakes reach the checks below and get a logic code
        // instead of a form refusal.
        if (!form.TryInt(BasicTag.AUTH_PROVIDER_TAG, int.MinValue, int.MaxValue, out var provider, out var refused)
            || !form.TryText(BasicTag.AUTH_TOKEN_TAG, 0, TokenMaxLength, out var token, out refused)
            || !form.TryText(BasicTag.GIFT_CODE_TAG, 0, CodeMaxLength, out var typed, out refused)
            || !form.TryInt(BasicTag.GAME_ID_TAG, int.MinValue, int.MaxValue, out var gameId, out refused)
            || !form.TryText(BasicTag.CREATE_TIME_TAG, 1, CreateTimeMaxLength, out var createText, out refused)
            || !form.TryText(BasicTag.INBOUND_HASH_TAG, 0, TokenMaxLength, out var hash, out refused))
        {
            return (null, refused);
        }
        var code = GiftCodeOutbound.Normalise(typed);
        // Casting an undefined number to an enum does not fail in C#, hence the IsDefined test.
        // The code is tested after normalising, as that is the form used from here on.
        if (!Enum.IsDefined((AuthProvider)provider) || token.Length == 0 || code.Length == 0
            || !long.TryParse(createText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var createTime))
        {
            return (null, Reply(LogicCode.INVALID_INPUT_DATA));
        }
        // The pattern needs exactly one header value, so a missing or repeated header fails.
        // Versions are compared as text: "01" does not match 1.
        if (http.Request.Headers[BasicTag.API_VERSION] is not [{ } version] || version != gift.apiVersion.ToString(CultureInfo.InvariantCulture))
        {
            return (null, Reply(LogicCode.INVALID_API_VERSION));
        }
        if (gameId != gift.gameId)
        {
            return (null, Reply(LogicCode.GAME_NOT_FOUND));
        }
        // Built from the normalised code with the secret appended last; the client must hash the
        // same text in the same order or each of its requests fails.
        var expected = HashHelper.HashSHA256(GiftCodeOutbound.Signature((AuthProvider)provider, token, code, gameId, createTime) + gift.secretKey)!;
        // Takes the same time wherever two equally long hashes differ. It compares bytes, so
        // letter case counts.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(hash)))
        {
            return (null, Reply(LogicCode.INVALID_INBOUND_HASH));
        }
        // The device stamps its request with its own clock, which a tester's shift of the server's does not move.
        var now = ShiftedClock.RealNow(clock).ToUnixTimeSeconds();
        // A setting of 10 gives 600 seconds either way, both ends included. The limits are
        // computed around the server's time, so an extreme stamp is only compared and cannot
        // overflow a subtraction.
        var window = gift.stampWindowMinutes * 60L;
        if (createTime < now - window || createTime > now + window)
        {
            return (null, Refusal.BadInput(http, BasicTag.CREATE_TIME_TAG, $"not within {gift.stampWindowMinutes} minutes of the server's time"));
        }
        // Looked up last, so only a correctly signed and timely request learns whether a code
        // exists.
        return book.Find(code) is { } entry ? (entry, null) : (null, Reply(LogicCode.GIFT_CODE_NOT_FOUND));
    }

    /// <summary>
    /// The gift's data goes out with success alone; any other code carries an empty string.
    /// </summary>
    private static IResult Reply(GiftCodeEntry entry, int code) => Reply(code, code == LogicCode.SUCCESS ? entry.Data : "");

    private static IResult Reply(int code, string data = "") =>
        Results.Json(new GiftCodeInbound { Code = code, Data = data }, NetJsonContext.Default.GiftCodeInbound);
}
