/*
 * Labels a combatant's movement; a pet returns to Idle when its attack ends.
 */
namespace Game.Battle.Combat;

public enum TypeMove
{
    Idle = 0,
    Walk = 1,
    Run = 2,
    Truot = 3,
    None = 4,
}
