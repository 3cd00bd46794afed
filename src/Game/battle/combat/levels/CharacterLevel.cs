/*
 * Pairs the inherited level with its table; the experience methods do nothing here, and HeroLevel
 * and EnemyLevel override those they need.
 */
using Game.Save;

namespace Game.Battle.Combat;

/// <summary>A combatant's level over its level table (row index = internal level).</summary>
public class CharacterLevel : LevelBase
{
    public CharacterLevel(List<DataLevel>? listDataLevel = null)
    {
        // A null table becomes an empty list, so row lookups can read Count.
        ListDataLevel = listDataLevel ?? [];
    }

    public List<DataLevel> ListDataLevel { get; set; }

    public virtual float ExpCurrent { get; set; }

    public virtual float GetPercentExp() => 0f;

    public virtual void ModifyExp(long amount)
    {
    }

    public virtual void SetCurrentExp(float value)
    {
    }

    public virtual void OnChangeExp()
    {
    }
}
