/*
 * Labels an attack as normal, shot or slash, with fixed numeric values.
 */
namespace Game.Battle.Combat;

public enum TypeAttack
{
    Normal = 0,
    Shoot = 1,
    Slash = 2,
}
