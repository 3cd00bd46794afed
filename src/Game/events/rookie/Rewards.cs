using Game.Economy;

namespace Game.Events.Rookie;

/// <summary>
/// A reward row of the new-player event: a mission's bundle keyed by its id, or a chest whose id is the number of
/// event coins at which it opens.
/// </summary>
public sealed class Rewards
{
    public const char Separator = '~';

    public int rewardId;
    public List<Item> rewards = [];

    public Rewards()
    {
    }

    /// <summary>Reads "Kind:id:value" pieces joined by "~"; throws <see cref="FormatException"/> on a bad piece.</summary>
    public Rewards(int id, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        rewardId = id;
        foreach (var piece in text.Split(Separator, StringSplitOptions.TrimEntries))
        {
            rewards.Add(new Item(piece));
        }
    }
}
