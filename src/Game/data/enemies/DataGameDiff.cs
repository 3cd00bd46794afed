/*
 * Loads the difficulty table into a list whose order carries meaning: DataLevelPower.GetPower
 * picks a row by the index of the map type and falls back to row 0 when the list is too short.
 * Moving a table row therefore changes which difficulty it applies to.
 */
namespace Game.Data;

/// <summary>The difficulty rows in table order; the campaign reads the row of its difficulty number.</summary>
public sealed class DataGameDiff
{
    public List<DataGameDifficult> listDataGameDifficult = [];

    public void LoadDataGameDifficult(TextAsset table)
    {
        listDataGameDifficult ??= [];
        // Clearing first keeps a second load from appending the rows again.
        listDataGameDifficult.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            listDataGameDifficult.Add(new DataGameDifficult
            {
                difficult = row.Text("difficult"),
                damage = row.Float("damage"),
                def = row.Float("def"),
                hp = row.Float("hp"),
                moveSpeed = row.Float("moveSpeed"),
                attackSpeed = row.Float("attackSpeed"),
                critDamage = row.Float("critDamage"),
                critRate = row.Float("critRate"),
                gold = row.Float("gold"),
                exp = row.Float("exp"),
                score = row.Float("score"),
                bonusGold = row.Float("bonusGold"),
                bonusExp = row.Float("bonusExp"),
            });
        }
    }
}
