/*
 * Builds the news window's widget tree in code and ties it to its ControlUINewFeed component.
 * Register hands Create over as a callback under the NewFeed window type. Create makes the
 * component, adds a popup frame and fills the frame's body from top to bottom: title and close
 * button, tab buttons, two pages on one spot, then the footer. The finished widgets reach the
 * component in a ControlUINewFeedView through Bind, which comes last because the record needs them
 * to exist.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.News;

/// <summary>Lays out the news window: two tabs, this version's change log and the more-games page with the promotion.</summary>
public static class ControlUINewFeedBuilder
{
    /// <summary>
    /// The texts behind these keys are looked up while Create runs, so the labels carry the
    /// language in force at that moment.
    /// </summary>
    public const string TitleKey = "news_feed_title";
    public const string ChangelogKey = "news_feed_changelog";
    public const string MoreGamesKey = "news_feed_more_games";
    public const string ChangelogTextKey = "news_feed_changelog_text";
    public const string ClaimKey = "news_feed_claim";
    public const string ClaimHintKey = "news_feed_claim_hint";
    public const string InstallKey = "news_feed_install";
    public const string FanpageKey = "fanpage";

    /// <summary>The more-games page's entries: name and line keys.</summary>
    public static readonly (string Name, string Text, Color Color)[] Games =
    [
        ("news_feed_game1_name", "news_feed_game1_text", new Color(0.75f, 0.35f, 0.3f)),
        ("news_feed_game2_name", "news_feed_game2_text", new Color(0.3f, 0.5f, 0.8f)),
    ];

    /// <summary>
    /// The body is placed by fixed offsets against this size: the pages end at 156 + 330 = 486, and
    /// the 64-high fanpage button starts at 600 - 24 - 64 = 512. A lower height would bring the two
    /// together.
    /// </summary>
    public static readonly Vector2 Size = new(900f, 600f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.NewFeed, (layer, parent) => Create(layer, parent));

    public static ControlUINewFeed Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.NewFeed), parent).AddComponent<ControlUINewFeed>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.NewFeed), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 18f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var changelogTab = body.AddButton("BtnChangelog", Localize.GetLocalizedString(ChangelogKey), Anchor.Top, size: new Vector2(260f, 60f), position: new Vector2(-140f, 82f));
        var moreTab = body.AddButton("BtnMoreGame", Localize.GetLocalizedString(MoreGamesKey), Anchor.Top, size: new Vector2(260f, 60f), position: new Vector2(140f, 82f));
        // Taking 60 off the window's width leaves 30 at either side, so a page is 840 by 330.
        var pageSize = new Vector2(Size.X - 60f, 330f);

        var newUpdate = body.AddPanel("NewUpdate", Anchor.Top, pageSize, new Vector2(0f, 156f), new Color(0.1f, 0.12f, 0.17f));
        var log = newUpdate.AddLabel("Text", Localize.GetLocalizedString(ChangelogTextKey), 22f, Anchor.TopLeft, size: new Vector2(pageSize.X - 40f, pageSize.Y - 30f),
            position: new Vector2(20f, 15f));
        log.Wrap = true;

        // Same place, size and colour as the change log page, so the two cover each other when
        // both are visible; neither is hidden here.
        var more = body.AddPanel("MoreGame", Anchor.Top, pageSize, new Vector2(0f, 156f), new Color(0.1f, 0.12f, 0.17f));
        for (var i = 0; i < Games.Length; i++)
        {
            var (name, text, color) = Games[i];
            // Rows are 100 high on a step of 105: row 0 starts at 10, row 1 at 115 and ends at
            // 215. The reward group below starts at 330 - 10 - 90 = 230, so a third entry in
            // Games, ending at 320, would run into it.
            var row = more.AddNode("Game" + i, Anchor.StretchTop, new Vector2(0f, 100f), new Vector2(0f, 10f + (i * 105f)));
            row.AddPanel("Icon", Anchor.Left, new Vector2(84f), new Vector2(20f, 0f), color);
            row.AddLabel("Name", Localize.GetLocalizedString(name), 26f, Anchor.TopLeft, size: new Vector2(pageSize.X - 150f, 36f), position: new Vector2(120f, 8f)).FontId = 1;
            var line = row.AddLabel("Text", Localize.GetLocalizedString(text), 20f, Anchor.TopLeft, size: new Vector2(pageSize.X - 150f, 56f), position: new Vector2(120f, 44f));
            line.Wrap = true;
        }
        var group = more.AddNode("GroupInstallReward", Anchor.Bottom, new Vector2(pageSize.X - 40f, 90f), new Vector2(0f, -10f));
        var hint = group.AddLabel("Hint", "", 20f, Anchor.Left, size: new Vector2(520f, 80f), position: new Vector2(10f, 0f));
        hint.Wrap = true;
        var claim = group.AddButton("BtnClaim", Localize.GetLocalizedString(ClaimKey), Anchor.Right, size: new Vector2(240f, 70f), position: new Vector2(-10f, 0f));
        claim.Color = new Color(0.3f, 0.62f, 0.35f);
        // Takes the band from 240 to 310, inside the reward group's 230 to 320, so the two overlap
        // when both are visible.
        var install = more.AddButton("InstallAppBtn", Localize.GetLocalizedString(InstallKey), Anchor.Bottom, size: new Vector2(260f, 70f), position: new Vector2(0f, -20f));
        install.Color = new Color(0.25f, 0.42f, 0.75f);

        var fanpage = body.AddButton("BtnFanpage", Localize.GetLocalizedString(FanpageKey), Anchor.BottomLeft, size: new Vector2(240f, 64f), position: new Vector2(30f, -24f));
        fanpage.Color = new Color(0.25f, 0.42f, 0.75f);
        var version = body.AddLabel("LabelVersion", "", 20f, Anchor.BottomRight, size: new Vector2(200f, 40f), position: new Vector2(-30f, -34f), alignment: Alignment.Right);
        version.Color = new Color(0.7f, 0.7f, 0.75f);

        // Neighbouring arguments often share a type, such as the buttons and the two pages, so a
        // swapped pair would still compile; keep the record's order.
        window.Bind(new ControlUINewFeedView(frame, close, changelogTab, moreTab, newUpdate, more, group, hint, claim, install, fanpage, version));
        return window;
    }
}
