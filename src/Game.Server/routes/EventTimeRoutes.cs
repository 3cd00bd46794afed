/*
 * Maps four endpoints for timed events: the current schedule, an operator's look at it at another
 * time, a raise of a shared counter, and a finish for the rank list. Map loads one schedule and
 * one EventReplies cache; the current read fills that cache, and the two player posts mark parts
 * of it stale. Each player post checks its fields and the player's id, finds the event window for
 * a moment in time, and only then writes through RequestIdGuard. The lists travel as compressed
 * JSON strings inside a ServerEventResult, and the posts put their code and short text in the same
 * type.
 */
using System.Text.Json;
using Game.Foundation;
using Game.Net;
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

namespace Game.Server.Routes;

/// <summary>
/// The limited events: the windows of the server's schedule with their shared counters and rank lists. The
/// password fields prove nothing; ranks are the token's player's word, taken only inside a window, and a counter that
/// counts sales rises only on a spend the server saw (<see cref="EventRaises"/>).
/// </summary>
public static class EventTimeRoutes
{
    /// <summary>
    /// Bounds the "pwd" field, which may also be empty. Its text is read into a discard, so length
    /// is the only thing these handlers check.
    /// </summary>
    public const int PasswordMaxLength = 64;
    public const int NameMaxLength = 32;
    public const int MaxCounterId = 999;

