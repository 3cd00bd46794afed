namespace Game.Data;

/// <summary>The trick-mode map draw of every round, by position: row n serves round n, the last row every later round.</summary>
public sealed class RoundMapTrickModeData
{
    public List<ItemRoundMapTrickModeData> data = [];

    /// <summary>The row of a round; none when the table is empty.</summary>
    public ItemRoundMapTrickModeData? RowOf(int round) =>
        data.Count == 0 ? null : data[Math.Clamp(round, 0, data.Count - 1)];
}
