/*
 * Holds the advance packs, one per table row in table order, replaced on each load.
 */
namespace Game.Data;

public sealed class DataAdvancePack
{
    public List<AdvancePackData> advancePackageData = [];

    public void LoadAdvancePackageData(TextAsset table) =>
        advancePackageData = DesignTable.Read(table).Rows.Select(static r => new AdvancePackData(r)).ToList();
}
