using Game.Ui.Older.LuckyWheel;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Free;

/// <summary>The wheels' roll button: the lucky-prize wheel on the event's wheel, in place of the hub.</summary>
public static class WheelEventRoll
{
    public static void Open(ControlUILuckyPrizeWheel.TypeLuckyPrize type)
    {
        if (SceneMainMenu.controls?.controlsUI is not { } ui)
        {
            return;
        }
        if (ui.Window<ControlUILuckyPrizeWheel>(TypeWindowInMainMenu.LuckyPrizeWheel) is { } wheel)
        {
            wheel.type = type;
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.LuckyPrizeWheel);
    }
}
