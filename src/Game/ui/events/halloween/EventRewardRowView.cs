using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Offers;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// The widgets of one reward row of the Halloween pages and the raid-bot tab: its panel, a name, the rewards, and
/// at the right the claim button, the not-yet button and the claimed tick, of which one shows.
/// </summary>
public sealed record EventRewardRowView(Image Root, Label NameEvent, RewardStrip Rewards, Button ButtonClaim, Button ButtonNotClaim, Label Tick)
{
    public static readonly Vector2 Size = new(840f, 176f);
    public const float ButtonWidth = 210f;
    public static readonly Color Back = new(0.2f, 0.13f, 0.26f, 0.96f);
    public static readonly Color Claim = new(0.95f, 0.55f, 0.15f);
    public static readonly Color NotYet = new(0.35f, 0.35f, 0.42f);

    /// <summary>A row under <paramref name="parent"/>; the name sits at <paramref name="nameAt"/>, the rewards from <paramref name="rewardsX"/>.</summary>
    public static EventRewardRowView Add(UiNode parent, Transform owner, string name, string notYetText, Vector2 nameAt, float rewardsX = 40f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddPanel(name, Anchor.TopLeft, Size, color: Back);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.1f;
        var title = root.AddLabel("NameEvent", "", 24f, Anchor.TopLeft, new Vector2(560f, 32f), nameAt);
        title.Color = new Color(1f, 0.82f, 0.45f);
        var strip = new RewardStrip(root, owner, "ControlShowItemData", new Vector2(Size.X - rewardsX - ButtonWidth - 40f, 134f), new Vector2(rewardsX, 18f), Anchor.Left);
        var claim = InventoryLook.Action(root, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(ButtonWidth, 64f), new Vector2(-24f, 0f), Claim);
        var notYet = InventoryLook.Action(root, "ButtonNotClaim", notYetText, Anchor.Right, new Vector2(ButtonWidth, 64f), new Vector2(-24f, 0f), NotYet);
        var tick = root.AddLabel("Tick", "✔", 56f, Anchor.Right, new Vector2(ButtonWidth, 70f), new Vector2(-24f, 0f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        return new EventRewardRowView(root, title, strip, claim, notYet, tick);
    }

    /// <summary>Exactly one of the three right-hand marks, or none.</summary>
    public void ShowState(bool claimable, bool notYet, bool claimed)
    {
        ButtonClaim.Visible = claimable;
        ButtonNotClaim.Visible = notYet;
        Tick.Visible = claimed;
    }
}
