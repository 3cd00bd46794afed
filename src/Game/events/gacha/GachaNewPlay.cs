using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Gacha;

/// <summary>
/// The new gacha's spins and chests, paid through <see cref="GachaPayment"/>: a batch of spins pays its price and
/// grants every drawn reward in one step before the pointer moves, then counts the spins; a reached chest is granted,
/// then marked.
/// </summary>
public sealed class GachaNewPlay(GameManager game)
{
    private readonly GameManager _game = game ?? throw new ArgumentNullException(nameof(game));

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
            return GachaPayment.Refuse("New gacha spin", "there is nothing to spin");
        }
        var drawnSlots = new List<int>(count);
        var drawn = new List<Item>(count);
        GachaNewRules.Draw(data, _game.dataPlayerCreated, _game.Random, count, drawnSlots, drawn);
        return GachaPayment.Pay(_game, "New gacha spin", cost, drawn, GachaNewRules.Source, GachaNewRules.SpendSourceId(count), () =>
        {
            record.currentSpinTime += count;
            slots.Clear();
            slots.AddRange(drawnSlots);
            rewards.Clear();
            rewards.AddRange(drawn);
        });
    }

    /// <summary>Claims a reached chest once: granted, then marked and saved; refused when claimed, out of reach or not granted.</summary>
    public WalletResult Claim(EventGachaNewSpecialRewardData row, UserDataEventGachaNew record, out ItemGroup granted)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(record);
        granted = new ItemGroup();
        if (!GachaNewRules.IsAllowToClaim(row, record))
        {
            return GachaPayment.Refuse("New gacha chest", $"chest {row.id} is claimed or out of reach");
        }
        var reward = GachaNewRules.GetReward(row);
        var paid = GachaPayment.Pay(_game, "New gacha chest", null, reward.allItem, GachaNewRules.Source, GachaNewRules.SpinSourceId,
            () => record.listClaimedSpecialReward.Add(row.id));
        if (paid.Success)
        {
            granted = reward;
        }
        return paid;
    }
}
