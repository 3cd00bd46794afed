/*
 * Builds the showcase's node tree and returns it as a PanelsShowcaseView, which
 * PanelsShowcase.Bind then fills. Nodes go under parent, while the badge components live on game
 * objects under owner, so the screen tree and the object tree are separate. The arrays in the view
 * are matched by position: PanelsShowcase walks its own countdown and counter tables and indexes
 * the view with the same i.
 */
using Engine.Ui;
using Game.App;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Showcase;

/// <summary>
/// Lays out the showcase around the popup: countdowns top left, currency counters top right, shop tabs
/// along the bottom, and a column of buttons with red-dot badges on the left.
/// </summary>
public static class PanelsShowcaseBuilder
{
    public const string RootName = "Countdowns";
    /// <summary>
    /// PanelsShowcase has four countdown formats and reads one label for each, so a smaller count
    /// would make its Bind index past the end.
    /// </summary>
    public const int Count = 4;
    public const int CounterCount = 4;

    public static readonly TabShop[] TabOrder = [TabShop.Package, TabShop.Platium, TabShop.Skip];
    /// <summary>
    /// Order matters: PanelsShowcase.Start picks a different badge check for indexes 0, 1 and 2.
    /// </summary>
    public static readonly string[] BadgedButtonNames = ["Community", "Squad", "Boost"];

    private static readonly Color _dot = new(0.92f, 0.20f, 0.16f);

    public static PanelsShowcaseView Build(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        // Each of the four labels takes 36 plus the column's gap of 8, hence 4 * 44 = 176.
        var column = parent.AddNode(RootName, Anchor.TopLeft, size: new Vector2(300f, 4 * 44f), position: new Vector2(24f, 24f));
        column.Layout = LinearLayout.Column(8f);
        var labels = new Label[Count];
        for (var i = 0; i < Count; i++)
        {
            labels[i] = column.AddLabel("Time" + i, "", 26f, Anchor.TopLeft, size: new Vector2(300f, 36f));
        }

        var counters = new QKItemMoney[CounterCount];
        for (var i = 0; i < CounterCount; i++)
        {
            // Counters have no layout node, so each is placed by hand 60 lower than the last: y =
            // 24, 84, 144, 204.
            counters[i] = QKItemMoneyBuilder.Create(parent, owner, "Counter" + i, new Vector2(-16f, 24f + 60f * i), Anchor.TopRight);
        }

        var tabRow = parent.AddNode("Tabs", Anchor.Bottom, size: new Vector2(640f, QKTabButtonBuilder.Size.Y), position: new Vector2(0f, -14f));
        tabRow.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var tabs = TabOrder.Select(tab => QKTabButtonBuilder.Create(tabRow, owner, tab, tab.ToString())).ToArray();

        var buttons = parent.AddNode("Badged", Anchor.Left, size: new Vector2(200f, 3 * 76f), position: new Vector2(24f, 40f));
        buttons.Layout = LinearLayout.Column(16f);
        var badged = new Button[BadgedButtonNames.Length];
        var badges = new QKNoti[BadgedButtonNames.Length];
        for (var i = 0; i < badged.Length; i++)
        {
            badged[i] = buttons.AddButton(BadgedButtonNames[i], BadgedButtonNames[i], Anchor.TopLeft, size: new Vector2(200f, 60f));
            // A white ring round a red dot, over the button's top-right corner.
            var dot = badged[i].AddImage("Noti", Anchor.TopRight, size: new Vector2(26f), position: new Vector2(8f, -8f), color: Color.White);
            dot.Shape = Engine.Rendering.SpriteShape.Ellipse;
            // The dot overlaps the button's corner, so it must let presses through to the button.
            dot.BlocksPointer = false;
            dot.Visible = false;
            // A 20-wide disc centred in the 26-wide one leaves a white ring 3 wide.
            var red = dot.AddImage("Dot", Anchor.Center, size: new Vector2(20f), color: _dot);
            red.Shape = Engine.Rendering.SpriteShape.Ellipse;
            red.BlocksPointer = false;
            badges[i] = new GameObject(BadgedButtonNames[i] + "Noti", owner).AddComponent<QKNoti>();
            badges[i].Bind(dot, game, static _ => { });
        }
        return new PanelsShowcaseView(labels, counters, tabs, badges, badged);
    }
}
