namespace Game.Ui.Older.Popups;

/// <summary>The older shop's tabs; the names are also the last part of each tab content's resource path.</summary>
public enum TypeTabShop
{
    Soul = 0,
    Skip = 1,
    Stamina = 2,
    Gold = 3,
    Skin = 4,
    Package = 8,
    Invesment = 9,
    StartedPackage = 10,
    GrowUp = 11,
    Accessories = 12,
    RentShop = 14,
}
