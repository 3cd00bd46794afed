/*
 * Picks the getter from a box's typePlayer number; kinds other than Actor and Enemy get the pet's.
 */
namespace Game.Battle.Combat;

public static class GetDamageFactory
{
    public static IGetDamage GetDamage(int typeCharacter) => typeCharacter switch
    {
        (int)TypeCharacter.Actor => new ActorGetDamage(),
        (int)TypeCharacter.Enemy => new EnemyGetDamage(),
        _ => new PetGetDamage(),
    };
}
