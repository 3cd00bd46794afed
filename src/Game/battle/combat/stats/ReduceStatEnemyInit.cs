namespace Game.Battle.Combat.Stats;

/// <summary>An opening cut a hero puts on its opponents; its bonuses are negative.</summary>
public sealed class ReduceStatEnemyInit : IndependantAttribute
{
}
