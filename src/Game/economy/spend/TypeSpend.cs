namespace Game.Economy.Spend;

/// <summary>The three spend ladders; their names go into the grants' source labels.</summary>
public enum TypeSpend
{
    Normal = 0,
    EventNoel = 1,
    EventSpend = 2,
}
