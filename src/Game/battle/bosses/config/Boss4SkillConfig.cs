using Game.Data;

namespace Game.Battle.Bosses;

/// <summary>The tentacle boss's elemental afflictions: burn and poison damage, the slow, and how long each lasts.</summary>
public sealed class Boss4SkillConfig
{
    public float fireDamage;
    public float poisonDamage;
    public float slow;
    public float durationFire;
    public float durationFrozen;
    public float durationPoison;
    public float durationSlow;

    /// <summary>Reads the first data row; an empty table or a cell that is not a number is refused with its place.</summary>
    public void LoadData(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        fireDamage = row.Float("fireDamage");
        poisonDamage = row.Float("poisonDamage");
        slow = row.Float("slow");
        durationFire = row.Float("durationFire");
        durationFrozen = row.Float("durationFrozen");
        durationPoison = row.Float("durationPoison");
        durationSlow = row.Float("durationSlow");
    }
}
