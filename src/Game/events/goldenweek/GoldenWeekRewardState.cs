namespace Game.Events.GoldenWeek;

/// <summary>Where a golden-week milestone stands: not enough coins, taken, or waiting.</summary>
public enum GoldenWeekRewardState
{
    Locked,
    Claimed,
    Claimable,
}
