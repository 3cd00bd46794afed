/*
 * Builds the reward window for three window kinds of the older menu. Register gives the registry
 * one factory per kind, and each factory calls Create with its own kind, so the three share a
 * layout and differ in name and in the kind passed on. Create adds the RewardItems component
 * first, then the popup frame and its widgets, and ends with Bind, which needs the finished view.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Rewards;

/// <summary>Lays out the reward window: title, description, a row of cells that scrolls, and the claim and roll-again buttons.</summary>
public static class RewardItemsBuilder
{
    /// <summary>
    /// Must stay above ViewWidth: static fields initialise in the order they are written, and
    /// ViewWidth reads Size.X (880 - 60 = 820).
    /// </summary>
    public static readonly Vector2 Size = new(880f, 460f);

    /// <summary>The width of the row's view.</summary>
    public static readonly float ViewWidth = Size.X - 60f;

    /// <summary>The three windows of the older menu that show rewards.</summary>
    public static readonly TypeWindowInMainMenu[] Kinds = [TypeWindowInMainMenu.ShowItems, TypeWindowInMainMenu.ShowTenItems, TypeWindowInMainMenu.ShowOneItem];

    public static void Register(ResourceRegistry registry)
    {
        foreach (var kind in Kinds)
        {
            // The loop variable is new in each pass, so each lambda keeps its own kind.
            OlderWindowResource.Register(registry, kind, (layer, parent) => Create(layer, parent, kind));
        }
    }

    public static RewardItems Create(UiNode layer, Transform parent, TypeWindowInMainMenu kind)
    {
        var window = new GameObject(kind.ToString(), parent).AddComponent<RewardItems>();
        var frame = OlderPopupFrame.Add(layer, kind.ToString(), Size);
        var body = frame.Window;
        var title = body.AddLabel("Title", "", 36f, Anchor.Top, size: new Vector2(Size.X - 60f, 50f), position: new Vector2(0f, 18f), alignment: Alignment.Center);
        title.FontId = 1;
        var descriptions = body.AddLabel("Descriptions", "", 24f, Anchor.Top, size: new Vector2(Size.X - 60f, 36f), position: new Vector2(0f, 70f),
            alignment: Alignment.Center);
        var scroll = body.AddScrollView("ScrollItem", vertical: false, horizontal: true, Anchor.Top, new Vector2(ViewWidth, 190f), new Vector2(0f, 118f));
        var grid = scroll.Content;
        grid.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        var buttons = body.AddNode("GridButton", Anchor.Bottom, size: new Vector2(Size.X - 60f, 80f), position: new Vector2(0f, -24f));
        buttons.Layout = new LinearLayout(horizontal: true, 24f) { ChildAlignment = Alignment.Center };
        // The buttons are added in the order they stand in the row, with claim between the two
        // spins. Together they take 200 + 220 + 200 plus two gaps of 24, 668 of the node's 820.
        var spin1 = buttons.AddButton("BtnSpin1", " ", size: new Vector2(200f, 70f));
        var claim = buttons.AddButton("BtnClaim", Localize.GetLocalizedString("claim"), size: new Vector2(220f, 70f));
        claim.Color = new Color(0.3f, 0.62f, 0.38f);
        var spin10 = buttons.AddButton("BtnSpin10", " ", size: new Vector2(200f, 70f));
        window.Bind(frame, new RewardItemsView(title, descriptions, scroll, grid, claim, spin1, spin10), kind);
        return window;
    }
}
