namespace Game.Ui.Older.Pvp;

/// <summary>The login window as the PvP entries open it when the player is not signed in.</summary>
public static class PvpLogin
{
    public enum For
    {
        Pvp,
        Duel,
    }

    /// <summary>The login window over the entry; a sign-in there goes on into <paramref name="feature"/>.</summary>
    public static void Open(For feature) => Social.ControlSocial.OpenLogin(pvp: feature == For.Pvp, duel: feature == For.Duel);
}
