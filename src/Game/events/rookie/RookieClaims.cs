using Game.App;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Events.Rookie;

/// <summary>
/// What the new-player event pays: a finished mission's coins and reward row, a chest reached by the coins held,
/// and the last chest's chosen item. Each is checked whole, granted in one wallet step, then marked and saved once;
/// a refusal changes nothing and says why.
/// </summary>
public sealed class RookieClaims
{
    public const string FinalRewardSource = "FinalReward";
    public const string Channel = "rookie";

    private readonly GameManager _game;

    public RookieClaims(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>The event's coins as an item.</summary>
    public static Item Coins(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.RookieProcessCoin, amount);

    private long Held => _game.Wallet.GetResource(TypeResourcesValue.RookieProcessCoin);

    /// <summary>Pays a finished mission once: its coins first, then its reward row; the items paid, or null when refused.</summary>
    public IReadOnlyList<Item>? ClaimMission(RookieDayMissionData mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        var id = mission.questRewardId.ToString(CultureInfo.InvariantCulture);
        if (mission.rewardClaimed)
        {
            return Refuse("mission " + id, "it is claimed already");
        }
        if (!mission.IsCompleteMission())
        {
            return Refuse("mission " + id, "it is not finished");
        }
        List<Item> items = [Coins(mission.questPoint)];
        if (RookieDesign.MissionReward(_game, mission.questRewardId) is { } reward)
        {
            items.AddRange(reward.rewards);
        }
        if (!Grant(items, "Claim_" + id, "mission " + id))
        {
            return null;
        }
        mission.rewardClaimed = true;
        _game.SaveDataToLocal();
        return items;
    }

    /// <summary>Opens chest <paramref name="index"/> (any but the last) once the coins held reach it; its items, or null when refused.</summary>
    public IReadOnlyList<Item>? OpenChest(int index)
    {
        var chests = RookieDesign.Chests(_game);
        var what = "chest " + index.ToString(CultureInfo.InvariantCulture);
        if (Gifts() is not { } gifts || index < 0 || index >= chests.Count - 1 || index >= gifts.Length)
        {
            return Refuse(what, "there is no such chest");
        }
        if (gifts[index])
        {
            return Refuse(what, "it is open already");
        }
        if (Held < chests[index].rewardId)
        {
            return Refuse(what, $"{Held} coins are short of {chests[index].rewardId}");
        }
        List<Item> items = [.. chests[index].rewards];
        if (!Grant(items, index.ToString(CultureInfo.InvariantCulture), what))
        {
            return null;
        }
        gifts[index] = true;
        _game.SaveDataToLocal();
        return items;
    }

    /// <summary>The last chest: the item at <paramref name="choice"/> of its row, once the coins held reach it; null when refused.</summary>
    public Item? ClaimFinal(int choice)
    {
        const string What = "the last chest";
        if (Gifts() is not { Length: > 0 } gifts || RookieDesign.Chests(_game) is not { Count: > 0 } chests)
        {
            Refuse(What, "there is no such chest");
            return null;
        }
        var last = chests[^1];
        if (gifts[^1])
        {
            Refuse(What, "it is open already");
            return null;
        }
        if (choice < 0 || choice >= last.rewards.Count)
        {
            Refuse(What, $"there is no choice {choice}");
            return null;
        }
        if (Held < last.rewardId)
        {
            Refuse(What, $"{Held} coins are short of {last.rewardId}");
            return null;
        }
        var item = last.rewards[choice];
        if (!Grant([item], FinalRewardSource, What))
        {
            return null;
        }
        gifts[^1] = true;
        _game.SaveDataToLocal();
        return item;
    }

    private bool[]? Gifts() => _game.dataAccount?.dataRookieProcess?.giftsExchanged;

    private bool Grant(IReadOnlyList<Item> items, string sourceId, string what)
    {
        var granted = _game.Wallet.Exchange([], items, ItemSources.RookieProcess, sourceId, isSave: false);
        if (!granted.Success)
        {
            Refuse(what, granted.Error);
        }
        return granted.Success;
    }

    private static IReadOnlyList<Item>? Refuse(string what, string why)
    {
        Log.Warning(Channel, $"Rookie {what} not paid: {why}.");
        return null;
    }
}
