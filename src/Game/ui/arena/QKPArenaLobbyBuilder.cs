/*
 * Builds the widget tree of the arena lobby and hands it to a new lobby panel. Create makes the
 * panel object first, because Build needs its transform as owner for the money displays and the
 * hero card, then binds the finished view together with the game. Build only lays widgets out and
 * sets their starting visibility; click handlers and live texts are attached by the panel's Bind
 * and later updates.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>
/// Lays out the arena lobby at 1280x720: the fighter on the left with the fight button under him, the season's
/// countdown at the top, the top ten and the player's own row on the right.
/// </summary>
public static class QKPArenaLobbyBuilder
{
    public const string RootName = nameof(QKPArenaLobby);
    /// <summary>
    /// Width of a board row; the box behind the rows is 20 wider, leaving 10 on each side.
    /// </summary>
    public const float BoardWidth = 640f;

    /// <summary>The season's best fighters the board lists.</summary>
    public const int BoardRows = 10;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPArenaLobby Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPArenaLobby>();
        // Bind stores the game and hooks up the buttons, so the panel must not be opened before
        // this call.
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    public static QKPArenaLobbyView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(owner);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        content.AddImage("Back", Anchor.Stretch, color: ArenaLook.Back);
        var title = content.AddLabel("Title", Localize.GetLocalizedString("pvp_lobby_title"), 44f, Anchor.TopLeft, size: new Vector2(300f, 56f),
            position: new Vector2(110f, 14f));
        title.FontId = 1;
        var back = content.AddButton("BackButton", "◀", Anchor.TopLeft, size: new Vector2(64f, 56f), position: new Vector2(24f, 14f));
        // Offsets from a right anchor are negative to move left, so gold at -380 stands left of
        // soul at -150.
        var gold = QKItemMoneyBuilder.Create(content, owner, "Gold", new Vector2(-380f, 42f), Anchor.TopRight);
        var soul = QKItemMoneyBuilder.Create(content, owner, "Soul", new Vector2(-150f, 42f), Anchor.TopRight);
        var cooldown = content.AddLabel("Cooldown", "", 24f, Anchor.TopLeft, size: new Vector2(520f, 34f), position: new Vector2(110f, 74f));

        var hero = ArenaHeroCard.Build(content, "HeroPreview", Anchor.TopLeft, new Vector2(150f, 130f), 240f, owner);
        var fight = content.AddButton("Fight", Localize.GetLocalizedString("fight"), Anchor.BottomLeft, size: new Vector2(360f, 92f), position: new Vector2(90f, -40f));
        fight.Color = ArenaLook.Fight;
        var personal = SideButton(content, "Personal", "☺", new Vector2(40f, 140f));
        var rules = SideButton(content, "Rules", "?", new Vector2(40f, 220f));
        var reward = SideButton(content, "Reward", "★", new Vector2(40f, 300f));

        var board = content.AddImage("Board", Anchor.TopRight, size: new Vector2(BoardWidth + 20f, 590f), position: new Vector2(-30f, 110f), color: ArenaLook.Box);
        board.Shape = SpriteShape.RoundedRect;
        var header = board.AddLabel("Header", Localize.GetLocalizedString("arena_board_title"), 26f, Anchor.Top, size: new Vector2(BoardWidth, 36f),
            position: new Vector2(0f, 8f), alignment: Alignment.Center);
        header.FontId = 1;
        var rows = new List<ArenaBoardRowView>();
        for (var i = 0; i < BoardRows; i++)
        {
            // Rows step down by 47 from 50, so row 0 is at 50 and row 9 at 473. The player's own
            // row at 534 stays clear of them; raising BoardRows would run into it.
            rows.Add(ArenaBoardRowBuilder.Build(board, "Row" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 50f + (i * 47f)), BoardWidth, ArenaLook.Row));
        }
        var own = ArenaBoardRowBuilder.Build(board, "Own", new Vector2(0f, 534f), BoardWidth, ArenaLook.Own);
        // Starts visible, unlike the two widgets after it, and is hidden once the leaderboard
        // request is answered.
        var loading = board.AddLabel("Loading", Localize.GetLocalizedString("arena_board_loading"), 26f, Anchor.Center, size: new Vector2(BoardWidth, 40f),
            alignment: Alignment.Center);
        // A board with no fighter on it yet says so instead of standing blank.
        var empty = board.AddLabel("Empty", "", 26f, Anchor.Center, size: new Vector2(BoardWidth, 40f),
            alignment: Alignment.Center);
        // The text is blank here too; the lobby writes it when a board arrives and shows the label
        // only if no rows were listed.
        empty.Visible = false;
        var retry = board.AddButton("Retry", Localize.GetLocalizedString("arena_board_retry"), Anchor.Center, size: new Vector2(220f, 60f), position: new Vector2(0f, 60f));
        // Shown when a leaderboard request brings no usable data, and hidden again as the next
        // request starts.
        retry.Visible = false;
        // A sibling of Content rather than a child, so it does not depend on Content's own
        // visibility or layout.
        var match = root.AddNode("MatchParent");
        // Arguments are matched by position and several share a type, such as the buttons, so
        // swapping two could compile and wire the wrong widget.
        return new QKPArenaLobbyView(root, back, title, cooldown, loading, empty, retry, hero, rows, own, fight, reward, rules, personal, gold, soul, match);
    }

    /// <summary>
    /// The equal sides make the ellipse a circle. Callers place these buttons 80 apart, which
    /// leaves 16 between them.
    /// </summary>
    private static Button SideButton(UiNode content, string name, string glyph, Vector2 position)
    {
        var button = content.AddButton(name, glyph, Anchor.TopLeft, size: new Vector2(64f), position: position);
        button.Shape = SpriteShape.Ellipse;
        button.Color = ArenaLook.Blue;
        return button;
    }
}
