using System.Globalization;
using Engine.Diagnostics;
using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Events.Gacha;

/// <summary>
/// A special roll's draw or reset bought for an in-game price: the price and the drawn bundle in one wallet step,
/// then the cycle recorded and saved once. Refused whole, nothing spent, with the reason logged.
/// </summary>
public sealed class SpecialPlay
{
    private readonly GameManager _game;

    public SpecialPlay(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Pays <paramref name="row"/>'s price for the cycle's next draw; <paramref name="index"/> is the bundle drawn, or -1.</summary>
    public WalletResult Draw(LimitedEventData? data, EventSpecialRollData row, float uniform, out int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        index = -1;
        if (_game.dataAccount?.dataEventSpecial is not { } record)
        {
            return Refuse("draw", row.id, "there is no account record");
        }
        var bundles = SpecialRules.Bundles(data);
        if (!SpecialRules.CanDraw(bundles, SpecialRules.Rolls(data), record))
        {
            return Refuse("draw", row.id, "no bundle is left to draw or the strike-out is not fixed");
        }
        var drawn = SpecialRules.Draw(bundles, record, record.numberRoll + 1, uniform);
        var paid = _game.Wallet.Exchange([GachaPrice.Spend(_game.Wallet, row.price)], bundles[drawn].bundleRoll, SpecialRules.Source,
            SpecialRules.SpendId(row, record), isSave: false);
        if (!paid.Success)
        {
            return Refuse("draw", row.id, paid.Error);
        }
        record.numberRoll += 1;
        record.AddIdRollAlready(drawn);
        _game.SaveDataToLocal();
        index = drawn;
        return paid;
    }

    /// <summary>Pays <paramref name="row"/>'s price for a reset: the cycle starts again at once.</summary>
    public WalletResult Reset(LimitedEventData? data, EventSpecialResetData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (_game.dataAccount?.dataEventSpecial is not { } record)
        {
            return Refuse("reset", row.id, "there is no account record");
        }
        var resets = SpecialRules.Resets(data);
        if (!SpecialRules.CanReset(resets, record))
        {
            return Refuse("reset", row.id, "no reset is left or nothing was drawn");
        }
        var paid = _game.Wallet.Exchange([GachaPrice.Spend(_game.Wallet, row.price)], [], SpecialRules.Source, SpecialRules.ResetSourceId, isSave: false);
        if (!paid.Success)
        {
            return Refuse("reset", row.id, paid.Error);
        }
        record.ClearListByButton(resets.Count);
        _game.SaveDataToLocal();
        return paid;
    }

    /// <summary>Once a draw's reward is seen: a full cycle starts again for free while resets remain, saved; true when it did.</summary>
    public bool Settle(LimitedEventData? data)
    {
        if (_game.dataAccount?.dataEventSpecial is not { } record)
        {
            return false;
        }
        var reset = SpecialRules.ResetAuto(data, record);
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

    private static WalletResult Refuse(string what, int row, string why)
    {
        Log.Warning("events", $"Special {what} row {row.ToString(CultureInfo.InvariantCulture)} not paid: {why}.");
        return WalletResult.Fail(why);
    }
}
