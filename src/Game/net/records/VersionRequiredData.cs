namespace Game.Net;

/// <summary>The forced and the recommended version numbers of the platform, a x 10000 + b x 100 + c for a.b.c.</summary>
public sealed class VersionRequiredData
{
    public int er;
    public int fv;
    public int cv;
}
