namespace Game.Stage;

/// <summary>The skill that dealt a hit; the heroes' skills join this list with the skill runners.</summary>
public enum CharacterSkillId
{
    None = 0,
}
