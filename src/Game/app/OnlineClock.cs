using Game.Net;
using Game.Save;

namespace Game.App;

/// <summary>
/// The one-second online clock that every play-time count rides on (the online gift, online missions and time, the
/// timed events). Start-up starts it; a menu opened without start-up starts it as it opens. Once a run.
/// </summary>
public static class OnlineClock
{
    /// <summary>Starts the clock, with its version check, unless it already runs; returns it.</summary>
    public static CountTimeOnlineGame Start(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.Counter.countTimeInGame is { } running)
        {
            return running;
        }
        var clock = game.Counter.Init();
        RequiredVersions.Watch(clock);
        return clock;
    }
}
