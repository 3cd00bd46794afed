using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Save;
using Game.Ui.FightData;
using Game.Ui.Icons;

namespace Game.Ui.Duel;

/// <summary>
/// One player of the team tool: hero icon, name and level. A found row is dragged as a copy; a row in a team is
/// dragged itself, so dropping it elsewhere moves it or takes the player out of the teams.
/// </summary>
public sealed class InfoRowDuelModeAdminDragDrop : Image, IDragHandler
{
    public const float Height = 64f;
    public const float Width = 300f;

    private UiNode? _dragged;

    public InfoRowDuelModeAdminDragDrop(string name, ControlUIDuelModeAdmin control)
        : base(name)
    {
        ArgumentNullException.ThrowIfNull(control);
        this.control = control;
        Color = new Color(0.2f, 0.22f, 0.34f);
        Shape = SpriteShape.RoundedRect;
        SizeDelta = new Vector2(Width, Height);
        var tap = this.AddButton("Detail", "", Anchor.Stretch);
        tap.Color = new Color(1f, 1f, 1f, 0.01f);
        tap.Clicked += OnViewDetail;
        iconHero = this.AddIcon("IconHero", IconKinds.Hero, 0, Anchor.Left, new Vector2(52f), new Vector2(8f, 0f));
        iconHero.BlocksPointer = false;
        nameHero = this.AddLabel("NameHero", "", 22f, Anchor.TopLeft, new Vector2(220f, 30f), new Vector2(70f, 4f));
        nameHero.Overflow = TextOverflow.Ellipsis;
        nameHero.BlocksPointer = false;
        levelHero = this.AddLabel("LevelHero", "", 18f, Anchor.BottomLeft, new Vector2(220f, 26f), new Vector2(70f, -4f));
        levelHero.BlocksPointer = false;
    }

    public ControlUIDuelModeAdmin control { get; }

    public Icon iconHero { get; }

    public Label nameHero { get; }

    public Label levelHero { get; }

    public DataPlayerInGamePlay? dataInGame { get; private set; }

    /// <summary>On for a found row: a drag takes a copy and leaves the row in the list.</summary>
    public bool cloneOnDrag { get; set; }

    public string PvpId => dataInGame?.id ?? "";

    public void SetDataInGame(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataInGame = data;
        iconHero.Show(IconKinds.Hero, data.h);
        nameHero.Text = data.n;
        levelHero.Text = Localize.GetLocalizedString("level") + ": " + (data.l + 1).ToString(CultureInfo.InvariantCulture);
        cloneOnDrag = true;
    }

    public void OnViewDetail()
    {
        if (dataInGame is { } data)
        {
            control.PostEvent(EventID.ShowFightData, new ViewFightData(data, null) { isCanFight = false, isKeepParent = true });
        }
    }

    /// <summary>The row of the search list that carries the same player, or none.</summary>
    public InfoRowDuelModeAdminDragDrop? alreadyInSearch() => control.SearchRowOf(PvpId);

    public void OnBeginDrag(PointerEvent e)
    {
        if (dataInGame is null)
        {
            return;
        }
        InfoRowDuelModeAdminDragDrop moving;
        if (cloneOnDrag)
        {
            moving = control.NewRow();
            moving.SetDataInGame(dataInGame);
        }
        else
        {
            // Out of its team while dragged: its own place does not count as the player being placed.
            RemoveFromParent();
            moving = this;
        }
        control.View.Window.Add(moving);
        moving.SetAnchor(Anchor.TopLeft);
        moving.Pivot = new Vector2(0.5f);
        moving.BlocksPointer = false;
        _dragged = moving;
        Follow(moving, e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (_dragged is { } moving)
        {
            Follow(moving, e.Position);
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (_dragged is not InfoRowDuelModeAdminDragDrop moving)
        {
            return;
        }
        _dragged = null;
        moving.BlocksPointer = true;
        moving.OnDragDropRelease(control.ContainerAt(e.Position), e.Position.Y);
    }

    /// <summary>
    /// The drop: into <paramref name="container"/> when the player is in neither team and the team has room, at the
    /// place <paramref name="pointerY"/> points to; anywhere else the row is destroyed and its found row shown again.
    /// </summary>
    public void OnDragDropRelease(UiNode? container, float pointerY)
    {
        var twin = alreadyInSearch();
        var accepted = container is not null && !control.alreadyInContainer(PvpId) && container.ChildCount < ControlUIDuelModeAdmin.TeamSize;
        if (!accepted)
        {
            if (twin is not null)
            {
                twin.Visible = true;
            }
            RemoveFromParent();
            return;
        }
        RemoveFromParent();
        var index = 0;
        while (index < container!.ChildCount && container.GetChild(index).WorldRect.Center.Y < pointerY)
        {
            index++;
        }
        container.Add(this);
        SetSiblingIndex(index);
        SetAnchor(Anchor.TopLeft);
        AnchoredPosition = Vector2.Zero;
        cloneOnDrag = false;
        if (twin is not null)
        {
            twin.Visible = false;
        }
    }

    private void Follow(UiNode moving, Vector2 pointer) => moving.AnchoredPosition = pointer - control.View.Window.WorldRect.Min;
}
