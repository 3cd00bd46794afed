using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Loading;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>
/// Lays out the title screen of the loading scene: the title, a tip and a notice line over the shared
/// loading screen (bar, tap-to-play panel and overlay), whose tap panel holds the full-screen touch
/// surface with the hidden trace nodes.
/// </summary>
public static class LoadingMenuBuilder
{
    public const string RootName = "LoadingMenu";
    public const string TitleText = "Action RPG";
    public const string NoticeKey = "record_kept_aside";
    public const string SaveFileNoticeKey = "save_file_kept_aside";
    public const string UnsavedNoticeKey = "progress_not_saved";
    public const string HeroesKey = "title_heroes";

    /// <summary>
    /// The trace nodes' centres, from the screen's centre: a 3 × 3 grid (index = row × 3 + column), three
    /// more along the bottom (9 to 11) and one in the top right corner (12).
    /// </summary>
    public static IReadOnlyList<Vector2> NodePlaces { get; } = MakeNodePlaces();

    private static readonly Vector2 _nodeSize = new(120f, 100f);
    private static readonly Color _titleColor = new(1f, 0.85f, 0.35f);
    private static readonly Color _backColor = new(0.10f, 0.12f, 0.18f);
    private static readonly Color _noticeColor = new(1f, 0.72f, 0.55f);

    public static LoadingMenuView Build(UiNode parent, Func<string, string> texts, int tipIndex)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(texts);
        var root = parent.AddNode(RootName);
        root.AddImage("Back", Anchor.Stretch, color: _backColor);
        var title = root.AddLabel("Title", TitleText, 96f, Anchor.Top, size: new Vector2(900f, 140f), position: new Vector2(0f, 120f),
            alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = _titleColor;

        var tipKey = QKControlUILoading.TipKey(tipIndex);
        var tip = root.AddLabel("Tip", texts(tipKey), 26f, Anchor.Bottom, size: new Vector2(1000f, 80f), position: new Vector2(0f, -150f),
            alignment: Alignment.Center);
        tip.BestFit = true;
        tip.MinFontSize = 16f;

        var notice = root.AddLabel("Notice", texts(NoticeKey), 24f, Anchor.Top, size: new Vector2(1100f, 60f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center);
        notice.BestFit = true;
        notice.MinFontSize = 14f;
        notice.Visible = false;
        // The save file's own notices sit between the title and the tip: each start may show both.
        var saveFile = AddNotice(root, "SaveFileNotice", texts(SaveFileNoticeKey), 290f);
        var unsaved = AddNotice(root, "UnsavedNotice", texts(UnsavedNoticeKey), 360f);

        var screen = ControlUILoadingSceneBuilder.Fill(root, texts);
        // Over the whole tap panel: it takes the tap and the finger's trace.
        var trace = screen.PanelTab.Add(new TraceArea("Trace")).Place(Anchor.Stretch);
        var nodes = new List<UiNode>(NodePlaces.Count);
        for (var i = 0; i < NodePlaces.Count; i++)
        {
            // Invisible and pointer-transparent: they only mark where the finger passed.
            nodes.Add(trace.AddNode("Node" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Center, size: _nodeSize,
                position: NodePlaces[i]));
        }
        // Shown with the prompt, above the touch surface: the older way in, to the character select.
        var heroes = screen.PanelTab.AddButton("HeroesButton", " ", Anchor.BottomRight, new Vector2(240f, 64f), new Vector2(-30f, -30f));
        heroes.Label!.Text = texts(HeroesKey);
        var overlay = root.Add(new OverlaySwitch("Overlay"));

        return new LoadingMenuView(root, screen, trace, nodes, overlay, tip, notice, saveFile, unsaved, heroes,
            [new(heroes.Label!, HeroesKey), new(tip, tipKey), new(notice, NoticeKey), new(saveFile, SaveFileNoticeKey), new(unsaved, UnsavedNoticeKey)]);
    }

    private static Label AddNotice(UiNode root, string name, string text, float top)
    {
        var notice = root.AddLabel(name, text, 24f, Anchor.Top, size: new Vector2(1100f, 60f), position: new Vector2(0f, top),
            alignment: Alignment.Center);
        notice.Wrap = true;
        notice.BestFit = true;
        notice.MinFontSize = 14f;
        notice.Color = _noticeColor;
        notice.Visible = false;
        return notice;
    }

    private static Vector2[] MakeNodePlaces()
    {
        var places = new Vector2[13];
        for (var i = 0; i < 9; i++)
        {
            places[i] = new Vector2(-240f + 240f * (i % 3), -150f + 130f * (i / 3));
        }
        for (var i = 0; i < 3; i++)
        {
            places[9 + i] = new Vector2(-360f + 360f * i, 210f);
        }
        places[12] = new Vector2(560f, -290f);
        return places;
    }
}
