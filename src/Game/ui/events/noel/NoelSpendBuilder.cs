/*
 * Builds the winter spend page from the season's spend data. Create makes the page, places the
 * spend bar at the top of the build order because the claim rows need it, then lays one row per
 * spend step in a horizontal scroll list. The centring helper and the two arrow buttons are handed
 * over in the page's Bind, which wires the clicks.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Economy.Spend;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;

namespace Game.Ui.Events.Noel;

/// <summary>Lays out the winter spend page: the shared spend bar, then the claim rows in a sideways list with arrows.</summary>
public static class NoelSpendBuilder
{
    public static TabAccumulateSpendEvent Create(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabAccumulateSpendEvent), owner).AddComponent<TabAccumulateSpendEvent>();
        var root = NoelPages.Root(parent, nameof(TabAccumulateSpendEvent));
        var tiers = ControlUIEventNoel.Data.spendDataEvent.Count;
        var progress = UIAccumulateSpendBuilder.Create(root, page.Transform, TypeSpend.EventNoel, tiers, new Vector2(0f, 14f));
        var width = ControlUIEventNoelBuilder.PageSize.X - 160f;
        var scroll = root.AddScrollView("Steps", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(width, ClaimAccumulateSpendBuilder.Size.Y + 10f),
            new Vector2(0f, -16f));
        scroll.Content.SetAnchor(Anchor.Left);
        // The row width plus a gap of 16; the content width and the row positions must use the
        // same step, or rows drift out of the scroll area.
        var step = ClaimAccumulateSpendBuilder.Size.X + 16f;
        scroll.Content.SizeDelta = new Vector2(tiers * step, ClaimAccumulateSpendBuilder.Size.Y);
        var rows = new List<ClaimAccumulateSpend>();
        for (var i = 0; i < tiers; i++)
        {
            // The row index fixes its step: the page later pairs row i with tier i, so rows must
            // be added in data order.
            var row = ClaimAccumulateSpendBuilder.Create(scroll.Content, page.Transform, "Claim" + i.ToString(CultureInfo.InvariantCulture), progress);
            row.Root.AnchoredPosition = new Vector2(i * step, 0f);
            rows.Add(row);
        }
        var centre = page.GameObject.AddComponent<CenterOnChild>();
        centre.Bind(scroll);
        var back = root.AddButton("Back", "◀", Anchor.BottomLeft, size: new Vector2(52f, 96f), position: new Vector2(14f, -130f));
        back.Shape = SpriteShape.RoundedRect;
        var next = root.AddButton("Next", "▶", Anchor.BottomRight, size: new Vector2(52f, 96f), position: new Vector2(-14f, -130f));
        next.Shape = SpriteShape.RoundedRect;
        page.Bind(root, progress, rows, centre, next, back);
        return page;
    }
}
