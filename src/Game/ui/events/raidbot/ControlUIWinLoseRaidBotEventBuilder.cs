/*
 * Builds the raid-bot result dialog in code, as a modal window with two sibling nodes: the result
 * itself and the claim panel that replaces it. Build creates the widgets, then the dialog's
 * behaviour on a new object under the owner, and hands them over in one view record. Bind wires
 * the buttons and hides the root, so the dialog comes back invisible and appears once
 * UpdateWinLose runs. Both headers sit on the same spot, and the win flag decides which one is
 * seen.
 */
using Game.App;
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Older.Offers;

namespace Game.Ui.Events.RaidBot;

/// <summary>Lays out the raid-bot result dialog at 1280x720: the header, the reward, the buttons, and the claim panel in its place.</summary>
public static class ControlUIWinLoseRaidBotEventBuilder
{
    public static readonly Vector2 Size = new(760f, 480f);

    private static readonly Color _rewardTint = new(0.22f, 0.16f, 0.3f);

    public static ControlUIWinLoseRaidBotEvent Build(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var frame = ModalFrame.Add(parent, nameof(ControlUIWinLoseRaidBotEvent), Size);
        var w = frame.Window;
        w.Color = new Color(0.1f, 0.08f, 0.15f);
        // Claim hides this node and shows PanelReward, so a widget that must outlast the claim
        // belongs outside it.
        var content = w.AddNode("Content");
        // The glow sits behind the header.
        var particle = content.AddImage("Particle", Anchor.Top, new Vector2(420f, 120f), new Vector2(0f, 0f), new Color(1f, 0.85f, 0.3f, 0.18f));
        particle.Shape = SpriteShape.Ellipse;
        particle.BlocksPointer = false;
        var win = content.AddLabel("HeaderWin", Localize.GetLocalizedString("victory").ToUpperInvariant(), 56f, Anchor.Top, new Vector2(600f, 80f),
            new Vector2(0f, 20f), Alignment.Center);
        win.FontId = 1;
        win.Color = new Color(1f, 0.82f, 0.3f);
        var lose = content.AddLabel("HeaderLose", Localize.GetLocalizedString("defeat").ToUpperInvariant(), 56f, Anchor.Top, new Vector2(600f, 80f),
            new Vector2(0f, 20f), Alignment.Center);
        lose.FontId = 1;
        lose.Color = new Color(0.75f, 0.75f, 0.8f);
        // A loss fades this panel, and the strip fades with it as its child; the no-reward line is
        // a child of content instead, so it stays at full strength. Y grows downward: the panel
        // covers -105 to 85 around the centre, and the line, centred at 112, covers 97 to 127 just
        // below it.
        var back = content.AddPanel("SpriteParentReward", Anchor.Center, new Vector2(640f, 190f), new Vector2(0f, -10f), _rewardTint);
        back.Shape = SpriteShape.RoundedRect;
        back.Roundness = 0.1f;
        var rewards = new RewardStrip(back, owner, "UIShowItemsData", new Vector2(620f, 180f), Vector2.Zero);
        // Under the faded prize of a loss: what the loss pays.
        var noReward = content.AddLabel("NoReward", Localize.GetLocalizedString("raid_no_reward"), 22f, Anchor.Center, new Vector2(640f, 30f),
            new Vector2(0f, 112f), Alignment.Center);
        noReward.Color = new Color(0.85f, 0.82f, 0.9f);
        var grid = content.AddNode("GridButton", Anchor.Bottom, new Vector2(700f, 70f), new Vector2(0f, -30f));
        // Claim and retry are not shown together, so the widest row is retry and back: 260 + 20 +
        // 200 = 480 of the 700 available. UpdateWinLose marks this node's layout dirty after
        // switching the buttons.
        grid.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var claim = InventoryLook.Action(grid, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.Center, new Vector2(220f, 64f), Vector2.Zero,
            new Color(0.95f, 0.55f, 0.15f));
        // The caption holds only until UpdateWinLose writes the stamina cost into the same label,
        // so this button must have one.
        var retry = InventoryLook.Action(grid, "ButtonRetry", Localize.GetLocalizedString("replay"), Anchor.Center, new Vector2(260f, 64f), Vector2.Zero, new Color(0.3f, 0.5f, 0.85f));
        var toEvent = InventoryLook.Action(grid, "ButtonBack", Localize.GetLocalizedString("raid_bot_back"), Anchor.Center, new Vector2(200f, 64f),
            Vector2.Zero, new Color(0.35f, 0.35f, 0.42f));
        var panel = w.AddNode("PanelReward");
        var title = panel.AddLabel("Title", Localize.GetLocalizedString("event_raid_bot_title"), 40f, Anchor.Top, new Vector2(600f, 60f),
            new Vector2(0f, 30f), Alignment.Center);
        title.FontId = 1;
        panel.AddLabel("Received", UtilityGame.NotificationRecieved, 24f, Anchor.Top, new Vector2(600f, 40f), new Vector2(0f, 96f), Alignment.Center);
        var claimRewards = new RewardStrip(panel, owner, "UIShowItemsDataClaim", new Vector2(620f, 180f), new Vector2(0f, 10f));
        // The other back button disappears with content on a claim, so the claim panel needs its
        // own; both lead to BackToEvent.
        var claimBack = InventoryLook.Action(panel, "ButtonBack", Localize.GetLocalizedString("raid_bot_back"), Anchor.Bottom, new Vector2(240f, 64f),
            new Vector2(0f, -30f), new Color(0.95f, 0.55f, 0.15f));
        var dialog = new GameObject(nameof(ControlUIWinLoseRaidBotEvent), owner).AddComponent<ControlUIWinLoseRaidBotEvent>();
        // The record is positional and several neighbours share a type: swapping claim and retry
        // would still compile but cross their handlers.
        dialog.Bind(new ControlUIWinLoseRaidBotEventView(frame.Root, content, win, lose, particle, grid, claim, retry, retry.Label!, toEvent, rewards,
            back, noReward, panel, claimRewards, claimBack), game);
        return dialog;
    }
}
