namespace Game.Tutorial;

/// <summary>The groups of guided steps; the profile keeps the ones a player has passed.</summary>
public enum TypeStepTutorial
{
    None = -1,
    BasicControl = 0,
    CreateCharacter = 1,
    OpenChest = 2,
    Equip = 3,
    Craft = 4,
    Combine = 5,
    UseSkip = 6,
    MainAndBattle = 7,
    Upgrade = 8,
    Skill = 9,
}
