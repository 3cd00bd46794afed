/*
 * Serves the ranking boards and the exchange rates through three form posts. An update goes
 * through checks on the form, the raw JSON, the field ranges, the id's owner and the RankBounds
 * limits, and only then reaches RankStore through RequestIdGuard. Boards are read from RankStore
 * without a token, and rates come from a table loaded in Map. The order of the update checks
 * matters, because MissingField and CheckFields work on a post that Parse has already accepted.
 */
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Rules;
using Game.Server.Storage;
using Game.Server.Trust;
using Game.Services.Ranking;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;

namespace Game.Server.Routes;

/// <summary>
/// The stage, survival and trick rankings, and the exchange rates. A post is the token's player's own (the PvP id is
/// their social id and a slot), within the bounds an honest run can reach, and kept only when it beats their entry.
/// </summary>
public static class RankingRoutes
{
    public const int PostMaxLength = 2048;
    public const int NameMaxLength = 32;
    public const int PasswordMaxLength = 64;
    public const int MaxListSize = 100;
    public const int MaxRebirthLevel = 1000;
    /// <summary>
    /// CheckFields spells this limit out as 73, and NameMaxLength as 32, in its messages, so a
    /// change to either constant must be made there too.
    /// </summary>
    public const int PvpIdMaxLength = AuthRoutes.SocialIdMaxLength + PvpIds.MaxSlotDigits;

    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        // Load runs on the first update that reaches the handler, not at mapping. Lazy runs it
        // once even under concurrent requests and keeps an exception it throws, so a failed load
        // fails later updates too until Map runs again.
        var bounds = new Lazy<RankBounds>(RankBounds.Load);
        var rates = ExchangeRates.Load();
        routes.MapPost(Config.RouterUpdateRankingData, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            UpdateAsync(http, guard, clock, bounds.Value)).RequireToken().RequireRequestId().RequireForm();
        routes.MapPost(Config.RouterGetRankingData, TopAsync).RequireForm();
        // The cast picks the overload that writes the returned IResult. Without it, a lambda
        // taking only HttpContext binds to RequestDelegate, and its result would be dropped.
        routes.MapPost(Config.RouterGetExchangeRate, (Func<HttpContext, Task<IResult>>)(http => RateAsync(http, rates))).RequireForm();
    }

    private static async Task<IResult> UpdateAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, RankBounds bounds)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("data", 2, PostMaxLength, out var data, out var refused) || !form.TryText("pa", 0, PasswordMaxLength, out _, out refused))
        {
            return refused;
        }
        // The holder is the field the control character was found in, or empty when there is no
        // field to name: "na" is reported as data.na, an empty holder as data.
        if (PlayerJson.ControlCharacterAt(data) is { } holder)
        {
            return Refusal.BadInput(http, holder.Length == 0 ? "data" : "data." + holder, ControlCharacters.Rule);
        }
        var post = Parse(data);
        // Null covers both malformed JSON and the valid JSON literal null.
        if (post is null)
        {
            return Refusal.BadInput(http, "data", "not a ranking post");
        }
        if (MissingField(data) is { } missing)
        {
            return Refusal.BadInput(http, "data." + missing, "missing");
        }
        if (CheckFields(http, post) is { } malformed)
        {
            return malformed;
        }
        if (!PvpIds.BelongsTo(post.id, Caller.Of(http).SocialId))
        {
            return Refusal.Forbidden(http, "id", "not a PvP id of the token's player");
        }
        // Runs after CheckFields, so tr is known to be within the ranking types when the bounds
        // are looked up.
        if (!bounds.TryCheck(post.tr, post.rp, post.mp, out var field, out var rule))
        {
            return Refusal.OutOfRange(http, field, rule);
        }
        var socialId = Caller.Of(http).SocialId;
        var now = clock.GetUtcNow();
        // What KeepBetterAsync decided is not sent back: a post that fails to beat the stored
        // entry is answered with Success as well.
        var kept = await guard.WriteOnceAsync(http, session => RankStore.KeepBetterAsync(session, socialId, post, now));
        return kept.Replayed ? Refusal.Replayed(http) : Results.Json(new Error { er = ErrorCode.Success }, NetJsonContext.Default.Error);
    }

    private static async Task<IResult> TopAsync(HttpContext http, [FromServices] Database database)
    {
        var form = StrictForm.Of(http);
        if (!form.TryInt("tr", (int)RankType.Survival, (int)RankType.Campaign, out var type, out var refused)
            || !form.TryInt("sl", 1, MaxListSize, out var size, out refused)
            || !form.TryInt("mp", 0, int.MaxValue, out var mapId, out refused))
        {
            return refused;
        }
        var top = await database.ReadAsync(session => RankStore.TopAsync(session, type, mapId, size), http.RequestAborted);
        // The list is serialized to a string inside the reply, so the client has to parse data as
        // a second JSON document.
        var reply = new ResultRequestData { er = ErrorCode.Success, data = JsonSerializer.Serialize(top, NetJsonContext.Default.RankResultData) };
        return Results.Json(reply, NetJsonContext.Default.ResultRequestData);
    }

    private static async Task<IResult> RateAsync(HttpContext http, ExchangeRates rates)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("cd", 2, 2, out var code, out var refused))
        {
            return refused;
        }
        // The length check alone would let "1a" through; this one refuses it.
        if (!ExchangeRates.IsCountryCode(code))
        {
            return Refusal.BadInput(http, "cd", "not two letters");
        }
        // The code goes back as it was asked: the client takes the rate only for the very text it sent.
        var reply = rates.Find(code) is { } row
            ? new ExchangeRateResult { er = ErrorCode.Success, cd = code, ex = row.ex }
            : new ExchangeRateResult { er = ErrorCode.Normal_Error, cd = code };
        // A country without a rate still gets HTTP 200, with Normal_Error in er and ex left unset.
        return Results.Json(reply, NetJsonContext.Default.ExchangeRateResult);
    }

    private static UserRanking? Parse(string data)
    {
        try
        {
            return JsonSerializer.Deserialize(data, NetJsonContext.Default.UserRanking);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Every field the rules read must be sent: a missing one would read as 0 and be judged as if it were.
    private static readonly string[] _required = ["tr", "id", "na", "hi", "lv", "rp", "lr", "mp"];

    /// <summary>
    /// Returns the first name in _required order that the text lacks, or null when none is missing:
    /// with only tr and id sent, the answer is "na". Names match by exact case, and values are not
    /// judged here.
    /// </summary>
    private static string? MissingField(string data)
    {
        using var json = JsonDocument.Parse(data);
        // TryGetProperty throws on a root that is not an object, so such a root is reported as
        // lacking the first field instead.
        return json.RootElement.ValueKind != JsonValueKind.Object ? "tr"
            : _required.FirstOrDefault(name => !json.RootElement.TryGetProperty(name, out _));
    }

    private static IResult? CheckFields(HttpContext http, UserRanking post)
    {
        // The first failing rule wins, and a pair of empty strings means that all passed. Limits
        // are inclusive: lv may be one above MAX_HERO_LEVEL, while hi stops at MAX_HERO_ID and lr
        // at 1000.
        var (field, rule) =
            post.tr is < (int)RankType.Survival or > (int)RankType.Campaign ? ("tr", "not a ranking")
            : post.id.Length is 0 or > PvpIdMaxLength ? ("id", "not 1 to 73 characters long")
            : post.na.Length is 0 or > NameMaxLength ? ("na", "not 1 to 32 characters long")
            // Shown on the board to every player.
            : !ControlCharacters.IsPrintable(post.na) ? ("na", ControlCharacters.NotPrintable)
            : post.hi < 0 || post.hi > GameConstants.MAX_HERO_ID ? ("hi", "not a hero")
            : post.lv < 0 || post.lv > GameConstants.MAX_HERO_LEVEL + 1 ? ("lv", "not a hero level")
            : post.lr < 0 || post.lr > MaxRebirthLevel ? ("lr", "not a rebirth level")
            : ("", "");
        return field.Length == 0 ? null : Refusal.BadInput(http, "data." + field, rule);
    }
}
