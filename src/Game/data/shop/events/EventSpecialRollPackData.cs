namespace Game.Data;

/// <summary>One pack of special-roll prices.</summary>
public sealed class EventSpecialRollPackData
{
    public List<EventSpecialRollData> packList = [];
}
