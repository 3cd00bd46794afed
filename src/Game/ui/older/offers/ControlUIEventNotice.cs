using Engine.Ui.Widgets;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>Points the player at the event sale once; closing it in any way marks it seen until the next sale pack.</summary>
public sealed class ControlUIEventNotice : AnimatorPanel
{
    public void Bind(OlderPopupFrame frame, Button go, Button close)
    {
        ArgumentNullException.ThrowIfNull(go);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.EventSale;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        go.Clicked += Buy;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    public override void Close()
    {
        base.Close();
        GamePrefs.Store.SetInt(SceneMainMenu.KeyNotiEventSale, 1);
    }

    /// <summary>Closes the notice and opens the limited-event window on its sale tab.</summary>
    public void Buy()
    {
        Close();
        OpenEventSaleTab();
    }

    /// <summary>The limited-event window, on its sale tab.</summary>
    public static void OpenEventSaleTab()
    {
        if (OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent)
            && SceneMainMenu.controls?.controlsUI.Window<Events.ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent) is { } hub)
        {
            hub.EventSaleOnClick();
        }
    }
}
