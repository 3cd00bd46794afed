using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Save;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>
/// One side's roster in a full-team battle: a row of cells (three at first, grown to the team's size), each showing a
/// member's portrait, name and level and whether it fell, fights or waits. A cell's tap asks for the member's details.
/// </summary>
public sealed class TeamRosterRow
{
    public const int StartCells = 3;
    // Room for a member's name on two lines at the readable size under the portrait, whole words on a line; five cells a
    // side still leave the two rows apart.
    public const float CellWidth = 116f;
    public const float CellHeight = 100f;

    private static readonly Color _fightingColor = new(1f, 0.82f, 0.25f);
    private static readonly Color _fallenColor = new(0.1f, 0.1f, 0.12f, 0.7f);

    private readonly List<Cell> _cells = [];
    private readonly List<DataPlayerInGamePlay?> _shown = [];

    public TeamRosterRow(UiNode row)
    {
        Row = row ?? throw new ArgumentNullException(nameof(row));
        for (var i = 0; i < StartCells; i++)
        {
            AddCell();
        }
    }

    public UiNode Row { get; }

    public int CellCount => _cells.Count;

    /// <summary>A member's cell was tapped.</summary>
    public event Action<DataPlayerInGamePlay>? Opened;

    /// <summary>The cell's root node (a button), for tests and the showcase.</summary>
    public Button CellAt(int index) => _cells[index].Root;

    public static TeamRosterRow Build(UiNode parent, string name, Anchor anchor, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var row = parent.AddNode(name, anchor, new Vector2(CellWidth * StartCells, CellHeight), position);
        row.Layout = new LinearLayout(horizontal: true, 6f) { ChildAlignment = anchor is Anchor.TopRight or Anchor.Right ? Alignment.Right : Alignment.Left };
        row.Fit = ContentFit.Width;
        return new TeamRosterRow(row);
    }

    /// <summary>
    /// Shows <paramref name="team"/> with the side's current member at <paramref name="current"/>: the player's side
    /// from its last member on, the other side in list order; the row grows to fit and spare cells hide.
    /// </summary>
    public void Fill(IReadOnlyList<DataPlayerInGamePlay> team, int current, bool isPlayerSide)
    {
        ArgumentNullException.ThrowIfNull(team);
        while (_cells.Count < team.Count)
        {
            AddCell();
        }
        for (var k = 0; k < _cells.Count; k++)
        {
            var cell = _cells[k];
            if (k >= team.Count)
            {
                cell.Root.Visible = false;
                _shown[k] = null;
                continue;
            }
            var member = TeamRoster.MemberOfCell(k, team.Count, isPlayerSide);
            var record = team[member];
            _shown[k] = record;
            cell.Root.Visible = true;
            HeroPortrait.Paint(cell.Face, Math.Clamp(record.h, 0, 5));
            cell.Name.Text = HeroNames.Shown(record.n);
            cell.Level.Text = (record.l + 1).ToString(CultureInfo.InvariantCulture);
            var state = TeamRoster.StateOf(member, current);
            cell.Fighting.Visible = state == RosterState.Fighting;
            cell.Fallen.Visible = state == RosterState.Fallen;
        }
    }

    /// <summary>What the cell marks: fallen, fighting or waiting.</summary>
    public RosterState StateOfCell(int index) =>
        _cells[index].Fallen.Visible ? RosterState.Fallen : _cells[index].Fighting.Visible ? RosterState.Fighting : RosterState.Waiting;

    /// <summary>The record the cell shows, or none for a spare cell.</summary>
    public DataPlayerInGamePlay? RecordOfCell(int index) => _shown[index];

    private void AddCell()
    {
        var index = _cells.Count;
        var root = Row.AddButton("Cell" + index.ToString(CultureInfo.InvariantCulture), "", Anchor.Left, new Vector2(CellWidth, CellHeight));
        root.Color = new Color(0.16f, 0.2f, 0.3f, 0.9f);
        var face = root.AddImage("Face", Anchor.Top, new Vector2(54f, 54f), new Vector2(0f, 4f));
        face.BlocksPointer = false;
        var name = root.AddLabel("Name", "", Framework.GameTheme.ReadableFontSize, Anchor.Bottom, new Vector2(CellWidth - 4f, 36f), new Vector2(0f, -6f), Alignment.Center);
        name.Wrap = true;
        name.Overflow = TextOverflow.Ellipsis;
        var level = root.AddLabel("Level", "", 14f, Anchor.TopRight, new Vector2(28f, 18f), new Vector2(-2f, 2f), Alignment.Right);
        level.Color = new Color(1f, 0.9f, 0.5f);
        var fighting = root.AddImage("Fighting", Anchor.Bottom, new Vector2(CellWidth, 5f), Vector2.Zero, _fightingColor);
        var fallen = root.AddImage("Fallen", Anchor.Stretch, null, null, _fallenColor);
        fallen.BlocksPointer = false;
        fallen.AddLabel("Cross", "X", 40f, Anchor.Center, new Vector2(CellWidth, CellHeight), null, Alignment.Center).Color = new Color(0.9f, 0.25f, 0.25f);
        fighting.Visible = false;
        fallen.Visible = false;
        _cells.Add(new Cell(root, face, name, level, fighting, fallen));
        _shown.Add(null);
        root.Clicked += () =>
        {
            if (_shown[index] is { } record)
            {
                Opened?.Invoke(record);
            }
        };
    }

    private sealed record Cell(Button Root, Image Face, Label Name, Label Level, Image Fighting, Image Fallen);
}
