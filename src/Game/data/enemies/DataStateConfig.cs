using Game.Save;

namespace Game.Data;

/// <summary>One state of an enemy (a boss phase): its level rows, index = level.</summary>
public sealed class DataStateConfig
{
    public List<DataLevel> dataLevel = [];
}
