namespace Game.Battle.Enemies;

/// <summary>An ordinary enemy's behaviour: by its pattern bands, or enraged after many hits.</summary>
public enum TypeEnemyAI
{
    Normal = 0,
    Tru = 1,
}
