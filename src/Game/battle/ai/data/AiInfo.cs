namespace Game.Battle.Ai.Data;

/// <summary>One row of the bot level table: the level an elo band plays at and its reaction delay in seconds.</summary>
public sealed class AiInfo
{
    public int level;
    public float min;
    public float max;
    public int eloMin;
    public int eloMax;
}
