using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;

namespace Game.Ui.Events.Free;

/// <summary>
/// A page of goals under the kind's title: a scrolling column of rows, made as needed and kept, refilled from the
/// records each time the page is shown.
/// </summary>
public abstract class MilestoneListTab : Behaviour, ILimitedEventTab
{
    private readonly List<MilestoneRow> _rows = [];

    public UiNode Root { get; private set; } = null!;

    public UiNode container { get; private set; } = null!;

    public ControlUILimitedEvent? control { get; private set; }

    /// <summary>The game of the hub the page is shown in.</summary>
    protected GameManager Game { get; private set; } = null!;

    public IReadOnlyList<MilestoneRow> Rows => _rows;

    protected abstract LimitedEventType Kind { get; }

    protected virtual bool WithBar => false;

    public void Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = parent.AddNode(Kind.ToString());
        FreeEventLook.Title(Root, LimitedEventHubKinds.Of(Kind).TitleKey);
        var scroll = Root.AddScrollView("ScrollView", anchor: Anchor.Top, size: new Vector2(FreeEventLook.Width - 40f, FreeEventLook.Height - 80f),
            position: new Vector2(0f, 64f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 8f);
        container = scroll.Content;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        control = hub;
        Game = hub.Game;
        InitData();
    }

    public void ShowItem() => InitData();

    /// <summary>Fills the rows from the design rows and the record; rows past the list hide.</summary>
    public abstract void InitData();

    /// <summary>Row <paramref name="index"/>, made (with the rows before it) when missing.</summary>
    public MilestoneRow GetRow(int index)
    {
        while (_rows.Count <= index)
        {
            var row = new MilestoneRow(container, Transform, "Row" + _rows.Count.ToString(CultureInfo.InvariantCulture), WithBar);
            var at = _rows.Count;
            row.buttonClaim.Clicked += () => Claim(at);
            _rows.Add(row);
        }
        return _rows[index];
    }

    protected void HideFrom(int count)
    {
        for (var i = count; i < _rows.Count; i++)
        {
            _rows[i].Root.Visible = false;
        }
    }

    /// <summary>The claim button of the row shown at <paramref name="index"/>.</summary>
    protected abstract void Claim(int index);
}
