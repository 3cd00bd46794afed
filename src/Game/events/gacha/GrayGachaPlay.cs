using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Events.Gacha;

/// <summary>A gray gacha roll or reset bought for an in-game price, paid through <see cref="GachaPayment"/>: the price and the won slot's bundle in one step.</summary>
public sealed class GrayGachaPlay(GameManager game)
{
    private readonly GameManager _game = game ?? throw new ArgumentNullException(nameof(game));

    /// <summary>Pays <paramref name="row"/>'s price for the cycle's next roll; <paramref name="index"/> is the slot won, or -1.</summary>
    public WalletResult Roll(LimitedEventData? data, EventGrayGachaDataRoll row, float uniform, out int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        index = -1;
        var what = "Gray gacha roll " + GrayGachaRules.Id(row.id);
        var slots = GrayGachaRules.Slots(game, data);
        if (_game.dataAccount?.dataEventGrayGacha is not { } record || !GrayGachaRules.CanRoll(slots, GrayGachaRules.Rolls(game, data), record))
        {
            return GachaPayment.Refuse(what, "no slot is left to win");
        }
        var drawn = GrayGachaRules.Draw(slots, record, record.numberRoll + 1, uniform);
        var paid = GachaPayment.Pay(_game, what, row.price, slots[drawn].bundleRoll, GrayGachaRules.PaySource, GrayGachaRules.Id(row.id),
            () => GrayGachaRules.Won(game, data, record, drawn), GrayGachaRules.RollSource);
        index = paid.Success ? drawn : -1;
        return paid;
    }

    /// <summary>Pays <paramref name="row"/>'s price for a reset: the cycle starts again at once.</summary>
    public WalletResult Reset(LimitedEventData? data, EventGrayGachaDataReset row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var what = "Gray gacha reset " + GrayGachaRules.Id(row.id);
        if (_game.dataAccount?.dataEventGrayGacha is not { } record || !GrayGachaRules.CanReset(GrayGachaRules.Resets(game, data), record))
        {
            return GachaPayment.Refuse(what, "no reset is left or nothing was won");
        }
        return GachaPayment.Pay(_game, what, row.price, [], GrayGachaRules.PaySource, GrayGachaRules.Id(row.id), () => GrayGachaRules.ResetAuto(game, data, record));
    }
}
