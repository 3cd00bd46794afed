/*
 * Builds the widget tree of the language popup and returns it as a view, leaving its behaviour to
 * others. Build sizes the panel from the number of offered languages, then has AddFlagButton make
 * the buttons in list order, with LanguageFlagSwatches drawing the flags.
 * ControlUISelectLanguage.Bind later attaches the close handler, writes the names and sets the
 * ticks. It pairs buttons with languages by index and compares only the counts, so the list it
 * gets must keep the order used here.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Menu.Settings;

/// <summary>
/// Lays out the language popup: a dimmed screen, a panel with the title, a close button and one flag
/// button per offered language (its flag, its own name, and a tick for the current one).
/// </summary>
public static class ControlUISelectLanguageBuilder
{
    public const string RootName = nameof(ControlUISelectLanguage);
    public const string TitleKey = "language";

    private const int Columns = 5;
    private static readonly Vector2 _cellSize = new(164f, 160f);
    private static readonly Vector2 _cellSpacing = new(12f, 14f);
    private static readonly Color _tickColor = new(0.22f, 0.68f, 0.32f);

    /// <summary>The languages offered, in the popup's order, each named in its own language.</summary>
    public static IReadOnlyList<LanguageDataUI> Languages { get; } =
    [
        new(LanguageType.English, "English"),
        new(LanguageType.Vietnamese, "Tiếng Việt"),
        new(LanguageType.Indonesian, "Bahasa Indonesia"),
        new(LanguageType.Portuguese, "Português"),
        new(LanguageType.Brazil, "Português (Brasil)"),
        new(LanguageType.Thai, "ภาษาไทย"),
        new(LanguageType.Korean, "한국어"),
        new(LanguageType.Japanese, "日本語"),
        new(LanguageType.Russian, "Русский"),
        new(LanguageType.Finnish, "Suomi"),
    ];

    public static ControlUISelectLanguageView Build(UiNode parent, Func<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var root = parent.AddNode(RootName);
        root.AddModalBlocker();
        // Integer division rounded up: ten languages in five columns give 14 / 5 = 2 rows, and an
        // eleventh would open a third.
        var rows = (Languages.Count + Columns - 1) / Columns;
        // Spacing lies only between cells, hence one less than their count: 5 * 164 + 4 * 12 = 868
        // wide, 2 * 160 + 14 = 334 high.
        var gridSize = new Vector2(Columns * _cellSize.X + (Columns - 1) * _cellSpacing.X, rows * _cellSize.Y + (rows - 1) * _cellSpacing.Y);
        // The extra height of 136 covers the title's offset of 28 and height of 56, a gap of 24,
        // and 28 below the grid.
        var panel = root.AddPanel("Panel", Anchor.Center, size: new Vector2(gridSize.X + 48f, gridSize.Y + 136f));
        var title = panel.AddLabel("Title", texts(TitleKey), 36f, Anchor.Top, size: new Vector2(gridSize.X - 160f, 56f), position: new Vector2(0f, 28f),
            alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var close = panel.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        var grid = panel.AddNode("Flags", Anchor.Bottom, size: gridSize, position: new Vector2(0f, -28f));
        grid.Layout = new GridLayout { CellSize = _cellSize, CellSpacing = _cellSpacing, Columns = Columns, ChildAlignment = Alignment.Center };
        var flags = new List<FlagLanguageObj>(Languages.Count);
        foreach (var offered in Languages)
        {
            flags.Add(AddFlagButton(grid, offered.language));
        }
        return new ControlUISelectLanguageView(root, title, close, flags, [new(title, TitleKey)]);
    }

    // The name is left empty: the popup writes it when it binds its languages.
    private static FlagLanguageObj AddFlagButton(UiNode grid, LanguageType language)
    {
        var button = grid.AddButton(language.ToString(), "");
        // Throws for a language that has no painter, so a new entry in Languages needs one in
        // LanguageFlagSwatches too.
        LanguageFlagSwatches.Add(button, language, Anchor.Top, new Vector2(132f, 88f), new Vector2(0f, 16f));
        var name = button.AddLabel("Name", "", 21f, Anchor.Bottom, size: new Vector2(_cellSize.X - 12f, 40f), position: new Vector2(0f, -8f),
            alignment: Alignment.Center);
        name.BestFit = true;
        name.MinFontSize = 12f;
        // Visibility is left to the popup: Init hides the tick on each flag, then SetHightLight
        // shows the current language's.
        var tick = button.AddImage("Tick", Anchor.TopRight, size: new Vector2(40f), position: new Vector2(-4f, 4f), color: _tickColor);
        tick.Shape = SpriteShape.Ellipse;
        var mark = tick.AddLabel("Mark", "✓", 28f, Anchor.Stretch, alignment: Alignment.Center);
        mark.FontId = 1;
        return new FlagLanguageObj(button, name, tick);
    }
}
