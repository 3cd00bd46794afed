/*
 * Builds the spend tab from the top down: title, progress bar, a sideways scroll view with one
 * claim row per tier, and the two arrows. The bar is created before the rows because each row is
 * given it to ask about claims. Bind comes last, once all the parts exist; filling the rows with
 * tier data is left to the tab's Init.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Economy.Spend;
using Game.Ui.Inventory;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Spend;

/// <summary>Lays out the permanent spend tab: its title, the spend bar, and the claim rows in a sideways list with arrows.</summary>
public static class ControlUIEventAccumulateSpendBuilder
{
    public const string RootName = nameof(ControlUIEventAccumulateSpend);
    public static readonly Vector2 Size = new(1100f, 640f);

    /// <summary>
    /// The number of tiers fixes how many rows exist. Init later fills no more than that, so too
    /// small a number leaves tiers without a row.
    /// </summary>
    public static ControlUIEventAccumulateSpend Create(UiNode parent, Transform owner, int tiers)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tab = new GameObject(RootName, owner).AddComponent<ControlUIEventAccumulateSpend>();
        var root = InventoryLook.Panel(parent, RootName, Anchor.Center, Size, Vector2.Zero);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("accumulate_spend"), 34f, Anchor.Top, size: new Vector2(600f, 48f), position: new Vector2(0f, 10f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var progress = UIAccumulateSpendBuilder.Create(root, tab.Transform, TypeSpend.Normal, tiers, new Vector2(0f, 60f));
        // The view is 1100 - 140 = 960 wide, which leaves 70 on each side for the arrows, and 10
        // higher than a row.
        var scroll = root.AddScrollView("Ladder", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(Size.X - 140f, ClaimAccumulateSpendBuilder.Size.Y + 10f),
            new Vector2(0f, -20f));
        // Row positions below count from the left edge, so the content is anchored there.
        scroll.Content.SetAnchor(Anchor.Left);
        // A row's width plus a gap of 16, so 336. Five tiers make the content 1680 wide, and the
        // row at index 2 starts at 672.
        var step = ClaimAccumulateSpendBuilder.Size.X + 16f;
        scroll.Content.SizeDelta = new Vector2(tiers * step, ClaimAccumulateSpendBuilder.Size.Y);
        var rows = new List<ClaimAccumulateSpend>();
        for (var i = 0; i < tiers; i++)
        {
            var row = ClaimAccumulateSpendBuilder.Create(scroll.Content, tab.Transform, "Claim" + i.ToString(CultureInfo.InvariantCulture), progress);
            row.Root.AnchoredPosition = new Vector2(i * step, 0f);
            rows.Add(row);
        }
        // Put on the tab's own object and bound to the scroll view before the tab's Bind, which
        // wraps it in the StepStrip.
        var centre = tab.GameObject.AddComponent<CenterOnChild>();
        centre.Bind(scroll);
        var back = root.AddButton("Back", "◀", Anchor.BottomLeft, size: new Vector2(52f, 96f), position: new Vector2(10f, -130f));
        back.Shape = SpriteShape.RoundedRect;
        var next = root.AddButton("Next", "▶", Anchor.BottomRight, size: new Vector2(52f, 96f), position: new Vector2(-10f, -130f));
        next.Shape = SpriteShape.RoundedRect;
        tab.Bind(progress, rows, centre, next, back);
        return tab;
    }
}
