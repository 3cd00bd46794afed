/*
 * Maps a currency to the bus event for its change through a fixed switch. The same pairs stand as
 * Changed in the CurrencyFacts rows, so the two need to be edited together.
 */
using Game.Foundation;

namespace Game.Economy;

/// <summary>The bus event that tells screens a currency changed.</summary>
internal static class CurrencyEvents
{
    /// <summary>
    /// A currency with no arm of its own, such as SurvivalTicket or GoldenWeekCoin, falls to
    /// EventID.None instead of throwing.
    /// </summary>
    public static EventID For(TypeResourcesValue currency) => currency switch
    {
        TypeResourcesValue.Gold => EventID.ChangeGold,
        TypeResourcesValue.Soul => EventID.ChangeSoul,
        TypeResourcesValue.Skip => EventID.ChangeSkip,
        TypeResourcesValue.Stamina => EventID.ChangeStamina,
        TypeResourcesValue.LadderPoint => EventID.ChangeLadderPoint,
        TypeResourcesValue.CoinNormal => EventID.ChangeCoinNormal,
        TypeResourcesValue.CoinVip => EventID.ChangeCoinVip,
        TypeResourcesValue.EventCoin => EventID.ChangeEventCoin,
        TypeResourcesValue.EXP => EventID.ChangeEXP,
        TypeResourcesValue.CoinRed => EventID.ChangeGrayGacha,
        TypeResourcesValue.Lantern => EventID.ChangeLantern,
        TypeResourcesValue.Pumpkin => EventID.ChangePumpkin,
        TypeResourcesValue.VipPoint => EventID.EarnVipPoint,
        TypeResourcesValue.ArenaTicket => EventID.ChangeArenaTicket,
        _ => EventID.None,
    };
}
