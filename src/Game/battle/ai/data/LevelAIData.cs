namespace Game.Battle.Ai.Data;

/// <summary>The bot level table: elo bands in table order.</summary>
public sealed partial class LevelAIData
{
    public List<AiInfo> actionAIs = [];

    /// <summary>The first row whose band holds the elo; the first row when none does; nothing for an empty table.</summary>
    public AiInfo? GetData(int elo)
    {
        foreach (var row in actionAIs)
        {
            if (row.eloMin <= elo && elo <= row.eloMax)
            {
                return row;
            }
        }
        return actionAIs.Count > 0 ? actionAIs[0] : null;
    }
}
