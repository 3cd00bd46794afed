using Engine.Diagnostics;
using Game.Net;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Trust;

/// <summary>
/// The body of every refused request: `er` (a code the client knows) and `error` naming the field and the broken
/// rule. Each refusal logs one warning with the route, the field and the rule, never a value the player sent.
/// </summary>
public sealed class Refusal
{
    public int er;
    public string error = "";

    /// <summary>400: a field missing or twice, not a number, out of its length, not UTF-8, not decoding.</summary>
    public static IResult BadInput(HttpContext http, string field, string rule) => Refuse(http, StatusCodes.Status400BadRequest, ErrorCode.Normal_Error, field, rule);

    /// <summary>401: no bearer token, or one the server never issued.</summary>
    public static IResult NoToken(HttpContext http, string rule) => Refuse(http, StatusCodes.Status401Unauthorized, ErrorCode.Login_Required, "Authorization", rule);

    /// <summary>403: a valid token, used for what is not its player's.</summary>
    public static IResult Forbidden(HttpContext http, string field, string rule) => Refuse(http, StatusCodes.Status403Forbidden, ErrorCode.Login_Required, field, rule);

    /// <summary>403: an operator's route without the operator's credential.</summary>
    /// <summary>403: an operator's route without the operator's credential; logged by <see cref="OperatorGuesses"/>, once a minute.</summary>
    public static IResult NotOperator(HttpContext http) => Answer(StatusCodes.Status403Forbidden, ErrorCode.Server_Error_Pass, "pa: not the operator's credential");

    /// <summary>429: this address gave too many wrong operator credentials this minute; not checked, not logged.</summary>
    public static IResult OperatorHeldOff(HttpContext http) => Answer(StatusCodes.Status429TooManyRequests, ErrorCode.Server_Error_Pass, "pa: too many wrong credentials this minute");

    /// <summary>429: over the caller's rate (<see cref="RequestLimits"/>); not logged, a flood would fill the log.</summary>
    public static IResult OverRate(HttpContext http) => Answer(StatusCodes.Status429TooManyRequests, ErrorCode.Normal_Error, "request: over this caller's rate");

    /// <summary>The verdict's refusal; null when the credential was proven.</summary>
    public static IResult? ForOperator(HttpContext http, OperatorGuesses.Verdict verdict) => verdict switch
    {
        OperatorGuesses.Verdict.Proven => null,
        OperatorGuesses.Verdict.TooMany => OperatorHeldOff(http),
        _ => NotOperator(http),
    };

    /// <summary>403: the operator banned the token's player.</summary>
    public static IResult Banned(HttpContext http) => Refuse(http, StatusCodes.Status403Forbidden, ErrorCode.Cheated, "Authorization", "the player is banned");

    /// <summary>The first answer to this Request-Id, applied already; 409 when no answer was kept (a token's, or one not yet kept).</summary>
    public static IResult Replayed(HttpContext http) => new ReplayedAnswer();

    private sealed class ReplayedAnswer : IResult
    {
        public async Task ExecuteAsync(HttpContext http)
        {
            var first = await FirstAnswers.FindAsync(http);
            await (first ?? Refuse(http, StatusCodes.Status409Conflict, ErrorCode.Normal_Error, RequestIdGuard.Header, "already applied")).ExecuteAsync(http);
        }
    }

    /// <summary>503: the store stayed busy past the write's deadline; nothing was stored, and the post may be sent again as it was.</summary>
    public static IResult Busy(HttpContext http) => Refuse(http, StatusCodes.Status503ServiceUnavailable, ErrorCode.Normal_Error, "store", "busy, send it again");

    /// <summary>413: the body is over its route's cap; it was not read.</summary>
    public static IResult TooLarge(HttpContext http, long cap) => TooLarge(http, "body", $"over {cap} bytes");

    /// <summary>413: a field that would cost more than its cap to read (a package that inflates too far).</summary>
    public static IResult TooLarge(HttpContext http, string field, string rule) =>
        Refuse(http, StatusCodes.Status413PayloadTooLarge, ErrorCode.Normal_Error, field, rule);

    /// <summary>422: well formed, but a value no honest game could send (a score out of range, an impossible jump).</summary>
    public static IResult OutOfRange(HttpContext http, string field, string rule) => Refuse(http, StatusCodes.Status422UnprocessableEntity, ErrorCode.Normal_Error, field, rule);

    private static IResult Refuse(HttpContext http, int status, int code, string field, string rule)
    {
        var error = $"{field}: {rule}";
        Log.Warning("server", $"refused {http.Request.Method} {http.Request.Path} with {status}: {error}");
        return Answer(status, code, error);
    }

    private static IResult Answer(int status, int code, string error) =>
        Results.Json(new Refusal { er = code, error = error }, ServerJsonContext.Default.Refusal, statusCode: status);
}
