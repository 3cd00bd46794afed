namespace Game.Data;

/// <summary>What each level gained grants: souls and stamina.</summary>
public sealed class BonusLevelUp
{
    public int gem;
    public int stamina;

    public BonusLevelUp()
    {
    }

    public BonusLevelUp(int gem, int stamina)
    {
        this.gem = gem;
        this.stamina = stamina;
    }

    /// <summary>Each row sets both values, so the last data row stands.</summary>
    public void LoadDataCsv(TextAsset table)
    {
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            gem = row.Int("soul");
            stamina = row.Int("stamina");
        }
    }
}
