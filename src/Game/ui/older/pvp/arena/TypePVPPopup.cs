namespace Game.Ui.Older.Pvp;

/// <summary>The layer in front of the older PvP window.</summary>
public enum TypePVPPopup
{
    Leaderboard = 0,
    Finding = 1,
    Vs = 2,
    UnlockBet = 3,
    Shop = 4,
    Package = 5,
}
