namespace Game.Foundation;

/// <summary>The stat a hero trait changes.</summary>
public enum TypesTraits
{
    None = 0,
    Attack = 1,
    Health = 2,
    Defence = 3,
    AttackSpeed = 4,
    MoveSpeed = 5,
    CritRate = 6,
    CritDamage = 7,
}
