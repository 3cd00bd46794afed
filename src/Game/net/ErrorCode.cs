namespace Game.Net;

/// <summary>
/// The result codes of the game server's replies (the <c>er</c> of every record), and the few the client
/// reports itself when no usable reply came. Server and client share them.
/// </summary>
public static class ErrorCode
{
    public const int Success = 200;

    /// <summary>Client: the end-battle or skin reply parsed to nothing.</summary>
    public const int Time_Out = 399;

    public const int Maintain = 401;
    public const int None_Enemy = 402;
    public const int Normal_Error = 404;
    public const int Cheated = 405;
    public const int Change_Name = 406;
    public const int Version_Old = 407;
    public const int Login_Required = 408;
    public const int Server_Success = 500;
    public const int Server_Error_Pass = 501;
    public const int Server_User_Not_Exist = 502;
    public const int Server_Normal_Error = 504;

    /// <summary>Client: no usable reply (no connection, a body that is not a record).</summary>
    public const int Disconnect = 999;

    /// <summary>Client: the leaderboard was answered from the cache.</summary>
    public const int CacheResponse = 80008;
}
