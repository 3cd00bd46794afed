using System.Globalization;
using Engine.Diagnostics;
using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Events.Gacha;

/// <summary>
/// A gray gacha roll or reset bought for an in-game price: the price and the won slot's bundle in one wallet step,
/// then the cycle recorded and saved once. Refused whole, nothing spent, with the reason logged.
/// </summary>
public sealed class GrayGachaPlay
{
    private readonly GameManager _game;

    public GrayGachaPlay(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Pays <paramref name="row"/>'s price for the cycle's next roll; <paramref name="index"/> is the slot won, or -1.</summary>
    public WalletResult Roll(LimitedEventData? data, EventGrayGachaDataRoll row, float uniform, out int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        index = -1;
        if (_game.dataAccount?.dataEventGrayGacha is not { } record)
        {
            return Refuse(row.id, "there is no account record");
        }
        var slots = GrayGachaRules.Slots(data);
        if (!GrayGachaRules.CanRoll(slots, GrayGachaRules.Rolls(data), record))
        {
            return Refuse(row.id, "no slot is left to win");
        }
        var drawn = GrayGachaRules.Draw(slots, record, record.numberRoll + 1, uniform);
        var paid = _game.Wallet.Exchange([GachaPrice.Spend(_game.Wallet, row.price)], slots[drawn].bundleRoll, GrayGachaRules.PaySource,
            GrayGachaRules.Id(row.id), isSave: false, grantSource: GrayGachaRules.RollSource);
        if (!paid.Success)
        {
            return Refuse(row.id, paid.Error);
        }
        GrayGachaRules.Won(data, record, drawn);
        _game.SaveDataToLocal();
        index = drawn;
        return paid;
    }

    /// <summary>Pays <paramref name="row"/>'s price for a reset: the cycle starts again at once.</summary>
    public WalletResult Reset(LimitedEventData? data, EventGrayGachaDataReset row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (_game.dataAccount?.dataEventGrayGacha is not { } record)
        {
            return Refuse(row.id, "there is no account record");
        }
        if (!GrayGachaRules.CanReset(GrayGachaRules.Resets(data), record))
        {
            return Refuse(row.id, "no reset is left or nothing was won");
        }
        var paid = _game.Wallet.Exchange([GachaPrice.Spend(_game.Wallet, row.price)], [], GrayGachaRules.PaySource, GrayGachaRules.Id(row.id), isSave: false);
        if (!paid.Success)
        {
            return Refuse(row.id, paid.Error);
        }
        GrayGachaRules.ResetAuto(data, record);
        _game.SaveDataToLocal();
        return paid;
    }

    private static WalletResult Refuse(int row, string why)
    {
        Log.Warning("events", $"Gray gacha row {row.ToString(CultureInfo.InvariantCulture)} not paid: {why}.");
        return WalletResult.Fail(why);
    }
}
