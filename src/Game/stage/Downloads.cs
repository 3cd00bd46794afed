using System.Collections;
using Engine.Net;
using Engine.Routines;

namespace Game.Stage;

/// <summary>Text and file downloads run as routines on a scene component; no retry here, that is the caller's.</summary>
public static class Downloads
{
    /// <summary>Hands the body as text to <paramref name="onSuccess"/>.</summary>
    public static RoutineHandle DownloadScript(Behaviour owner, string url, Action<string>? onSuccess, Action<string>? onError,
        float timeoutSeconds = DownloadRoutine.DefaultTimeoutSeconds)
    {
        Action<WebResponse>? success = onSuccess is null ? null : response => onSuccess(response.Text);
        return DownloadFile(owner, url, success, onError, timeoutSeconds);
    }

    public static RoutineHandle DownloadFile(Behaviour owner, string url, Action<WebResponse>? onSuccess, Action<string>? onError,
        float timeoutSeconds = DownloadRoutine.DefaultTimeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return owner.StartRoutine(new DownloadRoutine(url, onSuccess, onError, timeoutSeconds, owner));
    }

    public static IEnumerator IDownloadFile(string url, Action<WebResponse>? onSuccess, Action<string>? onError,
        float timeoutSeconds = DownloadRoutine.DefaultTimeoutSeconds) =>
        new DownloadRoutine(url, onSuccess, onError, timeoutSeconds);
}
