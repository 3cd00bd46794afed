using Game.Foundation;

namespace Game.Data;

/// <summary>What a black-market offer gives.</summary>
public sealed class BlackMarketReward
{
    public int id;
    public TypeResources type;
    public long value;
    public long subValue;
}
