namespace Game.Battle.Enemies;

/// <summary>The fire dragon's burn. Its own kind, so it runs beside the others with its own timer.</summary>
public sealed class SkillDragonRed : GiveDamageOnTime
{
}
