namespace Game.Data;

/// <summary>What one monster can drop besides coins.</summary>
public sealed class MonsterDropData : BaseItem
{
    public int monsterId;

    /// <summary>A kill drops a material when one draw from [0, 1) is below this.</summary>
    public float materialDrop;

    /// <summary>The same draw drops a recipe when it is from the material chance up to this one.</summary>
    public float recipeDrop;

    public static MonsterDropData Read(DesignRow row)
    {
        var data = new MonsterDropData { monsterId = row.Int("monsterId"), materialDrop = row.Float("materialDrop"), recipeDrop = row.Float("recipeDrop") };
        if (data.materialDrop is < 0f or > 1f)
        {
            throw row.Fail("materialDrop", "a drop chance runs from 0 to 1");
        }
        // One draw decides both, so a recipe chance below the material one could never come up.
        if (data.recipeDrop < data.materialDrop || data.recipeDrop > 1f)
        {
            throw row.Fail("recipeDrop", "the recipe chance runs from the material chance to 1");
        }
        return data;
    }
}
