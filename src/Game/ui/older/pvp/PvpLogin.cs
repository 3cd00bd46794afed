using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>The login window as the PvP entries open it when the player is not signed in.</summary>
public static class PvpLogin
{
    public enum For
    {
        Pvp,
        Duel,
    }

    /// <summary>
    /// The login window, over the arena's window or in place of the duel's. Which feature a sign-in then enters is
    /// the login window's to decide; this build's login window does not take the feature yet.
    /// </summary>
    public static void Open(For feature)
    {
        if (feature == For.Duel)
        {
            OlderMenuClicks.Replace(TypeWindowInMainMenu.Login);
        }
        else
        {
            OlderMenuClicks.Keep(TypeWindowInMainMenu.Login);
        }
    }
}
