namespace Game.Ui.Hud;

/// <summary>
/// What the campaign HUD reads of its stage's design row: whether the stage ends in a boss, its time and,
/// for a raid, the special flags of the last spawn group turn by turn.
/// </summary>
public sealed record PveStage(bool isBoss, float timeToFinish, IReadOnlyList<IReadOnlyList<bool>>? raidLastGroup = null)
{
    public bool isRaid => raidLastGroup is not null;

    /// <summary>The boss marker shows on a boss stage, or on a raid whose last group holds a special enemy.</summary>
    public bool ShowsBossMarker()
    {
        if (raidLastGroup is null)
        {
            return isBoss;
        }
        foreach (var turn in raidLastGroup)
        {
            foreach (var special in turn)
            {
                if (special)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
