namespace Game.Data;

/// <summary>The free turns a membership level grants on a prize wheel.</summary>
public sealed class EventWheelFreeTurnData
{
    public int id;
    public TypePremiumUser type;
    public int freeTurn;
}
