/*
 * Turns the power-up table into a list with one entry per row, in table order, pairing a
 * percentage with a price for HP, damage, defence and speed at each levelMap.
 */
namespace Game.Data;

public sealed class DataPowerUps
{
    public List<CSVDataPowerUp> listDataPowerUp = [];

    public void LoadDataPowerUp(TextAsset table)
    {
        // The public field may have been set to null; otherwise the same list object is refilled,
        // so code holding it sees the new rows.
        listDataPowerUp ??= [];
        listDataPowerUp.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            listDataPowerUp.Add(new CSVDataPowerUp
            {
                levelMap = row.Int("levelMap"),
                percentHP = row.Float("percentHP"),
                priceHP = row.Int("priceHP"),
                percentDamage = row.Float("percentDamage"),
                priceDamage = row.Int("priceDamage"),
                percentDef = row.Float("percentDef"),
                priceDef = row.Int("priceDef"),
                percentSpeed = row.Float("percentSpeed"),
                priceSpeed = row.Int("priceSpeed"),
            });
        }
    }
}
