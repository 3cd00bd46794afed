namespace Game.Battle.Enemies;

/// <summary>The snake cloud's poison. Its own kind, so it runs beside the others with its own timer.</summary>
public sealed class DamagePoisonSnake : GiveDamageOnTime
{
}
