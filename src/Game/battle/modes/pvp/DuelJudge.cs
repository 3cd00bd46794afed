namespace Game.Battle.Modes.Pvp;

/// <summary>How a friend duel that ran out of time ends.</summary>
public enum DuelOutcome
{
    Lose,
    Draw,
    Win,
}

/// <summary>The friend duel's time-over rule: whole health percentages are compared, the higher wins and equal ones draw.</summary>
public static class DuelJudge
{
    /// <summary>A health fraction (0 to 1) as a whole percentage, halves to even.</summary>
    public static int WholePercent(float fraction) => (int)MathF.Round(Math.Clamp(fraction, 0f, 1f) * 100f, MidpointRounding.ToEven);

    public static DuelOutcome TimeOver(float playerFraction, float rivalFraction)
    {
        var player = WholePercent(playerFraction);
        var rival = WholePercent(rivalFraction);
        return player == rival ? DuelOutcome.Draw : player > rival ? DuelOutcome.Win : DuelOutcome.Lose;
    }
}
