namespace Game.Battle.Heroes.Hammer;

/// <summary>The lightning armour's reflect: a chance, a flat value and a share of the hero's attack.</summary>
public sealed record DataSkillLevelReflect(float rate, float value, float valuePercent);
