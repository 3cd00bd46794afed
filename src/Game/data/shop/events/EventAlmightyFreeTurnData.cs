namespace Game.Data;

/// <summary>The free key turns a membership level grants.</summary>
public sealed class EventAlmightyFreeTurnData
{
    public int id;
    public TypePremiumUser type;
    public int freeTurn;
}
