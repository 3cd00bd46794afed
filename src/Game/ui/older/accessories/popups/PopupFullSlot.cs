/*
 * Answers a full bag with a choice of ways on. OnShowFullSlot unpacks the event's payload, finds
 * the window through the menu and passes the callback and bag kind to OpenPopup, which stores them
 * for the button handlers to read later. Bind has to run before OpenPopup, because opening writes
 * to the widgets it assigns.
 */
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>The older full-inventory popup (57): play on anyway (when the caller can), go to the inventory, or buy slots.</summary>
public sealed class PopupFullSlot : AnimatorPanel
{
    private Label _description = null!;

    public Button btnInventory { get; private set; } = null!;

    public Button btnExpand { get; private set; } = null!;

    public Button btnCancel { get; private set; } = null!;

    public Button btnPlay { get; private set; } = null!;

    public Action? callBackPlay { get; private set; }

    public TypeResources typeSlot { get; private set; }

    public Label description => _description;

    public void Bind(OlderPopupFrame frame, Label text, Button inventory, Button expand, Button cancel, Button play)
    {
        windowType = TypeWindowInMainMenu.PopupFullSlot;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _description = text;
        (btnInventory, btnExpand, btnCancel, btnPlay) = (inventory, expand, cancel, play);
        inventory.Clicked += GoToInventory;
        expand.Clicked += GoToExpand;
        cancel.Clicked += Close;
        play.Clicked += Play;
    }

    /// <summary>The older menu's answer to a full bag.</summary>
    public static void OnShowFullSlot(object? payload)
    {
        // A null payload fails this pattern too and is logged as "nothing".
        if (payload is not FullSlotOutbound outbound)
        {
            Log.Warning("ui", $"The full-bag popup got a {payload?.GetType().Name ?? "nothing"} where it takes the bag.");
            return;
        }
        SceneMainMenu.controls?.controlsUI.Window<PopupFullSlot>(TypeWindowInMainMenu.PopupFullSlot)?.OpenPopup(outbound.callBackPlay, outbound.typeSlot);
    }

    public void OpenPopup(Action? play, TypeResources kind)
    {
        callBackPlay = play;
        typeSlot = kind;
        // Static state shared with the buy-slot offers, which read it to decide which bag a
        // purchase raises.
        SlotBags.typeResource = kind;
        // Play and cancel exclude each other: a caller that gives no callback gets the cancel
        // button instead.
        btnPlay.Visible = play is not null;
        btnCancel.Visible = play is null;
        _description.Text = Localize.GetLocalizedString(play is null ? "full_inventory" : "full_inventory_pve");
        OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupFullSlot);
    }

    public void Play()
    {
        // Taken before closing, so the action that runs is the one this popup was opened with; it
        // runs only after Close.
        var play = callBackPlay;
        Close();
        play?.Invoke();
    }

    public void GoToInventory()
    {
        Close();
        ControlUIAccessories.OpenOn(AccessoriesTab.Inventory);
    }

    /// <summary>The buy window for the bag that was full; every bag keeps its ceiling of bought slots.</summary>
    public void GoToExpand()
    {
        // Checked before Close, so at the ceiling this handler leaves the popup up and the other
        // choices remain.
        if (SlotBags.IsFull(game.dataPlayerCreated!, typeSlot))
        {
            SlotBags.ShowCeiling(typeSlot);
            return;
        }
        Close();
        SlotBags.OpenPurchase(game, typeSlot, keepParent: true);
    }
}
