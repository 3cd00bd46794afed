namespace Game.Server.Trust;

/// <summary>Marks a route of the operator's: it answers while the server is locked, since the operator unlocks it there.</summary>
public sealed class OperatorRoute
{
    public static readonly OperatorRoute Marker = new();

    private OperatorRoute()
    {
    }
}
