/*
 * Holds the widgets of one tier's row and the tier it currently shows. The tab calls Init to fill
 * the row and again after a successful claim, and on a click it reads dataBuyTogether back to
 * learn which tier to claim.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.BuyTogether;
using Game.Ui.Events.Shared;

namespace Game.Ui.Events.BuyTogether;

/// <summary>One tier's row: the shared count against the tier's, its rewards, the claim button or the tick.</summary>
public sealed class EventBuyTogetherElement(UiNode root, Label desText, EventItemRow items, Button buttonClaim, Label tick)
{
    public UiNode Root { get; } = root;

    public Label desText { get; } = desText;

    public EventItemRow Items { get; } = items;

    public Button buttonClaim { get; } = buttonClaim;

    public Label tick { get; } = tick;

    /// <summary>
    /// Null until the first Init, and replaced whenever the row is reused for another tier.
    /// </summary>
    public EventBuyTogetherData? dataBuyTogether { get; private set; }

    public BuyTogetherTierState State { get; private set; }

    public void Init(EventBuyTogetherData tier, int shared, BuyTogetherTierState state)
    {
        ArgumentNullException.ThrowIfNull(tier);
        dataBuyTogether = tier;
        State = state;
        desText.Text = Localize.GetLocalizedString("info_buy_together") + " " + shared.ToString(CultureInfo.InvariantCulture) + "/"
            + tier.count.ToString(CultureInfo.InvariantCulture);
        Items.Fill(tier.bundle);
        // Claimed swaps the button for the tick. In any other state the button is seen, but it can
        // be pressed only when Claimable, so an unreached tier shows it disabled.
        tick.Visible = state == BuyTogetherTierState.Claimed;
        buttonClaim.Visible = state != BuyTogetherTierState.Claimed;
        buttonClaim.Enabled = state == BuyTogetherTierState.Claimable;
    }
}
