namespace Game.Server.Rules;

/// <summary>
/// What a battle report may claim against what the season holds: battles never fall within a season, wins and quits
/// are among the battles, and each elo moves at most one largest step per new battle, plus one for the moves made
/// outside battles (a find-next, a quit on the versus screen).
/// </summary>
public static class BattleBounds
{
    /// <summary>
    /// The field and the rule <paramref name="report"/> breaks against <paramref name="stored"/>, the season's record
    /// so far (null for the hero's first report of the season); null when it is plausible.
    /// </summary>
    public static (string Field, string Rule)? Check(ArenaRecord? stored, ArenaRecord report, int largestStep)
    {
        if ((long)report.Wins + report.Quits > report.Battles)
        {
            return ("bw", "bw and bs add up to more than bc");
        }
        var since = stored ?? new ArenaRecord(0, 0, 0, ArenaRecord.SeasonStartElo, report.LifeElo);
        if (report.Battles < since.Battles)
        {
            return ("bc", "falls within a season");
        }
        var allowed = ((long)report.Battles - since.Battles + 1) * largestStep;
        if (Math.Abs((long)report.WeekElo - since.WeekElo) > allowed)
        {
            return ("wel", $"moves more than {allowed} in {report.Battles - since.Battles} battles");
        }
        // The lifetime elo has no start of season to measure from: only its moves within the season are bounded.
        if (stored is not null && Math.Abs((long)report.LifeElo - since.LifeElo) > allowed)
        {
            return ("lel", $"moves more than {allowed} in {report.Battles - since.Battles} battles");
        }
        return null;
    }
}
