using Game.Battle.Combat.Stats;

namespace Game.Data;

/// <summary>
/// One stat an accessory or pet grants. A value kept "normal" is shown as it stands; any other is a
/// fraction shown as a percentage. <see cref="statType"/> is a <see cref="StatType"/> number.
/// </summary>
public sealed class PropertyData : BaseItem
{
    public int statType;
    public bool isNormal;
    public float value;
    public bool isNormalCustom;
    public float valueCustom;
    public List<float> valuePerLevel = [];
    public ApplyType applyToUnit;

    /// <summary>The hero id the property is limited to, or -1 for every hero.</summary>
    public int applyToHero = -1;

    /// <summary>
    /// The property's line at <paramref name="level"/>, with the value a battle gives it there, a fraction shown as a
    /// percentage: "Attack +6%".
    /// </summary>
    public string LineAt(int level)
    {
        var at = PropertyRules.TryValue(this, level, out var v) ? v : 0f;
        var shown = isNormal ? at : at * 100f;
        var custom = isNormalCustom ? valueCustom : valueCustom * 100f;
        return UtilityGame.Format(DesignTexts.Get(localize), UtilityGame.Format("{0:0.##}", shown), UtilityGame.Format("{0:0.##}", custom));
    }

    public static PropertyData Read(DesignRow row)
    {
        var data = new PropertyData();
        data.ReadBase(row);
        data.statType = row.Int("statType");
        if (data.statType == (int)StatType.None || !Enum.IsDefined((StatType)data.statType))
        {
            throw row.Fail("statType", $"{data.statType} is not a stat kind");
        }
        data.isNormal = row.Bool("isNormal");
        data.value = row.Float("value");
        data.isNormalCustom = row.Bool("isNormalCustom");
        data.valueCustom = row.Float("valueCustom");
        data.valuePerLevel = ItemCells.ReadFloats(row, "valuePerLevel");
        data.applyToUnit = (ApplyType)row.Int("applyToUnit");
        data.applyToHero = row.Int("applyToHero");
        return data;
    }
}
