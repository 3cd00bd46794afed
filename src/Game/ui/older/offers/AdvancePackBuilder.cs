/*
 * Builds the advance-pack window on the frame shared with the one-time offers. Create adds the
 * component, lets Element lay out the content for one pack, puts arrows and a dot row around it
 * and passes the lot to Bind. Element can also be called alone, since it needs just a node to draw
 * in and a transform to own the item cells.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>Lays out the advance-pack window: the pack's hero large at the left, its rewards, prices, arrows and page dots.</summary>
public static class AdvancePackBuilder
{
    public static ControlUiAdvancePack Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.AdvancePackage), parent).AddComponent<ControlUiAdvancePack>();
        var (frame, body, close) = OneTimeOfferBuilder.Frame(layer, nameof(TypeWindowInMainMenu.AdvancePackage), "advance_pack_title");
        var element = Element(body, window.Transform);
        var back = body.AddButton("BackButton", "◀", Anchor.Left, new Vector2(56f, 100f), new Vector2(16f, -10f));
        var next = body.AddButton("NextButton", "▶", Anchor.Right, new Vector2(56f, 100f), new Vector2(-16f, -10f));
        var dots = body.AddNode("DotGrid", Anchor.Bottom, new Vector2(400f, 24f), new Vector2(0f, -10f));
        dots.Layout = new LinearLayout(horizontal: true, 14f) { ChildAlignment = Alignment.Center };
        // Next goes in before back, though back was created first; both are buttons, so a swap
        // would compile and reverse the arrows. The callback makes a dot on demand and names it by
        // the row's child count: Dot0, then Dot1.
        window.Bind(frame, element, next, back, dots, () =>
        {
            var dot = dots.AddImage("Dot" + dots.Children.Count.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(18f), color: ControlUILimitedOffer.NotFocusColor);
            dot.Shape = SpriteShape.Ellipse;
            return dot;
        }, close);
        return window;
    }

    /// <summary>The one-pack content, under any parent.</summary>
    public static AdvancePackElement Element(UiNode body, Transform owner)
    {
        var hero = ItemGiftCodeBuilder.Create<ItemGiftCode>(body, owner, "ItemHero");
        hero.View.Root.SetAnchor(Anchor.TopLeft);
        hero.View.Root.AnchoredPosition = new Vector2(90f, 100f);
        // Stays hidden until AdvancePackElement.Init finds a hero among the pack's rewards.
        hero.View.Root.Visible = false;
        var strip = OneTimeOfferBuilder.Strip(body, owner, 96f, new Vector2(600f, 190f), new Vector2(90f, 0f));
        var parts = OneTimeOfferBuilder.Prices(body);
        return new AdvancePackElement(strip, hero, parts.Time, parts.Sale, parts.Origin, parts.Price, parts.Description, parts.Buy);
    }
}
