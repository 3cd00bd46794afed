/*
 * Turns ready-made texts into the node tree of the leaderboard screen and returns the nodes the
 * caller needs. Build keeps no state and attaches no handlers: GamesServiceLeaderboard translates
 * the keys declared here, passes in the results, then connects the close button and the back key
 * through the returned view.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.GamesService;

/// <summary>The stand-in's leaderboard screen: the screen dimmed, a card with the title, the player, one row per leaderboard, and a close button.</summary>
public static class GamesServiceLeaderboardBuilder
{
    public const string RootName = nameof(GamesServiceLeaderboard);
    /// <summary>
    /// This and the keys below are looked up by the caller; Build expects text that is already
    /// translated.
    /// </summary>
    public const string TitleKey = "games_service_leaderboards";
    public const string SignedOutKey = "games_service_signed_out";
    public const string NoScoresKey = "games_service_no_scores";
    public const string ScoreKey = "games_service_board_score";
    public const string PumpkinKey = "games_service_board_pumpkin";
    public const string SurvivalKey = "games_service_board_survival";

    /// <summary>
    /// The alpha of 0.85 lets the game show faintly through the dimmed screen.
    /// </summary>
    private static readonly Color _screen = new(0.03f, 0.04f, 0.07f, 0.85f);
    private static readonly Color _card = new(0.11f, 0.13f, 0.19f);
    private static readonly Color _row = new(0.17f, 0.2f, 0.28f);
    private static readonly Color _accent = new(0.3f, 0.78f, 0.52f);
    /// <summary>
    /// The height fits three rows: the last starts at 190 + 2 * 116 = 422 and ends at 518, leaving
    /// 52 units. A fourth would end at 634, below the card, so adding a board means a taller card.
    /// </summary>
    private static readonly Vector2 _cardSize = new(900f, 570f);

    public static GamesServiceLeaderboardView Build(UiNode parent, string title, string player, IReadOnlyList<(string Name, string Score)> boards)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(boards);
        var root = parent.AddNode(RootName);
        // The blocker and the dimming panel are added before the card, so the card and its close
        // button lie above them.
        root.AddModalBlocker();
        root.AddPanel("Screen", Anchor.Stretch, color: _screen);
        var card = root.AddImage("Card", Anchor.Center, size: _cardSize, color: _card);
        card.AddImage("Band", Anchor.Top, size: new Vector2(_cardSize.X, 10f), color: _accent);
        var heading = card.AddLabel("Title", title, 44f, Anchor.Top, size: new Vector2(700f, 70f), position: new Vector2(0f, 34f), alignment: Alignment.Center);
        heading.FontId = 1;
        var who = card.AddLabel("Player", player, 28f, Anchor.Top, size: new Vector2(700f, 44f), position: new Vector2(0f, 110f), alignment: Alignment.Center);
        who.Color = _accent;
        var rows = new List<(Label Name, Label Score)>();
        for (var i = 0; i < boards.Count; i++)
        {
            // Each row is 800 wide, leaving 50 units on either side of the card. The step of 116
            // is the row's height of 96 plus a gap of 20.
            var row = card.AddImage("Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Top, size: new Vector2(_cardSize.X - 100f, 96f),
                position: new Vector2(0f, 190f + i * 116f), color: _row);
            var name = row.AddLabel("Name", boards[i].Name, 30f, Anchor.Left, size: new Vector2(400f, 70f), position: new Vector2(30f, 0f), alignment: Alignment.Left);
            var score = row.AddLabel("Score", boards[i].Score, 30f, Anchor.Right, size: new Vector2(360f, 70f), position: new Vector2(-30f, 0f), alignment: Alignment.Right);
            rows.Add((name, score));
        }
        var close = card.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(64f), position: new Vector2(-20f, 24f));
        return new GamesServiceLeaderboardView(root, heading, who, rows, close);
    }
}

/// <summary>
/// Rows keeps the order of the boards given to Build, so an index means the same board in both.
/// </summary>
public sealed record GamesServiceLeaderboardView(UiNode Root, Label Title, Label Player, IReadOnlyList<(Label Name, Label Score)> Rows, Button Close);
