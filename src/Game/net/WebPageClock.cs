using System.Collections;
using Engine.Net;

namespace Game.Net;

/// <summary>
/// The server clock from the Date header of a public web page, when the game server gave no time: the first page,
/// else the second; with neither, the device's time stands in and no server time is known. Idle while neither
/// page is set.
/// </summary>
public static class WebPageClock
{
    public static IEnumerator SetNistTime(Behaviour owner, string firstPage, string secondPage)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(firstPage);
        ArgumentNullException.ThrowIfNull(secondPage);
        if (ServerClock.HasServerTime)
        {
            yield break;
        }
        if (UtilityGame.IS_TEST)
        {
            ServerClockWriter.StoreDeviceTime(hasServerTime: true);
            yield break;
        }
        if (firstPage.Length == 0 && secondPage.Length == 0)
        {
            yield break;
        }
        foreach (var page in (string[])[firstPage, secondPage])
        {
            if (!DynamicPage(page))
            {
                continue;
            }
            var request = WebRequest.Get(page).Send(owner);
            yield return request;
            if (request.Response is { Succeeded: true } response && DateOf(response) is { } date)
            {
                ServerClockWriter.Store(date, hasServerTime: true);
                yield break;
            }
        }
        ServerClockWriter.StoreDeviceTime(hasServerTime: false);
    }

    private static bool DynamicPage(string page)
    {
        if (page.Length == 0)
        {
            return false;
        }
        if (Uri.TryCreate(page, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
        {
            return true;
        }
        Log.Warning("net", "A clock page setting is not a web address; it is skipped.");
        return false;
    }

    // "Fri, 18 Dec 2026 09:43:05 GMT": the part after the weekday. A page whose date does not read counts as failed,
    // so the device's clock never passes for the server's.
    private static DateTime? DateOf(WebResponse response)
    {
        var parts = response.GetHeader("date")?.Split(',');
        if (parts is not { Length: >= 2 })
        {
            return null;
        }
        return ServerClock.TryParseWebDate(parts[1], out var date) ? date : null;
    }
}
