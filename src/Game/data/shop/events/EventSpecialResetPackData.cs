namespace Game.Data;

/// <summary>One pack of special-roll reset prices.</summary>
public sealed class EventSpecialResetPackData
{
    public List<EventSpecialResetData> packList = [];
}
