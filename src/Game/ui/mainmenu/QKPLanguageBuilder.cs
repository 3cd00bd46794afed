/*
 * Builds the language panel's widgets in code and hands them over as one view record. Register
 * gives Create to the panel registry; Create makes the component and binds it to the view that
 * Build returns. Build only lays things out: the clicks are attached in the panel's Bind, so a
 * button left out of the view would do nothing.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings;

namespace Game.Ui.MainMenu;

/// <summary>Lays out the home screen's language panel: a dimmed screen, a window with the title, a close button and a flag per language.</summary>
public static class QKPLanguageBuilder
{
    public const string RootName = nameof(QKPLanguage);
    public const string TitleKey = "language";

    private const int Columns = 5;
    private static readonly Vector2 _cellSize = new(150f, 146f);
    private static readonly Vector2 _cellSpacing = new(12f, 12f);
    private static readonly Color _tick = new(0.22f, 0.68f, 0.32f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPLanguage Create(UiNode layer, Transform parent)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPLanguage>();
        panel.Bind(Build(layer));
        return panel;
    }

    public static QKPLanguageView Build(UiNode layer)
    {
        var offered = ControlUISelectLanguageBuilder.Languages;
        // Integer division rounded up, so a part-filled last row still counts: 7 languages give (7
        // + 4) / 5 = 2 rows, and 5 give 1.
        var rows = (offered.Count + Columns - 1) / Columns;
        // Gaps lie only between cells, one fewer than the cells: the width is 5 * 150 + 4 * 12 =
        // 798, and two rows are 2 * 146 + 12 = 304 high.
        var grid = new Vector2(Columns * _cellSize.X + (Columns - 1) * _cellSpacing.X, rows * _cellSize.Y + (rows - 1) * _cellSpacing.Y);
        var (root, background, window) = ModalFrame.Add(layer, RootName, new Vector2(grid.X + 48f, grid.Y + 132f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 36f, Anchor.Top, size: new Vector2(grid.X - 160f, 56f),
            position: new Vector2(0f, 26f), alignment: Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        var flags = window.AddNode("Flags", Anchor.Bottom, size: grid, position: new Vector2(0f, -26f));
        flags.Layout = new GridLayout { CellSize = _cellSize, CellSpacing = _cellSpacing, Columns = Columns, ChildAlignment = Alignment.Center };
        var buttons = new List<(LanguageType, Button, UiNode)>();
        foreach (var language in offered)
        {
            var button = flags.AddButton(language.language.ToString(), "");
            LanguageFlagSwatches.Add(button, language.language, Anchor.Top, new Vector2(120f, 80f), new Vector2(0f, 14f));
            var name = button.AddLabel("Name", language.text, 20f, Anchor.Bottom, size: new Vector2(_cellSize.X - 12f, 38f), position: new Vector2(0f, -8f),
                alignment: Alignment.Center);
            name.BestFit = true;
            name.MinFontSize = 12f;
            var tick = button.AddImage("Tick", Anchor.TopRight, size: new Vector2(36f), position: new Vector2(-4f, 4f), color: _tick);
            tick.Shape = SpriteShape.Ellipse;
            tick.AddLabel("Mark", "✓", 26f, Anchor.Stretch, alignment: Alignment.Center).FontId = 1;
            // The tick's visibility is not set here; the panel's OnOpen sets it at each opening,
            // by comparing this language with the selected one.
            buttons.Add((language.language, button, tick));
        }
        // Only the title is paired with a key for the panel's Start to bind; the flag names keep
        // the text their language entry supplies.
        return new QKPLanguageView(root, background, close, buttons, [new LocalizedText(title, TitleKey)]);
    }
}
