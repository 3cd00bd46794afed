namespace Game.Server.Rules;

/// <summary>A hero's arena counts in one season: battles (won, lost or quit), wins, quits and the two elo values.</summary>
public readonly record struct ArenaRecord(int Battles, int Wins, int Quits, int WeekElo, int LifeElo)
{
    /// <summary>Every season starts each hero at this weekly elo.</summary>
    public const int SeasonStartElo = 1000;
}
