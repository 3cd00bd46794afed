namespace Game.Stage;

/// <summary>Which attack caused a hit; <see cref="id"/> names the skill when <see cref="attackType"/> is Skill.</summary>
public sealed class CharacterDamageInfo
{
    public CharacterAttackType attackType;
    public CharacterSkillId id;
}
