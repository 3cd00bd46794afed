namespace Game.Data;

/// <summary>The price of one gray gacha reset, as a roll's, and how many it allows.</summary>
public sealed class EventGrayGachaDataReset : EventGrayGachaDataRoll
{
    public int count;
}
