namespace Game.Tutorial;

/// <summary>The guided steps; the basic controls come first, in the first battle.</summary>
public enum TypeStepTutorial
{
    BasicControl = 0,
    OpenChest = 2,
    Equip = 3,
    Craft = 4,
    Combine = 5,
}
