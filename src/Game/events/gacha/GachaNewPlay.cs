using Engine.Diagnostics;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Gacha;

/// <summary>
/// The new gacha's spins and chests: a batch of spins pays its price and grants every drawn reward in one wallet
/// step before the pointer moves, then counts the spins and saves once; a reached chest is granted, then marked.
/// Refused whole, with the reason logged.
/// </summary>
public sealed class GachaNewPlay
{
    private readonly GameManager _game;

    public GachaNewPlay(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Pays <paramref name="cost"/> for <paramref name="count"/> spins; once paid, the lists hold the slots and rewards drawn.</summary>
    public WalletResult Spin(EventGachaNewData data, UserDataEventGachaNew record, Item cost, int count, List<int> slots, List<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(cost);
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(rewards);
        if (count <= 0 || data.listDataReward.Count == 0)
        {
            return Refuse("spin", "there is nothing to spin");
        }
        var drawnSlots = new List<int>(count);
        var drawn = new List<Item>(count);
        GachaNewRules.Draw(data, _game.dataPlayerCreated, _game.Random, count, drawnSlots, drawn);
        var paid = _game.Wallet.Exchange([GachaPrice.Spend(_game.Wallet, cost)], drawn, GachaNewRules.Source, GachaNewRules.SpendSourceId(count), isSave: false);
        if (!paid.Success)
        {
            return Refuse("spin", paid.Error);
        }
        record.currentSpinTime += count;
        _game.SaveDataToLocal();
        slots.Clear();
        slots.AddRange(drawnSlots);
        rewards.Clear();
        rewards.AddRange(drawn);
        return paid;
    }

    /// <summary>Claims a reached chest once: granted, then marked and saved; refused when claimed, out of reach or not granted.</summary>
    public WalletResult Claim(EventGachaNewSpecialRewardData row, UserDataEventGachaNew record, out ItemGroup granted)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(record);
        granted = new ItemGroup();
        if (!GachaNewRules.IsAllowToClaim(row, record))
        {
            return Refuse("chest", $"chest {row.id} is claimed or out of reach");
        }
        var reward = GachaNewRules.GetReward(row);
        var paid = _game.Wallet.Exchange([], reward.allItem, GachaNewRules.Source, GachaNewRules.SpinSourceId, isSave: false);
        if (!paid.Success)
        {
            return Refuse("chest", paid.Error);
        }
        record.listClaimedSpecialReward.Add(row.id);
        _game.SaveDataToLocal();
        granted = reward;
        return paid;
    }

    private static WalletResult Refuse(string what, string why)
    {
        Log.Warning("events", $"New gacha {what} refused: {why}.");
        return WalletResult.Fail(why);
    }
}
