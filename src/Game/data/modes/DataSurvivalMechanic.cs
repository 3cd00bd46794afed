/*
 * Loads the survival mechanic settings from the first row of their table and refuses a row whose
 * enemy count cannot serve as a divisor.
 */
namespace Game.Data;

public sealed class DataSurvivalMechanic
{
    public CSVDataSurvivalMechanic dataSurvivalMechanic = new();

    public void LoadDataSurvivalMechanic(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        // A new record replaces the old one, so a reference taken before a load keeps the old
        // values.
        dataSurvivalMechanic = new CSVDataSurvivalMechanic
        {
            rateDropSoul = row.Float("rateDropSoul"),
            enemyOverNumber = row.Int("enemyOverNumber"),
            rateSpecialMonster = row.Float("rateSpecialMonster"),
            timeChangeDifficult = row.Int("timeChangeDifficult"),
        };
        if (dataSurvivalMechanic.enemyOverNumber < 1)
        {
            throw row.Fail("enemyOverNumber", "the enemy bar divides by this count, so it is 1 or more");
        }
    }
}
