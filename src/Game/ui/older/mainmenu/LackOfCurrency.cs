using Game.App;

namespace Game.Ui.Older.MainMenu;

/// <summary>How much of a currency a screen found missing, kept for the lack-of-currency popup it asks for.</summary>
public sealed class LackOfCurrency
{
    public static LackOfCurrency Current => GameManager.Current.Part<LackOfCurrency>();

    public long deltaSoul { get; set; }

    public long deltaSkip { get; set; }

    public long deltaStamina { get; set; }
}
