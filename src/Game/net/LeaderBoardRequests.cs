using System.Collections;
using Engine.Net;
using Engine.Routines;

namespace Game.Net;

/// <summary>
/// The arena's top ten, kept for 30 seconds after a good reply: while the cooldown runs the kept board answers
/// at once with 80008, unless the caller forces a fetch. Only a 200 reply replaces the board and starts the
/// cooldown; every call is answered once, with the board on 200 and 80008 only.
/// </summary>
public sealed class LeaderBoardRequests(ServerManager client)
{
    public const int MaxTimeLeaderBoardRequest = 30;

    private static readonly WaitForSecondsRealtime _second = new(1f);
    private RoutineHandle? _timer;

    /// <summary>The last board that came back with 200; never cleared.</summary>
    public LeaderBoardData? leaderboardData { get; private set; }

    /// <summary>Seconds before the board may be fetched again; 0 when it may.</summary>
    public int CooldownLeaderBoardRequest { get; private set; }

    /// <summary>Whether the one-second cooldown timer runs.</summary>
    public bool IsCoolingDown => _timer is { IsDone: false };

    public void GetLeaderBoard(string id, string pvpName, Action<int, LeaderBoardData?> callback, bool force)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(pvpName);
        ArgumentNullException.ThrowIfNull(callback);
        if (CooldownLeaderBoardRequest > 0 && !force && leaderboardData is { } held)
        {
            callback(ErrorCode.CacheResponse, held);
            return;
        }
        var form = new WebForm().Add("id", id).Add("na", pvpName);
        client.Send(ServerRequest.Post(ServerService.Pvp, Config.RouterLeaderboard, form), NetJsonContext.Default.LeaderBoardData, reply =>
        {
            if (reply.Record is not { } board)
            {
                client.GetErrorCode(ErrorCode.Disconnect);
                callback(ErrorCode.Disconnect, null);
                return;
            }
            client.GetErrorCode(board.er);
            if (board.er != ErrorCode.Success)
            {
                callback(board.er, null);
                return;
            }
            leaderboardData = board;
            CooldownLeaderBoardRequest = MaxTimeLeaderBoardRequest;
            StopTimer();
            _timer = client.StartRoutine(CoolDownLeaderBoardRequest());
            callback(ErrorCode.Success, board);
        });
    }

    /// <summary>Ends the cooldown: the next call asks the server.</summary>
    public void ClearCooldownLeaderBoardRequest()
    {
        CooldownLeaderBoardRequest = 0;
        StopTimer();
    }

    private void StopTimer()
    {
        _timer?.Stop();
        _timer = null;
    }

    private IEnumerator CoolDownLeaderBoardRequest()
    {
        while (true)
        {
            yield return _second;
            CooldownLeaderBoardRequest--;
            if (CooldownLeaderBoardRequest <= 0)
            {
                CooldownLeaderBoardRequest = 0;
                yield break;
            }
        }
    }
}
