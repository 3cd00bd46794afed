using Game.Data;

namespace Game.Battle.Bosses;

/// <summary>The bonuses of the items the tentacle boss drops: move speed, attack speed, damage, and their multiplier.</summary>
public sealed class Boss4DropConfig
{
    public float moveSpeed;
    public float atkSpeed;
    public float damage;
    public float multiRate;

    /// <summary>Reads the first data row; an empty table or a cell that is not a number is refused with its place.</summary>
    public void LoadData(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        moveSpeed = row.Float("moveSpeed");
        atkSpeed = row.Float("atkSpeed");
        damage = row.Float("damage");
        multiRate = row.Float("multiRate");
    }
}
