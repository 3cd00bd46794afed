using Game.Data;
using Game.Net;

namespace Game.Economy.Days;

/// <summary>
/// What the day roll-over and the event-period checks call but other features provide. Each starts empty and
/// does nothing until its feature fills it; the schedule fetch is filled.
/// </summary>
public sealed class DayRolloverSeams(App.GameManager game)
{
    /// <summary>Draws the day's quests anew, the normal ones and then the Christmas ones (the quest book).</summary>
    public Action? NewQuest { get; set; }

    /// <summary>Counts one more login day for the login missions (the quest book's event missions).</summary>
    public Action? AddLoginMission { get; set; }

    /// <summary>Resets the day-based pack conditions against the new play day (the pack conditions).</summary>
    public Action<int>? CheckByDay { get; set; } = _ => Economy.Offers.PopupPackageManager.CheckByDay(game);

    /// <summary>Draws the day's missions of the seven-challenge-days event (that event, with its rows).</summary>
    public Action? NewDay7ChallengeDays { get; set; }

    /// <summary>Starts a new period of a kind whose record has no reset of its own yet (the bingo).</summary>
    public Action<LimitedEventType>? ResetEvent { get; set; } = kind =>
        Game.Events.Bingo.BingoBoard.ResetEvent(game, game.dataAccount!, kind == LimitedEventType.EventBingo ? Services.DynamicDataLoader.EventData?.eventBingoData : null, game.Random);

    /// <summary>Fetches the event schedule and hands the reply to the handler: the event module's request.</summary>
    public Action<Action<int, List<EventData>?>>? GetCurrentEvent { get; set; } =
        handler => game.Server?.ModuleEvent.GetCurrentEvent(handler);

    /// <summary>Starts the online clock's amazing-event and viral-event checks (the online clock).</summary>
    public Action? CheckTimeOnlineEvents { get; set; }

    /// <summary>Turns a real-money amount into points of the amazing event (that event, with its score rules).</summary>
    public Action<float>? AddMoneyEventAmazing { get; set; }

    /// <summary>Raises the shared buy-together counter after a purchase, while the event can still be bought (that event, with its rows).</summary>
    public Action? AddEventCountBuyTogether { get; set; } = () => Game.Events.BuyTogether.BuyTogetherTiers.CountPurchase(game);
}
