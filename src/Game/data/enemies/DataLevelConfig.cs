namespace Game.Data;

/// <summary>The level rows of one enemy, by state; the first state drives its stats in battle.</summary>
public sealed class DataLevelConfig
{
    public List<DataStateConfig> dataState = [];
}
