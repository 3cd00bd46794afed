using Game.Economy;

namespace Game.Data;

/// <summary>One gift of a trick-mode round: its range at round 0 and the growth of each end per round.</summary>
public sealed class CSVDataTrickModeVideoReward
{
    public TypeResources prize;
    public int id;
    public Vector2 value;
    public Vector2 valueIncrease;

    /// <summary>The running total of the rates down to this row.</summary>
    public float rate;

    /// <summary>The gift's range at a round, each end truncated, with the running-total rate.</summary>
    public ItemRangeAndRate RoundGift(int round) => new(
        new ItemRange(prize, id, (int)(value.X + (valueIncrease.X * round)), (int)(value.Y + (valueIncrease.Y * round))), rate);
}
