using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Timers;

namespace Game.Events.Hub;

/// <summary>
/// One kind of the older hub: its button's node name, its countdown key and title, where the automatic choice
/// tries it (1 first), today's seen flag and the end of its running period (none when it does not read).
/// </summary>
public sealed record LimitedEventHubKind(
    LimitedEventType Kind,
    string ButtonName,
    KeyCountTime Key,
    string TitleKey,
    int AutoOrder,
    Func<DataDailyLocal, bool> Seen,
    Action<DataDailyLocal> MarkSeen,
    Func<GameManager, DataAccount, DateTime?> End)
{
    /// <summary>The path of the kind's tab: "UI/LimitedEvent/" and the kind's name.</summary>
    public string TabPath => LimitedEventTabResource.PathOf(Kind);
}