    /// <summary>How far a finishing time may be from the server's clock: the client stamps it just before it posts.</summary>
    public static readonly TimeSpan FinishSlack = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The services taken from the route builder's provider must be registered before this runs:
    /// GetRequiredService throws for a missing one, so a bad setup fails while mapping and not at a
    /// player's first request.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var schedule = EventSchedule.Load();
        var stock = EventStock.Load();
        // The read and both player posts must share this one instance. A post that marked another
        // one stale would leave the read serving its old text.
        var replies = new EventReplies(routes.ServiceProvider.GetRequiredService<Database>().Kind == StoreKind.Postgres);
        routes.MapGet(Config.RouterGetEventCurrent, (HttpContext http, [FromServices] Database database, [FromServices] TimeProvider clock) =>
            CurrentAsync(http, database, schedule, replies, clock.GetUtcNow()));
        // Carries no token or form requirement: the handler checks the operator's header and reads
        // the form itself.
        routes.MapPost(Config.RouterGetEventCurrentTest, (HttpContext http, [FromServices] Database database) => ScheduleTestAsync(http, database, schedule));
        // The gift code book is loaded here for its spend codes, which EventRaises accepts as
        // backing for a counter whose need is any spend.
        var raises = new EventRaises(stock, routes.ServiceProvider.GetRequiredService<ServerSettings>().limits.eventRaisesPerDay, GiftCodeBook.Load().SpendCodes);
        routes.MapPost(Config.RouterIncEventCount, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            IncrementAsync(http, guard, clock, schedule, raises, replies)).RequireToken().RequireRequestId().RequireForm();
        routes.MapPost(Config.RouterRegisterEventRank, (HttpContext http, [FromServices] RequestIdGuard guard, [FromServices] TimeProvider clock) =>
            RegisterAsync(http, guard, clock, schedule, replies)).RequireToken().RequireRequestId().RequireForm();
    }

    /// <summary>
    /// The three texts are cached apart, so a raised counter rebuilds only the counts. All three
    /// are keyed by the same windows and the same instant, so a window opening or closing renews
    /// each of them.
    /// </summary>
    private static async Task<IResult> CurrentAsync(HttpContext http, Database database, EventSchedule schedule, EventReplies replies, DateTimeOffset now)
    {
        var windows = schedule.At(now);
        var reply = new ServerEventResult
        {
            er = ErrorCode.Success,
            dt = await replies.Windows.GetAsync(windows, now, () => Task.FromResult(WindowsText(windows))),
            // Shared with other asks: one player's leaving does not call off what the others wait for.
            count = await replies.Counts.GetAsync(windows, now, () => CountsTextAsync(database, windows, CancellationToken.None)),
            rk = await replies.Ranks.GetAsync(windows, now, () => RanksTextAsync(database, windows, CancellationToken.None)),
        };
        return Results.Json(reply, NetJsonContext.Default.ServerEventResult);
    }

    /// <summary>
    /// Goes round the cache on purpose: each cached part keeps a single entry, and windows of
    /// another time would push out the text players are asking for. Nobody else waits for this
    /// build, so the request's own abort may cancel its queries.
    /// </summary>
    private static async Task<IResult> BuildAsync(HttpContext http, Database database, List<EventWindow> windows)
    {
        var reply = new ServerEventResult
        {
            er = ErrorCode.Success,
            dt = WindowsText(windows),
            count = await CountsTextAsync(database, windows, http.RequestAborted),
            rk = await RanksTextAsync(database, windows, http.RequestAborted),
        };
        return Results.Json(reply, NetJsonContext.Default.ServerEventResult);
    }

    /// <summary>
    /// Writes one entry per window, each with a one-item time list. Two windows of the same event
    /// therefore give two entries with the same eid, not one entry with two times.
    /// </summary>
    private static string WindowsText(List<EventWindow> windows)
    {
        var events = new List<EventData>(windows.Count);
        foreach (var window in windows)
        {
            events.Add(new EventData
            {
                eid = window.Eid,
                dt = [new EventTimeData { tid = window.Tid, ts = WireTime.Write(window.Start), te = WireTime.Write(window.End), did = window.Did }],
            });
        }
        return StringCompressor.CompressString(JsonSerializer.Serialize(events, NetJsonContext.Default.ListEventData));
    }

    /// <summary>
    /// Counts and ranks come from separate reads, so a write that lands between them can show in
    /// one text and not in the other.
    /// </summary>
    private static async Task<string> CountsTextAsync(Database database, List<EventWindow> windows, CancellationToken cancellation)
    {
        var counts = await database.ReadAsync(session => EventStore.CountsAsync(session, windows), cancellation);
        return StringCompressor.CompressString(JsonSerializer.Serialize(counts, NetJsonContext.Default.ListEventCount));
    }

    private static async Task<string> RanksTextAsync(Database database, List<EventWindow> windows, CancellationToken cancellation)
    {
        var ranks = await database.ReadAsync(session => EventStore.RanksAsync(session, windows), cancellation);
        return StringCompressor.CompressString(JsonSerializer.Serialize(ranks, NetJsonContext.Default.ListEventRank));
    }

    // The operator's tools look at the schedule as it stands at another time.
    private static async Task<IResult> ScheduleTestAsync(HttpContext http, Database database, EventSchedule schedule)
    {
        // Tested before the body is read, so a request without the operator's header costs no form
        // parsing.
        if (!OperatorHeader.IsPresented(http))
        {
            return Refusal.Forbidden(http, OperatorHeader.Name, "not the operator's");
        }
        // A null form comes with its refusal set, which is what the null-forgiving return relies
        // on.
        var (form, refused) = await StrictForm.ReadAsync(http);
        if (form is null)
        {
            return refused!;
        }
        // The time is required here, whereas a counter raise may leave "ct" out.
        if (!form.TryText("pwd", 0, PasswordMaxLength, out _, out refused) || !TryTime(http, form, "ct", out var time, out refused))
        {
            return refused;
        }
        return await BuildAsync(http, database, schedule.At(time));
    }

    /// <summary>
    /// Answers in two ways: malformed or disallowed input gets a refusal, while a closed event or a
    /// reached cap gets an ordinary reply with Normal_Error, since an honest game can meet both.
    /// </summary>
    private static async Task<IResult> IncrementAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, EventSchedule schedule, EventRaises raises,
        EventReplies replies)
    {
        var form = StrictForm.Of(http);
        // The chain stops at the first field that fails, so the refusal returned is that field's
        // own.
        if (!form.TryText("pwd", 0, PasswordMaxLength, out _, out var refused)
            || !TryKind(http, form, out var kind, out refused)
            || !form.TryInt("cid", 0, MaxCounterId, out var counterId, out refused)
            || !form.TryInt("vl", int.MinValue, int.MaxValue, out var value, out refused)
            || !form.TryText("id", 0, AuthRoutes.SocialIdMaxLength, out var id, out refused))
        {
            return refused;
        }
        // A test build adds its own clock's time; the server's clock decides, so it is only checked for shape.
        if (form.Has("ct") && !TryTime(http, form, "ct", out _, out refused))
        {
            return refused;
        }
        if (!IsOwnId(Caller.Of(http), id))
        {
            return Refusal.Forbidden(http, "id", "not the token's player");
        }
        // A player's purchase counts one; only the operator's test tools raise a counter by more.
        var byOperator = value > 1 && OperatorHeader.IsPresented(http);
        // With the operator's header, 5 is an operator raise; without it, 5 is refused. Zero and
        // negatives are refused either way. A value of 1 is a player's raise even with the header,
        // so the daily and purchase caps still apply to it.
        if (value != 1 && !byOperator)
        {
            return Refusal.OutOfRange(http, "vl", "not 1");
        }
        var socialId = Caller.Of(http).SocialId;
        // Read once, so the window is chosen and the day's raises are counted at the same instant.
        var now = clock.GetUtcNow();
        // An event that ended while the purchase went through is no cheat: the player just hears it is over.
        if (schedule.Find(kind, now) is not { } window || !window.Holds(now))
        {
            return Reply(ErrorCode.Normal_Error, "");
        }
        var raised = await guard.WriteOnceAsync(http, session => raises.RaiseAsync(session, window, counterId, value, socialId, now, byOperator));
        if (raised.Replayed)
        {
            return Refusal.Replayed(http);
        }
        switch (raised.Value)
        {
            case EventRaises.Outcome.Unbacked:
                return Refusal.OutOfRange(http, "vl", "no purchase of the player's that the server saw backs the raise");
            case EventRaises.Outcome.Held:
                return Reply(ErrorCode.Normal_Error, "");
            default:
                // Marked only after the write has returned. Marked earlier, a build could start in
                // between, read the old count and still pass as fresh. Held and unbacked raises
                // change no counter, so they leave the cache alone.
                replies.Counts.Written();
                return Reply(ErrorCode.Success, "");
        }
    }

    private static async Task<IResult> RegisterAsync(HttpContext http, RequestIdGuard guard, TimeProvider clock, EventSchedule schedule, EventReplies replies)
    {
        var form = StrictForm.Of(http);
        if (!form.TryText("pwd", 0, PasswordMaxLength, out _, out var refused)
            || !TryKind(http, form, out var kind, out refused)
            || !form.TryText("na", 0, NameMaxLength, out var name, out refused)
            || !form.TryText("id", 0, AuthRoutes.SocialIdMaxLength, out var id, out refused)
            || !TryTime(http, form, "ti", out var finished, out refused))
        {
            return refused;
        }
        // Shown in the event's rank list to every player.
        if (!ControlCharacters.IsPrintable(name))
        {
            return Refusal.BadInput(http, "na", ControlCharacters.NotPrintable);
        }
        var caller = Caller.Of(http);
        if (!IsOwnId(caller, id))
        {
            return Refusal.Forbidden(http, "id", "not the token's player");
        }
        var now = clock.GetUtcNow();
        // Both ends are allowed: at 12:00:00 on the server, finishes from 11:55:00 to 12:05:00
        // pass and 11:54:59 is refused.
        if (finished < now - FinishSlack || finished > now + FinishSlack)
        {
            return Refusal.OutOfRange(http, "ti", "not within 5 minutes of the server's clock");
        }
        // The window is looked up by the finishing time, not by the server's present time. A
        // finish ten seconds before a window closes still counts in it when the post arrives five
        // seconds after the close.
        if (schedule.Find(kind, finished) is not { } window || !window.Holds(finished))
        {
            return Refusal.OutOfRange(http, "ti", "not inside a window of the event");
        }
        // Stored under the token's social id, not the form's "id", which may lack the prefix.
        var place = await guard.WriteOnceAsync(http, session => EventStore.RegisterAsync(session, window, caller.SocialId, name, finished, now));
        if (place.Replayed)
        {
            return Refusal.Replayed(http);
        }
        // A finish behind the shown list's last place leaves the list as it was.
        if (place.Value.Changed && place.Value.Place < EventStore.RankListSize)
        {
            // The strict comparison fits places counted from zero: were the list size 10, places 0
            // to 9 would renew the text and place 10 would not.
            replies.Ranks.Written();
        }
        // In this reply the rank field holds the player's own place as plain digits, not the
        // compressed list that the schedule reply puts there.
        return Reply(ErrorCode.Success, place.Value.Place.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static IResult Reply(int code, string rank) =>
        Results.Json(new ServerEventResult { er = code, rk = rank }, NetJsonContext.Default.ServerEventResult);

    /// <summary>
    /// Checks twice: the number must lie within the bounds, and the schedule must also know it as a
    /// kind. The second failure has to set its own refusal, because TryInt has already succeeded.
    /// </summary>
    private static bool TryKind(HttpContext http, StrictForm form, out int kind, out IResult refused)
    {
        if (!form.TryInt("eid", 0, 101, out kind, out refused))
        {
            return false;
        }
        if (EventSchedule.IsKnownKind(kind))
        {
            return true;
        }
        refused = Refusal.BadInput(http, "eid", "not an event kind");
        return false;
    }

    private static bool TryTime(HttpContext http, StrictForm form, string name, out DateTimeOffset time, out IResult refused)
    {
        time = default;
        if (!form.TryText(name, 14, 14, out var text, out refused))
        {
            return false;
        }
        // The digit test comes first so that signs, spaces and separators never reach the parser.
        // "99999999999999" has 14 digits and gets past it; whether such text is a real time is
        // left to WireTime.TryRead.
        if (text.AsSpan().ContainsAnyExceptInRange('0', '9') || !WireTime.TryRead(text, out time))
        {
            refused = Refusal.BadInput(http, name, "not a time \"yyyyMMddHHmmss\"");
            return false;
        }
        return true;
    }

    // The events name the player by the games-service id, which is the social id without the edition's prefix.
    private static bool IsOwnId(Caller caller, string id) => caller.Owns(id) || caller.Owns("b" + id);
}
