/*
 * Takes two kinds of client report over POST, exception text and store receipts, and stores them.
 * Each handler reads its headers through HeaderFields, then the body, and writes through
 * RequestIdGuard.WriteOnceAsync, which tells a replayed request from a fresh one. The purchase
 * handler also verifies the receipt with a PurchaseCheck made once in Map, then judges and records
 * the purchase in one session. Header, ownership, body and receipt refusals return before that
 * write begins.
 */
using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Game.Services.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>
/// The game's reports: exceptions (sent before a player may have a token, so none is asked) and purchases (a
/// player's, so a token is). The body is the report's text and the rest travels in headers; all of it is stored,
/// none of it logged. A purchase is checked (<see cref="PurchaseCheck"/>), bound to the token's player and answered
/// with the verdict: grant until the player confirms it, then granted for good.
/// </summary>
public static class LogRoutes
{
    public const int VersionMaxLength = 32;
    public const int DeviceModelMaxLength = 128;
    public const int KindMaxLength = 16;
    public const int TokenMaxLength = AuthRoutes.SocialIdMaxLength + 1;
    public const int TransactionIdMaxLength = 256;
    public const int ProductMaxLength = 4096;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var settings = routes.ServiceProvider.GetRequiredService<ServerSettings>();
        var cap = settings.caps.logBytes;
        // Built while the routes are mapped, so the product list and signing key are loaded once
        // and shared by the purchase requests; a change to either is seen only when Map runs
        // again.
        var check = new PurchaseCheck(StoreProducts.Load(PvpDesign.DefaultContentRoot), StoreSigningKey.FromPublicKeyText(settings.storePublicKey));
        routes.MapPost(Config.RouterLogException, ExceptionAsync).RequireRequestId().WithBodyCap(cap).RequireRateLimiting(RequestLimits.ExceptionReport);
        // The lambda is there to pass on check, which is captured from Map, while guard and clock
        // are resolved for the request.
        routes.MapPost(Config.RouterLogIAP, (HttpContext http, RequestIdGuard guard, TimeProvider clock) => TransactionAsync(http, guard, clock, check))
            .RequireToken().RequireRequestId().WithBodyCap(cap);
    }

    private static async Task<IResult> ExceptionAsync(HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock)
    {
        var headers = new HeaderFields(http);
        // The chain stops at the first header that fails, so refused holds that header's reply and
        // the body is not read.
        if (!headers.TryText("game_version", VersionMaxLength, out var version, out var refused)
            || !headers.TryText("device_model", DeviceModelMaxLength, out var device, out refused)
            || !headers.TryText("type", KindMaxLength, out var kind, out refused)
            || !headers.TryInt("auth_provider", 0, 1, out var provider, out refused)
            || !headers.TryText("auth_token", TokenMaxLength, out var token, out refused))
        {
            return refused;
        }
        // The test is for null, not for emptiness: a null text comes with the reply to send in
        // unread.
        var (text, unread) = await TextBody.ReadAsync(http);
        if (text is null)
        {
            return unread!;
        }
        var report = new ExceptionReport(text, version, device, kind, provider, token);
        var now = clock.GetUtcNow();
        var stored = await guard.WriteOnceAsync(http, session => ReportStore.AddExceptionAsync(session, report, now));
        return stored.Replayed ? Refusal.Replayed(http) : Done();
    }

    private static async Task<IResult> TransactionAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, PurchaseCheck check)
    {
        var headers = new HeaderFields(http);
        if (!headers.TryText("transaction_id", TransactionIdMaxLength, out var transaction, out var refused)
            || !headers.TryText("product_metadata", ProductMaxLength, out var metadata, out refused)
            || !headers.TryText("product_definition", ProductMaxLength, out var definition, out refused)
            || !headers.TryText("game_version", VersionMaxLength, out var version, out refused)
            || !headers.TryText("device_model", DeviceModelMaxLength, out var device, out refused)
            || !headers.TryText("auth_token", TokenMaxLength, out var token, out refused)
            || !headers.TryInt("auth_provider", 0, 1, out var provider, out refused))
        {
            return refused;
        }
        var caller = Caller.Of(http);
        // An empty auth_token passes, since the caller is already known from the token the route
        // requires; one that is sent must be the caller's own.
        if (token.Length > 0 && !caller.Owns(token))
        {
            return Refusal.Forbidden(http, "auth_token", "not the token's player");
        }
        var (receipt, unread) = await TextBody.ReadAsync(http);
        if (receipt is null)
        {
            return unread!;
        }
        // Only the exact value 1 counts. A missing header reads as an empty string and one sent
        // twice as "1,1", so both mean not confirmed.
        var confirmed = http.Request.Headers[ServerModuleLog.ConfirmedHeader].ToString() == "1";
        // Checked before the write, so a refused receipt opens no session. The product found here,
        // not the client's product_definition text, is what JudgeAsync gets.
        if (check.Check(receipt, transaction, definition, out var rule) is not { } product)
        {
            return Refusal.OutOfRange(http, "receipt", rule);
        }
        var report = new TransactionReport(receipt, transaction, metadata, definition, version, device, provider, token);
        var now = clock.GetUtcNow();
        // Judgement and report share one session. A purchase that is another player's adds no
        // report; every other judgement does, a repeated grant included.
        var judged = await guard.WriteOnceAsync(http, async session =>
        {
            var judgement = await StoreTransactions.JudgeAsync(session, caller.SocialId, transaction, product, confirmed, now);
            if (judgement != StoreJudgement.NotTheirs)
            {
                await ReportStore.AddTransactionAsync(session, caller.SocialId, report, now);
            }
            return judgement;
        });
        if (judged.Replayed)
        {
            return Refusal.Replayed(http);
        }
        // The last arm takes every judgement not named above, so a new StoreJudgement member would
        // be answered as AlreadyGranted until it has its own arm.
        return judged.Value switch
        {
            StoreJudgement.NotTheirs => Refusal.Forbidden(http, "transaction_id", "another player's purchase"),
            StoreJudgement.Grant => Verdict(PurchaseVerdict.Grant),
            StoreJudgement.Confirmed => Verdict(PurchaseVerdict.Confirmed),
            _ => Verdict(PurchaseVerdict.AlreadyGranted),
        };
    }

    /// <summary>
    /// The er field is Success for each verdict, so a client must read verdict to tell a grant from
    /// a purchase already granted.
    /// </summary>
    private static IResult Verdict(string verdict) =>
        Results.Json(new PurchaseVerdict { er = ErrorCode.Success, verdict = verdict }, NetJsonContext.Default.PurchaseVerdict);

    private static IResult Done() => Results.Json(new Error { er = ErrorCode.Success }, NetJsonContext.Default.Error);
}
