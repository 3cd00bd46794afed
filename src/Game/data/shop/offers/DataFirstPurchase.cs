/*
 * Keeps the first-purchase pack, which a load replaces with one built from the table's first row.
 */
namespace Game.Data;

public sealed class DataFirstPurchase
{
    public FirstPurchaseData firstPurchaseData = new();

    public void LoadFirstPurchaseData(TextAsset table) => firstPurchaseData = new FirstPurchaseData(DesignTable.Read(table).RequireRows()[0]);
}
