namespace Game.Foundation;

/// <summary>The kinds of reward and price, as stored in records and design rows.</summary>
public enum TypeResources
{
    None = 0,
    Resources = 1,
    PowerUp = 2,
    Skin = 3,
    Accessory = 4,
    Level = 5,
    EventCoin = 6,
    Materials = 7,
    Recipes = 8,
    Cards = 9,
    Crystals = 10,
    KeyItem = 11,
    Hero = 12,
    FragmentAccessory = 13,
    FragmentRarityAccessory = 14,
    ChestItem = 15,
    RarityItem = 16,
    PetSupport = 17,
    Random = 18,
}
