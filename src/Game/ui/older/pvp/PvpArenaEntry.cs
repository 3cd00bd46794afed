using Game.App;

namespace Game.Ui.Older.Pvp;

/// <summary>The arena's entry as the older menu runs it: the PvP main window's checks.</summary>
public static class PvpArenaEntry
{
    public static void Open(GameManager game) => ControlUIPVPMainMenu.CalculatorPanelPvpMainMenu(game);
}
