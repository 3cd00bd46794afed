/*
 * Reads new-player gifts, one per row in table order; a failing row leaves the old list.
 */
namespace Game.Data;

public sealed class DataNewPlayGift
{
    public List<NewPlayGiftData> newPlayGiftData = [];

    public void LoadNewPlayGiftData(TextAsset table) =>
        newPlayGiftData = DesignTable.Read(table).Rows.Select(static r => new NewPlayGiftData(r)).ToList();
}
