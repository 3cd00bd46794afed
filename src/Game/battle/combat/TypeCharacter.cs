namespace Game.Battle.Combat;

/// <summary>The kind of combatant: it picks the hit handler, the damage getter and the animation controller.</summary>
public enum TypeCharacter
{
    Actor = 0,
    Enemy = 1,
    Pet = 2,
}
