namespace Game.Ui.Older.PetShop;

/// <summary>The pet shop's tabs: pets for sale, pets owned, every pet.</summary>
public enum PetSupportTab
{
    Shop = 0,
    Cage = 1,
    Collection = 2,
}
