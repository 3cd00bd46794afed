using Game.App;
using Game.Save;
using K = Game.Data.LimitedEventType;

namespace Game.Events.Hub;

/// <summary>
/// A kind whose countdown ends with the hub open drops its stored period, so the next window starts it afresh; the
/// records are saved once. Other kinds keep theirs until the schedule sends the next.
/// </summary>
public static class LimitedEventPeriodEnd
{
    /// <summary>Drops <paramref name="kind"/>'s stored period and saves; false, nothing changed, for a kind that keeps it or before the records load.</summary>
    public static bool Drop(GameManager game, K kind)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (!LimitedEventHubKinds.DropsPeriodAtEnd(kind) || game.dataAccount is not { } account)
        {
            return false;
        }
        switch (kind)
        {
            case K.Event7ChallengeDays:
                account.dataEvent7ChallengeDays.timeEvent = new TimeEvent();
                break;
            case K.EventDynamic:
                account.dataEventDynamic.timeEvent = new TimeEvent();
                break;
            case K.EventJigsaw when account.dataEventPuzzle is { } puzzle:
                puzzle.timeEvent = new TimeEvent();
                break;
            default:
                return false;
        }
        game.SaveDataToLocal();
        return true;
    }
}
