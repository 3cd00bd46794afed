/*
 * Builds the widgets and behaviours of the mode choice from two tables of tab specs. Register
 * hands Create to the panel registry; Create makes the panel object, has Build lay out the nodes,
 * and binds the resulting view to the panel. Build calls Group once per table, and Group calls Tab
 * for each spec and binds a tab behaviour to the card. Widgets hang under the UI layer, while the
 * behaviours hang under the panel's transform. The cards' names, titles, rules and locks are left
 * for the tabs' Init, which runs when the panel opens.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.ModeSelect;

/// <summary>
/// Lays out the mode choice at 1280x720: the two group buttons across the top and, below, one group's row of
/// mode cards; each card has its name, title, a rules button, its rules sheet and a lock cover.
/// </summary>
public static class QKPModeSelectingBuilder
{
    public const string RootName = nameof(QKPModeSelecting);

    public static readonly Vector2 TabSize = new(280f, 420f);

    /// <summary>The tabs of each group, in the order they stand.</summary>
    public static readonly IReadOnlyList<TabSpec> Challenges =
    [
        new(TypeMode.SurvivalMode, false, "home_survival", "mode_tab_survival_title", "mode_tab_survival_rule", new Color(0.2f, 0.42f, 0.3f), "icon_survival"),
        new(TypeMode.RaidMode, false, "mode_tab_raid_name", "mode_tab_raid_title", "mode_tab_raid_rule", new Color(0.5f, 0.36f, 0.16f), "icon_raid"),
        new(TypeMode.TrickMode, false, "mode_trick_name", "mode_tab_trick_title", "mode_trick_rule", new Color(0.52f, 0.22f, 0.42f), "icon_trick_mode"),
    ];

    /// <summary>
    /// The false in each row is IsComingSoon; true would lock the card with the coming-soon text
    /// whatever the player has reached.
    /// </summary>
    public static readonly IReadOnlyList<TabSpec> Pvp =
    [
        new(TypeMode.PVPMode, false, "home_arena", "mode_tab_arena_title", "mode_tab_arena_rule", new Color(0.46f, 0.2f, 0.22f), "icon_pvp"),
        new(TypeMode.Ladder, false, "mode_tab_ladder_name", "mode_tab_ladder_title", "ladder_rule", new Color(0.22f, 0.28f, 0.5f), "icon_ladder"),
        new(TypeMode.AutoDuelMode, false, "mode_tab_duel_name", "mode_tab_duel_title", "mode_tab_duel_rule", new Color(0.36f, 0.24f, 0.46f), "icon_duel"),
    ];

    private static readonly Color _back = new(0.07f, 0.08f, 0.12f, 0.97f);
    private static readonly Color _cover = new(0.03f, 0.03f, 0.05f, 0.82f);
    private static readonly Color _sheet = new(0.1f, 0.11f, 0.16f);
    private static readonly Color _padlock = new(0.85f, 0.78f, 0.55f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPModeSelecting Create(UiNode layer, Transform parent)
    {
        // The panel object has to exist first, because its transform becomes the parent of the tab
        // objects that Build creates.
        var panel = new GameObject(RootName, parent).AddComponent<QKPModeSelecting>();
        panel.Bind(Build(layer, panel.Transform));
        return panel;
    }

    public static QKPModeSelectingView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(owner);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        content.AddImage("Back", Anchor.Stretch, color: _back);
        // This title, the group buttons and the sheets' heading are translated once, at building;
        // the cards' own texts are looked up again at each Init.
        var title = content.AddLabel("Title", Localize.GetLocalizedString("mode_select_title"), 42f, Anchor.TopLeft, size: new Vector2(420f, 56f),
            position: new Vector2(40f, 18f));
        title.FontId = 1;
        var close = content.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-24f, 18f));

        var groups = content.AddNode("Groups", Anchor.Top, size: new Vector2(520f, 60f), position: new Vector2(0f, 90f));
        groups.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var btnChallange = groups.AddButton("Challenges", Localize.GetLocalizedString("mode_select_challenges"), Anchor.Center, size: new Vector2(250f, 60f));
        var btnPvp = groups.AddButton("Pvp", Localize.GetLocalizedString("mode_select_pvp"), Anchor.Center, size: new Vector2(250f, 60f));

        var tabs = new List<QKModeSelectTab>();
        // Both calls append to the same list, so challenges take indexes 0 to 2 and the
        // player-versus-player modes 3 to 5; swapping the calls would change which card
        // listModeTab[0] is.
        var (challenges, challengeRow) = Group(content, "ChallengeModes", Challenges, owner, tabs);
        var (pvp, pvpRow) = Group(content, "PvpModes", Pvp, owner, tabs);
        return new QKPModeSelectingView(root, challenges, pvp, challengeRow, pvpRow, btnChallange, btnPvp, close, tabs);
    }

    private static (UiNode, LinearLayout) Group(UiNode content, string name, IReadOnlyList<TabSpec> specs, Transform owner, List<QKModeSelectTab> tabs)
    {
        // Both groups occupy the same place, which works because the panel shows one at a time.
        // Three 280-wide cards with two gaps of 180 need 1200 of the 1240; a fourth card would
        // need 1420 even at the narrower spacing of 100.
        var group = content.AddNode(name, Anchor.Center, size: new Vector2(1240f, TabSize.Y), position: new Vector2(0f, 60f));
        // The layout is returned along with the node because the panel animates both: the node's
        // alpha and this spacing, which starts wide and closes to OpenSpacing.
        var row = new LinearLayout(horizontal: true, QKPModeSelecting.Spacing) { ChildAlignment = Alignment.Center };
        group.Layout = row;
        foreach (var spec in specs)
        {
            var tab = new GameObject("Tab" + spec.Mode, owner).AddComponent<QKModeSelectTab>();
            tab.GameObject.AddComponent<QKModeTab>();
            tab.Bind(Tab(group, spec), spec.Mode, spec.IsComingSoon, spec.NameKey, spec.TitleKey, spec.RuleKey);
            tabs.Add(tab);
        }
        return (group, row);
    }

    private static QKModeSelectTabView Tab(UiNode group, TabSpec spec)
    {
        // The rules button and sheet sit beside the tab's button, so a locked mode's rules can still be read.
        var card = group.AddNode("Tab" + spec.Mode, Anchor.Center, size: TabSize);
        var button = card.AddButton("Button", "", Anchor.Stretch);
        button.Shape = SpriteShape.RoundedRect;
        button.Color = spec.Color;
        // Each channel is raised by 0.3 and capped at 1, so survival's 0.2, 0.42, 0.3 gives a disc
        // of 0.5, 0.72, 0.6, light enough for the glyph in the card's own colour to show on it.
        var emblem = button.AddImage("Emblem", Anchor.Center, size: new Vector2(120f), position: new Vector2(0f, 20f), color: new Color(MathF.Min(1f, spec.Color.R + 0.3f), MathF.Min(1f, spec.Color.G + 0.3f), MathF.Min(1f, spec.Color.B + 0.3f)));
        emblem.Shape = SpriteShape.Ellipse;
        // The mode's feature glyph, as its unlock notice draws it: a bare disc says nothing of the mode.
        var glyph = emblem.AddLabel("Glyph", Older.MainMenu.FeatureGlyphs.Of(spec.Feature), 72f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        glyph.Color = spec.Color;
        glyph.BlocksPointer = false;
        // The name keeps clear of the rules button at the card's top right, on both sides so it stays centred.
        var name = button.AddLabel("Name", "", 32f, Anchor.Top, size: new Vector2(TabSize.X - 130f, 44f), position: new Vector2(0f, 18f), alignment: Alignment.Center);
        name.FontId = 1;
        name.BestFit = true;
        var heading = button.AddLabel("Title", "", 20f, Anchor.Bottom, size: new Vector2(TabSize.X - 30f, 70f), position: new Vector2(0f, -24f), alignment: Alignment.Center);
        heading.Wrap = true;

        // Order of adding sets what covers what: the lock cover over the button, the rules button
        // over the cover, the sheet over them all.
        var locked = card.AddImage("Locked", Anchor.Stretch, color: _cover);
        locked.Shape = SpriteShape.RoundedRect;
        locked.BlocksPointer = true;
        Padlock(locked);
        var reason = locked.AddLabel("Reason", "", 22f, Anchor.Center, size: new Vector2(TabSize.X - 40f, 90f), position: new Vector2(0f, 60f), alignment: Alignment.Center);
        reason.Wrap = true;
        locked.Visible = false;

        var info = card.AddButton("Info", "?", Anchor.TopRight, size: new Vector2(44f), position: new Vector2(-12f, 12f));
        info.Shape = SpriteShape.Ellipse;

        var rules = card.AddImage("Rules", Anchor.Stretch, color: _sheet);
        rules.Shape = SpriteShape.RoundedRect;
        rules.BlocksPointer = true;
        var rulesTitle = rules.AddLabel("Heading", Localize.GetLocalizedString("mode_tab_rules"), 26f, Anchor.Top, size: new Vector2(TabSize.X - 80f, 40f),
            position: new Vector2(0f, 16f), alignment: Alignment.Center);
        rulesTitle.FontId = 1;
        // The height of 10 is only a start: with wrapping and a height fit, the label grows down
        // to hold its text at a width of 244.
        var rule = rules.AddLabel("Rule", "", 19f, Anchor.Top, size: new Vector2(TabSize.X - 36f, 10f), position: new Vector2(0f, 66f), alignment: Alignment.TopLeft);
        rule.Wrap = true;
        rule.Fit = ContentFit.Height;
        var closeInfo = rules.AddButton("CloseInfo", "✕", Anchor.TopRight, size: new Vector2(40f), position: new Vector2(-10f, 10f));
        return new QKModeSelectTabView(button, name, heading, locked, reason, rules, rule, info, closeInfo);
    }

    // A shackle over a body, drawn from shapes.
    private static void Padlock(UiNode cover)
    {
        // The body, added later, spans -64 to -4 and hides the lower part of this ring, which
        // spans -102 to -42; the reason text starts lower, at 15.
        var shackle = cover.AddImage("Shackle", Anchor.Center, size: new Vector2(56f, 60f), position: new Vector2(0f, -72f), color: _padlock);
        shackle.Shape = SpriteShape.Ellipse;
        // The hole is painted in the cover's colour, not cut out; moved 4 down, it leaves the ring
        // 14 thick at the top.
        shackle.AddImage("Hole", Anchor.Center, size: new Vector2(32f, 40f), position: new Vector2(0f, 4f), color: _cover).Shape = SpriteShape.Ellipse;
        var body = cover.AddImage("Padlock", Anchor.Center, size: new Vector2(80f, 60f), position: new Vector2(0f, -34f), color: _padlock);
        body.Shape = SpriteShape.RoundedRect;
        body.AddImage("Keyhole", Anchor.Center, size: new Vector2(12f, 22f), color: _cover).Shape = SpriteShape.RoundedRect;
    }

    /// <summary>One tab of the layout: its mode, whether it is released, its three text keys and its colour.</summary>
    public sealed record TabSpec(TypeMode Mode, bool IsComingSoon, string NameKey, string TitleKey, string RuleKey, Color Color, string Feature);
}
