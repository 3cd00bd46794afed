/*
 * Builds one play-time gift per table row, in row order, and replaces the list.
 */
namespace Game.Data;

public sealed class DataOnlineGifts
{
    public List<DataOnlineGift> listDataOnlineGift = [];

    public void LoadDataOnlinegift(TextAsset table) =>
        listDataOnlineGift = DesignTable.Read(table).Rows.Select(static r => new DataOnlineGift(r)).ToList();
}
