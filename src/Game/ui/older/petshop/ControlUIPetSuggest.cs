using Engine.Ui.Widgets;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.PetShop;

/// <summary>
/// A small window pointing at the pet shop. Closing it counts as seeing the sale notice too (they share one
/// flag), so the menu does not push that notice again until the next sale pack.
/// </summary>
public sealed class ControlUIPetSuggest : AnimatorPanel
{
    public void Bind(OlderPopupFrame frame, Button buy, Button close)
    {
        ArgumentNullException.ThrowIfNull(buy);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.PetPresent;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        buy.Clicked += Buy;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    /// <summary>Closes the suggestion and opens the pet shop in its place.</summary>
    public static void Buy() => OlderMenuClicks.Replace(TypeWindowInMainMenu.PetSupport);

    public override void Close()
    {
        base.Close();
        GamePrefs.Store.SetInt(SceneMainMenu.KeyNotiEventSale, 1);
    }
}
