using Game.Economy;

namespace Game.Data;

public sealed class FacebookReward
{
    public Item reward = new();
}
