using Game.Net;
using Game.Server.Forms;
using Game.Server.Hosting;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>One post of the operator's, its credential already proven: its form, and the store and values it changes.</summary>
public sealed class AdminCall(HttpContext http, StrictForm form, OperatorValues values, WriteQueue writes, DateTimeOffset now)
{
    public HttpContext Http { get; } = http;

    public StrictForm Form { get; } = form;

    public OperatorValues Values { get; } = values;

    public DateTimeOffset Now { get; } = now;

    /// <summary>Runs <paramref name="write"/> on the store, then reads the operator's values back.</summary>
    public async Task<T> WriteAsync<T>(Func<SqlSession, Task<T>> write)
    {
        var written = await writes.EnqueueAsync(write);
        await Values.ReloadAsync(Http.RequestAborted);
        return written;
    }

    /// <summary>Stores the named values and reads them back.</summary>
    public Task SetAsync(params (string Name, string Value)[] values) =>
        WriteAsync(async session =>
        {
            await OperatorStore.SetAsync(session, Now, values);
            return true;
        });

    /// <summary>A flag as the game writes one: "True" or "False".</summary>
    public bool TryFlag(string name, out bool flag, out IResult refused)
    {
        flag = false;
        if (!Form.TryText(name, 4, 5, out var text, out refused))
        {
            return false;
        }
        if (text is not ("True" or "False"))
        {
            refused = Refusal.BadInput(Http, name, "not True or False");
            return false;
        }
        flag = text == "True";
        return true;
    }

    /// <summary>A moment as "yyyyMMddHHmmss" at UTC.</summary>
    public bool TryTime(string name, out DateTimeOffset time, out IResult refused)
    {
        time = default;
        if (!Form.TryText(name, Rules.WireTime.Format.Length, Rules.WireTime.Format.Length, out var text, out refused))
        {
            return false;
        }
        if (!Rules.WireTime.TryRead(text, out time))
        {
            refused = Refusal.BadInput(Http, name, $"not {Rules.WireTime.Format}");
            return false;
        }
        return true;
    }

    public static IResult Code(int er) => Results.Json(new Error { er = er }, NetJsonContext.Default.Error);

    public static IResult Done() => Code(ErrorCode.Server_Success);

    /// <summary>The reply of the version, session and rewarded updates: done, with the value now stored.</summary>
    public static IResult Stored(string value) =>
        Results.Json(new ServerVersionData { er = ErrorCode.Server_Success, ve = value }, NetJsonContext.Default.ServerVersionData);
}
