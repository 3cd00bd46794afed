namespace Game.Server.Hosting;

/// <summary>The application versions the server announces, and the forced and recommended version numbers (a x 10000 + b x 100 + c).</summary>
public sealed class ServerVersions
{
    public string android = "1.0.0";
    public string ios = "1.0.0";
    public int forced;
    public int current;
}
