namespace Game.Data;

/// <summary>Which potion a killed enemy drops, from the potion rows' running-sum weights.</summary>
public static class PotionDrops
{
    /// <summary>The first row whose running sum is at least <paramref name="roll"/>; row 0 when none is.</summary>
    public static CSVDataPotionInGame PickRow(List<CSVDataPotionInGame> rows, float roll)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (rows.Count == 0)
        {
            throw new ArgumentException("There are no potion rows to drop from.", nameof(rows));
        }
        foreach (var row in rows)
        {
            if (row.rateDrop >= roll)
            {
                return row;
            }
        }
        return rows[0];
    }
}
