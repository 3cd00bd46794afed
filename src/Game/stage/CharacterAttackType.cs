namespace Game.Stage;

/// <summary>Which action of a character dealt a hit.</summary>
public enum CharacterAttackType
{
    NormalAttack = 0,
    DashAttack = 1,
    JumpAttack = 2,
    Skill = 3,
}
