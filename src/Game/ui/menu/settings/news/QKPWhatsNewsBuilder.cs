/*
 * Builds the widgets of the news panel and hands them to the panel component as one view record.
 * Register gives Create to the resource registry; Create makes the game object, has Build lay out
 * the widgets, then binds them together with the game. Build makes one NewsCells object and one
 * list of keyed labels, and both are captured by the list's cell factory. A cell therefore
 * registers itself in the same two objects that the view carries, whenever the list asks for it.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.News;

/// <summary>
/// Lays out the news panel: a dimmed screen, a window with three tabs across its top, a banner in the tab's colour
/// with its title, and a recycled list of items, each with its title, body and a goto button.
/// </summary>
public static class QKPWhatsNewsBuilder
{
    public const string RootName = nameof(QKPWhatsNews);
    public const string GotoKey = "wn_goto";
    /// <summary>
    /// The order is the tab order and pairs by index with BannerColors, so a tab added here needs a
    /// colour at the same position there.
    /// </summary>
    public static readonly string[] TabKeys = ["wn_tab_1", "wn_tab_2", "wn_tab_3"];

    /// <summary>The banner's colour per tab: the release's, the in-game news', the outside news'.</summary>
    public static readonly Color[] BannerColors = [new(0.18f, 0.42f, 0.66f), new(0.72f, 0.36f, 0.16f), new(0.40f, 0.26f, 0.62f)];

    private static readonly Vector2 _window = new(980f, 620f);
    /// <summary>
    /// The height has to hold the body label, which starts 54 down and is 106 tall: it ends at 160
    /// and leaves 8 below it.
    /// </summary>
    private static readonly Vector2 _cell = new(0f, 168f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPWhatsNews Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPWhatsNews>();
        panel.Bind(Build(layer), game);
        return panel;
    }

    public static QKPWhatsNewsView Build(UiNode layer)
    {
        var (root, background, window) = ModalFrame.Add(layer, RootName, _window);
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-16f, 16f));
        var keyed = new List<LocalizedText>();
        // The row is 980 - 120 = 860 wide. Three tabs of 270 with two gaps of 12 take 834, so a
        // wider tab or a fourth one would not fit. The shift to the left keeps the row clear of
        // the close button.
        var row = window.AddNode("Tabs", Anchor.Top, size: new Vector2(_window.X - 120f, 60f), position: new Vector2(-28f, 16f));
        row.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var tabs = new List<Toggle>();
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // A missing key's empty text still gets the label, which a language switch fills.
            var text = Localize.GetLocalizedString(TabKeys[i]);
            var tab = row.AddToggle("Tab" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Length > 0 ? text : " ",
                size: new Vector2(270f, 56f));
            tab.ShowCheckmark = false;
            // Puts the looked-up text back over the single space, which served only to get a label
            // made.
            tab.Label!.Text = text;
            tab.Label.BestFit = true;
            tab.Label.MinFontSize = 14f;
            keyed.Add(new LocalizedText(tab.Label, TabKeys[i]));
            tabs.Add(tab);
        }
        var banner = window.AddImage("Banner", Anchor.Top, size: new Vector2(_window.X - 48f, 84f), position: new Vector2(0f, 88f), color: BannerColors[0]);
        var title = banner.AddLabel("Title", "", 32f, Anchor.Left, size: new Vector2(_window.X - 300f, 64f), position: new Vector2(24f, 0f),
            alignment: Alignment.Left);
        title.FontId = 1;
        title.BestFit = true;
        title.MinFontSize = 16f;
        var version = banner.AddLabel("Version", "", 22f, Anchor.Right, size: new Vector2(220f, 48f), position: new Vector2(-20f, 0f),
            alignment: Alignment.Right);
        version.BestFit = true;
        version.MinFontSize = 12f;
        var cells = new NewsCells();
        // The list starts 12 below the banner, which ends at 88 + 84 = 172, and runs down to 604
        // in a window 620 high.
        var list = window.AddRecycledList("List", () => Cell(cells, keyed), cells.Bind, Anchor.Top, size: new Vector2(_window.X - 48f, 420f),
            position: new Vector2(0f, 184f));
        // One cell with its gap takes 168 + 10 = 178, so the 420 high list shows two whole cells
        // and part of a third.
        list.CellSize = _cell;
        list.Spacing = new Vector2(0f, 10f);
        return new QKPWhatsNewsView(root, background, close, tabs, banner, title, version, list, cells, keyed);
    }

    /// <summary>
    /// Makes one blank cell; title and body stay empty until the list binds an item to it through
    /// cells.Bind. Nothing that belongs to a particular item may be fixed here, because the cell is
    /// reused for others.
    /// </summary>
    private static Image Cell(NewsCells cells, List<LocalizedText> keyed)
    {
        var cell = new Image("Item") { Color = new Color(0.16f, 0.18f, 0.24f) };
        var title = cell.AddLabel("Title", "", 26f, Anchor.TopLeft, size: new Vector2(680f, 40f), position: new Vector2(18f, 10f), alignment: Alignment.Left);
        title.FontId = 1;
        title.BestFit = true;
        title.MinFontSize = 14f;
        var body = cell.AddLabel("Content", "", 20f, Anchor.TopLeft, size: new Vector2(860f, 106f), position: new Vector2(18f, 54f), alignment: Alignment.TopLeft);
        body.Wrap = true;
        body.BestFit = true;
        body.MinFontSize = 12f;
        var go = cell.AddTextButton("Goto", Localize.GetLocalizedString(GotoKey), Anchor.TopRight, size: new Vector2(170f, 48f), position: new Vector2(-14f, 8f));
        go.Label!.BestFit = true;
        // Only the button's label is keyed: its text comes from the language table, while title
        // and body are item text.
        keyed.Add(new LocalizedText(go.Label, GotoKey));
        var view = new NewsCellView(cell, title, body, go);
        // Goto is read at the moment of the click, so a handler set after the cell was made still
        // works, and with none set the click does nothing. The view is passed, not an item, since
        // the cell's item changes.
        go.Clicked += () => cells.Goto?.Invoke(view);
        cells.Views[cell] = view;
        return cell;
    }
}
