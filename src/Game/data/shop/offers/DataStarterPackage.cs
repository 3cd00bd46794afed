/*
 * Holds the starter pack, at its default values until a table's first row replaces it.
 */
namespace Game.Data;

public sealed class DataStarterPackage
{
    public StarterPackageData starterPackageData = new();

    public void LoadStarterPackage(TextAsset table) => starterPackageData = new StarterPackageData(DesignTable.Read(table).RequireRows()[0]);
}
