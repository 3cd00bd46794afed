/*
 * Shows one roll milestone as a row with its rewards and either a claim button or a tick. The
 * constructor builds the widgets once, and UpdateUI sets their state from the milestone, the
 * player's roll count and the claimed flag. No click handler is attached here, so the owner of the
 * row has to subscribe to objClaim.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Events.Free;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Free;

/// <summary>One roll milestone: its rewards, and a claim button showing the rolls so far, or a tick once taken.</summary>
public sealed class ItemRollPrize
{
    public const int RewardCells = 3;
    public const float Height = 92f;

    public ItemRollPrize(UiNode parent, Transform owner, int id)
    {
        ArgumentNullException.ThrowIfNull(parent);
        this.id = id;
        Root = FreeEventLook.Panel(parent, "ItemRollPrize" + id.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(470f, Height),
            Vector2.Zero, FreeEventLook.Row);
        // With the default side of 76 the three cells sit at 10, 94 and 178.
        items = FreeEventLook.Rewards(Root, owner, RewardCells, new Vector2(10f, 0f));
        objClaim = FreeEventLook.Action(Root, "Claim", "", Anchor.Right, new Vector2(140f, 56f), new Vector2(-12f, 0f));
        // The button's own text is empty; this label, stretched over it, carries the count instead
        // and lets presses through.
        lbRoll = FreeEventLook.Text(objClaim, "Roll", "", 24f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
        lbRoll.FontId = 1;
        objTick = FreeEventLook.TickMark(Root, Anchor.Right, new Vector2(-46f, 0f));
    }

    public int id { get; }

    public UiNode Root { get; }

    public Button objClaim { get; }

    public Label lbRoll { get; }

    public Label objTick { get; }

    public IReadOnlyList<QKItemView> items { get; }

    /// <summary>Reached and taken: the tick; otherwise the button with "rolls/needed", enabled once reached.</summary>
    public void UpdateUI(RollPrizeRow row, int roll, bool claimed)
    {
        // For a goal of 10, 7 rolls give a disabled button and 10 rolls an enabled one, or the
        // tick if already claimed. A claimed flag with only 7 rolls still shows the disabled
        // button.
        var reached = roll >= row.Roll;
        objTick.Visible = reached && claimed;
        objClaim.Visible = !(reached && claimed);
        objClaim.Enabled = reached && !claimed;
        if (objClaim.Visible)
        {
            lbRoll.Text = FreeEventLook.Progress(roll, row.Roll);
        }
        FreeEventLook.Show(items, row.Items);
    }
}
