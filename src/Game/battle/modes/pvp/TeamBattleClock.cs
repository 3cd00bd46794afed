namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The full-team battle's clock: a round lasts 180 s; each fallen hero gives 90 s back, and a round that runs out
/// gives 90 s back too, so the clock never shows more than 3:00.
/// </summary>
public static class TeamBattleClock
{
    public const int RoundSeconds = 180;
    public const int SecondsBack = 90;

    /// <summary>The clock after a hero fell: 90 s back, not below 0.</summary>
    public static int AfterFall(int played) => Math.Max(0, played - SecondsBack);

    /// <summary>
    /// One tick: the seconds played after it, the seconds to show, and whether the round ran out (then 90 s are
    /// already given back).
    /// </summary>
    public static (int Played, int Shown, bool TimeOver) Tick(int played)
    {
        played = Math.Max(0, played + 1);
        var shown = Shown(played);
        return played > RoundSeconds - 1 ? (played - SecondsBack, shown, true) : (played, shown, false);
    }

    /// <summary>The seconds left to show, within 0 to 180.</summary>
    public static int Shown(int played) => Math.Clamp(RoundSeconds - played, 0, RoundSeconds);
}
