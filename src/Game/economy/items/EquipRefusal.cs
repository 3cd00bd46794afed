namespace Game.Economy.Items;

/// <summary>Why a hero may not put an accessory on, in the order the checks run; None when it may.</summary>
public enum EquipRefusal
{
    None,
    NoFreePlace,
    SameDesign,
    Level,
    Hero,
}
