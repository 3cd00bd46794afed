using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;

namespace Game.Ui.Events.Halloween;

/// <summary>A Halloween page of reward rows in one scroll, each row made the first time it is needed and kept.</summary>
public abstract class HalloweenRowsPage<TRow> : Behaviour, IHalloweenPage where TRow : class
{
    private readonly List<TRow> _rows = [];

    public UiNode Root { get; private set; } = null!;

    public ScrollView scroll { get; private set; } = null!;

    protected IReadOnlyList<TRow> Rows => _rows;

    /// <summary>The game of the window the page is shown in.</summary>
    protected GameManager Game { get; private set; } = null!;

    protected static TPage Create<TPage>(UiNode parent, Transform owner, GameManager game, HalloweenTab tab) where TPage : HalloweenRowsPage<TRow>, new()
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        var page = new GameObject(typeof(TPage).Name, owner).AddComponent<TPage>();
        page.Game = game;
        page.Root = parent.AddNode(tab.ToString());
        page.scroll = HalloweenPageLook.RowScroll(page.Root);
        return page;
    }

    public abstract void InitData();

    public TRow GetRow(int i)
    {
        while (_rows.Count <= i)
        {
            _rows.Add(MakeRow("Row" + _rows.Count.ToString(CultureInfo.InvariantCulture)));
        }
        return _rows[i];
    }

    /// <summary>A new row at the end of the scroll, named <paramref name="name"/>.</summary>
    protected abstract TRow MakeRow(string name);
}
