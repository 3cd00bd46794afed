/*
 * Decides which hit mark TakeDamage.OnTakeAttack sets on the attacking hero; DashAttack sets none.
 */
namespace Game.Battle.Combat;

public enum CharacterAttackType
{
    NormalAttack = 0,
    DashAttack = 1,
    JumpAttack = 2,
    Skill = 3,
}
