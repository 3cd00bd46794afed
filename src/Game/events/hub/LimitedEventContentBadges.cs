using Game.App;
using Game.Data;

namespace Game.Events.Hub;

/// <summary>
/// The newer panel's extra dot rule of a kind: the one its content registered, else the rule its record carries
/// (the jigsaw's dot stands on its record whichever page shows it), else none.
/// </summary>
public static class LimitedEventContentBadges
{
    public static bool Holds(LimitedEventType kind, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (LimitedEventContentResource.Find(kind)?.HasNotification is { } registered)
        {
            return registered(game);
        }
        return kind == LimitedEventType.EventJigsaw && game.dataAccount?.dataEventPuzzle?.HasNotification() == true;
    }
}
