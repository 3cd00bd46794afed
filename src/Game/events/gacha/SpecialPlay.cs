using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Events.Gacha;

/// <summary>
/// A special roll's draw or reset bought for an in-game price, paid through <see cref="GachaPayment"/>: the price and
/// the drawn bundle in one step; and the strike-out and the free reset, saved.
/// </summary>
public sealed class SpecialPlay(GameManager game)
{
    private readonly GameManager _game = game ?? throw new ArgumentNullException(nameof(game));

    /// <summary>Pays <paramref name="row"/>'s price for the cycle's next draw; <paramref name="index"/> is the bundle drawn, or -1.</summary>
    public WalletResult Draw(LimitedEventData? data, EventSpecialRollData row, float uniform, out int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        index = -1;
        var what = "Special draw " + row.id.ToString(CultureInfo.InvariantCulture);
        var bundles = SpecialRules.Bundles(game, data);
        if (_game.dataAccount?.dataEventSpecial is not { } record || !SpecialRules.CanDraw(bundles, SpecialRules.Rolls(game, data), record))
        {
            return GachaPayment.Refuse(what, "no bundle is left to draw or the strike-out is not fixed");
        }
        var drawn = SpecialRules.Draw(bundles, record, record.numberRoll + 1, uniform);
        var paid = GachaPayment.Pay(_game, what, row.price, bundles[drawn].bundleRoll, SpecialRules.Source, SpecialRules.SpendId(row, record), () =>
        {
            record.numberRoll += 1;
            record.AddIdRollAlready(drawn);
        });
        index = paid.Success ? drawn : -1;
        return paid;
    }

    /// <summary>Pays <paramref name="row"/>'s price for a reset: the cycle starts again at once.</summary>
    public WalletResult Reset(LimitedEventData? data, EventSpecialResetData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var what = "Special reset " + row.id.ToString(CultureInfo.InvariantCulture);
        var resets = SpecialRules.Resets(game, data);
        if (_game.dataAccount?.dataEventSpecial is not { } record || !SpecialRules.CanReset(resets, record))
        {
            return GachaPayment.Refuse(what, "no reset is left or nothing was drawn");
        }
        return GachaPayment.Pay(_game, what, row.price, [], SpecialRules.Source, SpecialRules.ResetSourceId, () => record.ClearListByButton(resets.Count));
    }

    /// <summary>Once a draw's reward is seen: a full cycle starts again for free while resets remain, saved; true when it did.</summary>
    public bool Settle(LimitedEventData? data)
    {
        if (_game.dataAccount?.dataEventSpecial is not { } record)
        {
            return false;
        }
        var reset = SpecialRules.ResetAuto(game, data, record);
        _game.SaveDataAccount();
        return reset;
    }

    /// <summary>Strikes out the chosen bundles for the window once enough are chosen; false, nothing changed, when too few are.</summary>
    public bool ConfirmStrikeOut()
    {
        if (_game.dataAccount?.dataEventSpecial is not { } record || (record.idBlock?.Count ?? 0) < SpecialRules.BlockCount)
        {
            return false;
        }
        record.isRemoved = true;
        _game.SaveDataAccount();
        return true;
    }
}
