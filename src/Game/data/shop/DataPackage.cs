namespace Game.Data;

/// <summary>The legacy packages, under a name versioned by the game server.</summary>
public sealed class DataPackage
{
    public List<PackageData> listPackageData = [];
}
