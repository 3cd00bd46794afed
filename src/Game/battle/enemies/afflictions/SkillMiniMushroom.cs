namespace Game.Battle.Enemies;

/// <summary>The mini mushroom's smoke. Its own kind, so it runs beside the others with its own timer.</summary>
public sealed class SkillMiniMushroom : GiveDamageOnTime
{
}
