using Game.App;
using Game.Data;

namespace Game.Events.Hub;

/// <summary>The newer panel's extra dot rule of a kind: the one its content registered, else none.</summary>
public static class LimitedEventContentBadges
{
    public static bool Holds(LimitedEventType kind, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return LimitedEventContentResource.Find(kind)?.HasNotification?.Invoke(game) == true;
    }
}
