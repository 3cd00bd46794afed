namespace Game.Data;

/// <summary>
/// The rebirth levels and god passives. Every look-up answers something: a level or passive the table lacks
/// gives its first row, so the table holds at least one of each (the build refuses an empty one).
/// </summary>
public sealed class RebirthData
{
    public const int SkillColumns = 4;

    public const int ValueColumns = 19;

    public int levelMax;

    public List<RebirthLevelData> rebirthLevelData = [];

    public List<GodPassiveData> listGodPassive = [];

    public RebirthLevelData GetRebirthLeveData(int levelRebirth)
    {
        for (var i = 0; i < rebirthLevelData.Count; i++)
        {
            if (rebirthLevelData[i].level == levelRebirth)
            {
                return rebirthLevelData[i];
            }
        }
        return rebirthLevelData[0];
    }

    public GodPassiveData GetGodPassive(GodPassiveId id)
    {
        for (var i = 0; i < listGodPassive.Count; i++)
        {
            if (listGodPassive[i].id == id)
            {
                return listGodPassive[i];
            }
        }
        return listGodPassive[0];
    }

    /// <summary>The first rebirth level that grants the passive at level 1; 0 when none does.</summary>
    public int GetUnlockedSkillLevel(int idSkill)
    {
        foreach (var row in rebirthLevelData)
        {
            foreach (var skill in row.listSkill)
            {
                if (skill.key == idSkill && skill.value == 1)
                {
                    return row.level;
                }
            }
        }
        return 0;
    }

    /// <summary>The passive's level at a rebirth level; 0 for rebirth level 0, which has no god passive.</summary>
    public int GetGodPassiveLevel(int rebirthLevel, int godPassiveId) =>
        rebirthLevel < 1 ? 0 : GetRebirthLeveData(rebirthLevel).GetSkillLevel(godPassiveId);

    /// <summary>Replaces the rebirth levels; "skill_0" to "skill_3" are the levels of passives 1 to 4.</summary>
    public void LoadRebirthLevels(TextAsset table)
    {
        var rows = new List<RebirthLevelData>();
        var max = 0;
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var level = new RebirthLevelData
            {
                level = row.Int("level"),
                title = row.Text("title"),
                price = ItemCells.ReadItem(row, "price"),
            };
            for (var i = 0; i < SkillColumns; i++)
            {
                var column = "skill_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var skillLevel = row.Int(column);
                if (skillLevel < 0)
                {
                    throw row.Fail(column, $"the passive level {skillLevel.ToString(System.Globalization.CultureInfo.InvariantCulture)} is below 0");
                }
                level.listSkill.Add(new KeyValueInt(i + 1, skillLevel));
            }
            max = Math.Max(max, level.level);
            rows.Add(level);
        }
        rebirthLevelData = rows;
        levelMax = max;
    }

    /// <summary>Replaces the god passives; "value_1" to "value_19" are read in order, an empty cell skipped.</summary>
    public void LoadGodPassives(TextAsset table)
    {
        var rows = new List<GodPassiveData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var id = row.Int("skill_id");
            if (!Enum.IsDefined((GodPassiveId)id))
            {
                throw row.Fail("skill_id", $"{id.ToString(System.Globalization.CultureInfo.InvariantCulture)} is no god passive");
            }
            var passive = new GodPassiveData { id = (GodPassiveId)id, description = row.Text("description") };
            for (var n = 1; n <= ValueColumns; n++)
            {
                var column = "value_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (row.Has(column) && row.Text(column).Trim().Length > 0)
                {
                    passive.value.Add(row.Float(column));
                }
            }
            if (passive.value.Count == 0)
            {
                throw row.Fail("value_1", "the passive has no value");
            }
            rows.Add(passive);
        }
        listGodPassive = rows;
    }
}
