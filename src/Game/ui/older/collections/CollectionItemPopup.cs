using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>The item popup the items tab shows its choice in, opened over the collection window.</summary>
public static class CollectionItemPopup
{
    public static PopupInventoryController? Open() => OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupInfoItemInventory)
        ? SceneMainMenu.controls?.controlsUI.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory)
        : null;
}
