using Game.Battle.Combat.Stats;
using Game.Data;

namespace Game.Tests.Battle.Stats.Effects;

/// <summary>Sets an effect up the way an accessory does: through one property row of its kind.</summary>
internal static class PropertyRulesFixture
{
    public static void Apply(StatPlayerController s, StatType type, bool flat, float value, float custom = 0f) =>
        PropertyRules.Apply(s, new PropertyData
        {
            statType = (int)type,
            isNormal = flat,
            value = value,
            valueCustom = custom,
            applyToUnit = ApplyType.ALL,
            applyToHero = -1,
        }, level: 0);
}
