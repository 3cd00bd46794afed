namespace Game.Battle.Enemies;

/// <summary>The poison plant's smoke. Its own kind, so it runs beside the others with its own timer.</summary>
public sealed class DamagePosionMap6 : GiveDamageOnTime
{
}
