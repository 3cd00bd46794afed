namespace Game.Data;

/// <summary>The money packages, under a name versioned by the game server.</summary>
public sealed class DataPackage
{
    public List<PackageData> listPackageData = [];

    public void LoadPackageData(TextAsset table) =>
        listPackageData = DesignTable.Read(table).Rows.Select(static r => new PackageData(r)).ToList();
}
