namespace Game.Net;

/// <summary>The `er` of every game-server reply, and the codes the client adds of its own.</summary>
public static class ErrorCode
{
    public const int Success = 200;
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
    public const int Disconnect = 999;
    public const int CacheResponse = 80008;
}
