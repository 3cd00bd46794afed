/*
 * Holds the widgets of one gift cell and passes a click on its claim button to actionClaim with
 * the cell's id.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;

namespace Game.Ui.Older.Daily;

/// <summary>One gift of the online-gift window: its reward, the claimed tick, the claim button and the time-left label.</summary>
public sealed class ItemOnlineGift : Behaviour
{
    public UiNode Root { get; private set; } = null!;

    public ItemGiftCode Item { get; private set; } = null!;

    public UiNode tick { get; private set; } = null!;

    public Button buttonClaim { get; private set; } = null!;

    public Label description { get; private set; } = null!;

    public int id { get; set; }

    public Action<int>? actionClaim { get; set; }

    public void Bind(UiNode root, ItemGiftCode item, UiNode tickMark, Button claim, Label label)
    {
        ArgumentNullException.ThrowIfNull(claim);
        Root = root;
        Item = item;
        tick = tickMark;
        buttonClaim = claim;
        description = label;
        // Reads id and actionClaim at click time, so both may be set after Bind; a null action
        // ignores the click. Call Bind once, as each call adds another handler.
        claim.Clicked += () => actionClaim?.Invoke(id);
    }
}
