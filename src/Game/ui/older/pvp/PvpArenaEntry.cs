using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>The arena's entry as the older menu runs it: the PvP main window's checks, or "coming soon" in a build without that window.</summary>
public static class PvpArenaEntry
{
    public static void Open() => ComingSoon.Show(nameof(TypeWindowInMainMenu.PVPMainMenu));
}
