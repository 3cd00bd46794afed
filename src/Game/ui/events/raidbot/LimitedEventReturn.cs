using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events;

/// <summary>Back from a raid-bot fight: the hub again, on the raid-bot tab while it still runs.</summary>
public static class LimitedEventReturn
{
    public static void OpenRaidBot()
    {
        if (!OlderMenuClicks.Keep(TypeWindowInMainMenu.LimitedEvent))
        {
            return;
        }
        if (SceneMainMenu.controls?.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent) is { } hub
            && hub.IsActiveEvent(LimitedEventType.EventRaidBot))
        {
            hub.OnClickTab(LimitedEventType.EventRaidBot);
        }
    }
}
