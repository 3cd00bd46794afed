using Game.Economy;

namespace Game.Services.Store;

/// <summary>The catalogue names of products named by what they give.</summary>
public static class StoreTitles
{
    /// <summary>A reward's name and amount ("Soul ×100", free of each language's counting grammar); blank when it has no name.</summary>
    public static string Reward(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var name = RewardNames.GetLocalizeFromType(reward.type, reward.id).Trim();
        if (name.Length == 0)
        {
            return "";
        }
        return reward.value > 1 ? name + " ×" + reward.value.ToString(CultureInfo.InvariantCulture) : name;
    }
}
