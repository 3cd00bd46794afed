using Game.Economy;

namespace Game.Data;

/// <summary>A social action's reward: one item.</summary>
public sealed class FacebookReward
{
    public Item reward = new();

    public FacebookReward()
    {
    }

    public FacebookReward(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        this.reward = reward;
    }

    /// <summary>A copy whose value can change without touching the design record.</summary>
    public FacebookReward(FacebookReward other)
    {
        ArgumentNullException.ThrowIfNull(other);
        reward = new Item(other.reward.type, other.reward.id, other.reward.value);
    }

    /// <summary>Whether there is something to grant.</summary>
    public bool IsEmpty => reward.type == TypeResources.None;

    /// <summary>The value in short form and the resource's lower-case name, e.g. "2K :gold:"; empty when it has none.</summary>
    public override string ToString()
    {
        if (!Enum.IsDefined((TypeResourcesValue)reward.id) || reward.value > int.MaxValue)
        {
            return "";
        }
        return string.Format(CultureInfo.InvariantCulture, "{0} :{1}:", UtilityGame.ConvertKMT((int)reward.value),
            ((TypeResourcesValue)reward.id).ToString().ToLowerInvariant());
    }
}
