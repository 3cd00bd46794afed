/*
 * Forwards static calls to the stage types, which do the work; downloads here take no timeout, so
 * the default of 10 seconds applies.
 */
using System.Collections;
using Engine.Net;
using Engine.Routines;
using Game.Stage;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public static void ShowAutoStopError(AutoStopError errorCode, bool showResult) => AutoStopMessage.Show(errorCode, showResult);

    public static RoutineHandle DownloadScript(Behaviour owner, string url, Action<string>? onSuccess, Action<string>? onError) =>
        Downloads.DownloadScript(owner, url, onSuccess, onError);

    public static RoutineHandle DownloadFile(Behaviour owner, string url, Action<WebResponse>? onSuccess, Action<string>? onError) =>
        Downloads.DownloadFile(owner, url, onSuccess, onError);

    /// <summary>
    /// Nothing is sent until the caller steps the routine, and the request is then sent without an
    /// owner.
    /// </summary>
    public static IEnumerator IDownloadFile(string url, Action<WebResponse>? onSuccess, Action<string>? onError) =>
        Downloads.IDownloadFile(url, onSuccess, onError);

    /// <summary>
    /// False means the start was refused and logged, with no stage loaded.
    /// </summary>
    public static bool StartStage(TypeLevelMap difficulty, int mapIndex, int stageId) =>
        StageStart.Current.StartStage(new StageKey(difficulty, mapIndex, stageId));
}
