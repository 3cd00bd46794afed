namespace Game.Ui.Older.Popups;

/// <summary>The older shop's tabs that sell the currencies a screen may find missing.</summary>
public enum TypeTabShop
{
    Soul = 0,
    Skip = 1,
    Stamina = 2,
    Gold = 3,
}
