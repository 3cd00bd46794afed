namespace Game.Ui.Older.Costume;

/// <summary>The costume window's tabs.</summary>
public enum CostumeTab
{
    Store = 0,
    Wardrobe = 1,
    Collection = 2,
}
