/*
 * Refills the same list object on load, so holders of it see the new login gifts.
 */
namespace Game.Data;

public sealed class DataItemDaily
{
    public List<ItemDaily> listItemDaily = [];

    public void LoadDataDailyGift(TextAsset table)
    {
        listItemDaily.Clear();
        listItemDaily.AddRange(DesignTable.Read(table).Rows.Select(static r => new ItemDaily(r)));
    }
}
