using Game.Economy;

namespace Game.Data;

/// <summary>One rebirth level: its tier title, the price of reaching it and the levels of its god passives.</summary>
public sealed class RebirthLevelData
{
    public int level;

    public string title = "";

    public Item? price;

    public List<KeyValueInt> listSkill = [];

    /// <summary>The level this rebirth level gives the passive; 0 when it gives none.</summary>
    public int GetSkillLevel(int idSkill)
    {
        for (var i = 0; i < listSkill.Count; i++)
        {
            if (listSkill[i].key == idSkill)
            {
                return listSkill[i].value;
            }
        }
        return 0;
    }
}
