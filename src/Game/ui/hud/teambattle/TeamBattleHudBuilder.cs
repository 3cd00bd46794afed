/*
 * Builds the two groups of widgets that a team battle adds to the PvP HUD and returns the nodes
 * the HUD later fills and shows. ControlUITeamBattleBuilder puts the rosters under the touch-lock
 * node and the end panel on a separate overlay canvas. Both groups start hidden, so showing them
 * means setting their root node visible. Captions with a fixed key are gathered in a list, which
 * the caller binds once the panel is built.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>The team battle's own widgets on the PvP HUD: the two rosters under the bars and the end panel.</summary>
public static class TeamBattleHudBuilder
{
    public const float RosterTop = 160f;

    public sealed record Rosters(UiNode Container, TeamRosterRow Team1, TeamRosterRow Team2);

    public sealed record EndPanel(UiNode Root, Label Title, Label Winner, Button Replay, Button Switch, Button Next);

    /// <summary>The holder of the two rows: the player's side on the left, the other on the right; hidden until a full team fights.</summary>
    public static Rosters BuildRosters(UiNode root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var container = root.AddNode("TeamContainer", Anchor.Stretch);
        // The container stretches over its whole parent, so taking pointer input here would cover
        // the controls beneath; the cells are buttons and take their own taps.
        container.BlocksPointer = false;
        var team1 = TeamRosterRow.Build(container, "Team1", Anchor.TopLeft, new Vector2(24f, RosterTop));
        // The x offset is negative because it runs inward from the right edge, mirroring the 24
        // units on the left.
        var team2 = TeamRosterRow.Build(container, "Team2", Anchor.TopRight, new Vector2(-24f, RosterTop));
        container.Visible = false;
        return new Rosters(container, team1, team2);
    }

    /// <summary>
    /// Adds the title and the three button captions to keyed; the winner line has no key and stays
    /// empty until code sets its text.
    /// </summary>
    public static EndPanel BuildEndPanel(UiNode root, List<LocalizedText> keyed)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(keyed);
        var shade = root.AddImage("PanelOverTeamBattle", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f));
        shade.BlocksPointer = true;
        var panel = shade.AddPanel("Panel", Anchor.Center, new Vector2(620f, 300f), new Vector2(0f, 40f));
        var title = LocalizedLabels.Keyed(panel.AddLabel("Title", "", 38f, Anchor.Top, new Vector2(580f, 52f), new Vector2(0f, 26f), Alignment.Center), "auto_team_over", keyed);
        title.Color = new Color(1f, 0.86f, 0.35f);
        var winner = panel.AddLabel("Winner", "", 28f, Anchor.Top, new Vector2(580f, 40f), new Vector2(0f, 100f), Alignment.Center);
        var buttons = panel.AddNode("Buttons", Anchor.Bottom, new Vector2(580f, 60f), new Vector2(0f, -28f));
        // Three 170-wide buttons and two 20-wide gaps need 550 units, which fits the row's 580.
        buttons.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var replay = KeyedButton(buttons, "Replay", "replay", keyed);
        var side = KeyedButton(buttons, "Switch", "auto_team_switch", keyed);
        var next = KeyedButton(buttons, "Next", "auto_next", keyed);
        shade.Visible = false;
        return new EndPanel(shade, title, winner, replay, side, next);
    }

    private static Button KeyedButton(UiNode row, string name, string key, List<LocalizedText> keyed)
    {
        var button = row.AddButton(name, " ", Anchor.Left, new Vector2(170f, 54f));
        LocalizedLabels.Keyed(button.Label!, key, keyed);
        return button;
    }
}
