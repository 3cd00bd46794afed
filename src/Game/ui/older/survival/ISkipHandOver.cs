namespace Game.Ui.Older.Survival;

/// <summary>The request window a skip dialog hands its run to.</summary>
public interface ISkipHandOver
{
    /// <summary>
    /// Whether the request's own start can be paid now; when not, the request tells the player why, so that no ticket
    /// is spent on a run that cannot start.
    /// </summary>
    bool CheckStart();

    void PlaySkipGame();
}
