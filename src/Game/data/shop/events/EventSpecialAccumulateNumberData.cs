namespace Game.Data;

/// <summary>A mark of the special roll.</summary>
public sealed class EventSpecialAccumulateNumberData
{
    public int id;
}
