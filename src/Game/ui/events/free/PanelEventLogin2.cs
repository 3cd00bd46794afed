/*
 * Shows the second login event as seven day cells. Create adds the component, gives it the game
 * and builds the fixed widgets; LoadItem then fetches the data and draws it. GetDataItem keeps the
 * event data and the player's record between calls, and a level-up drops both so that they are
 * read again. The cells are made on the first SetDataView and reused afterwards.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Free;
using Game.Events.Hub;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Free;

/// <summary>
/// The second login event of the newer panel: seven day cells, filled with the rows of the strongest hero's level
/// bracket, the seventh a larger cell of its own.
/// </summary>
public sealed class PanelEventLogin2 : Behaviour, IBaseContent
{
    private GameManager _game = null!;

    public const int Days = 7;
    private static readonly Vector2 _cell = new(180f, 226f);

    private readonly List<EventLoginElement2> _cells = [];

    public UiNode Root { get; private set; } = null!;

    public UiNode groupDay { get; private set; } = null!;

    public UiNode day7Holder { get; private set; } = null!;

    public Label totalDay { get; private set; } = null!;

    public IReadOnlyList<EventLoginElement2> listEventLoginElement => _cells;

    public EventLoginData2? eventLoginData2 { get; private set; }

    public List<EventLoginRewardData> eventLoginRewardData { get; private set; } = [];

    public UserDataEventLogin2? userDataEventLogin2 { get; private set; }

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        var content = new GameObject(nameof(PanelEventLogin2), owner).AddComponent<PanelEventLogin2>();
        // The game is set before Build because the level-up listener registered there reaches it
        // through GetDataItem.
        content._game = game;
        content.Build(parent);
        return new LimitedEventContent(content.Root, content, null);
    }

    private void Build(UiNode parent)
    {
        Root = parent.AddNode("Panel" + LimitedEventType.EventLogin2);
        FreeEventLook.PanelTitle(Root, LimitedEventType.EventLogin2);
        totalDay = FreeEventLook.Text(Root, "TotalDay", "", 24f, Anchor.TopLeft, new Vector2(300f, 40f), new Vector2(24f, 16f));
        totalDay.Color = FreeEventLook.Gold;
        var info = Root.AddButton("Info", "?", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-24f, 10f));
        info.Shape = Engine.Rendering.SpriteShape.Ellipse;
        info.Clicked += OnClickInfo;
        // Three cells of 180 with two gaps of 12 make 564 across, and two of 226 with one gap make
        // 464 down, which fits the first six days. The seventh day's holder has the same height.
        groupDay = Root.AddNode("GroupDay", Anchor.TopLeft, new Vector2(3 * _cell.X + 24f, 2 * _cell.Y + 12f), new Vector2(24f, 84f));
        groupDay.Layout = new GridLayout { CellSize = _cell, CellSpacing = new Vector2(12f), Columns = 3 };
        day7Holder = Root.AddNode("Day7", Anchor.TopRight, new Vector2(336f, 2 * _cell.Y + 12f), new Vector2(-24f, 84f));
        this.RegisterListener(EventID.LevelUp, (_, _) =>
        {
            // Both caches must be emptied first, or GetDataItem would keep the old values. This
            // refreshes the data alone; the cells change at the next SetDataView.
            eventLoginData2 = null;
            userDataEventLogin2 = null;
            GetDataItem();
        });
    }

    public void LoadItem()
    {
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem()
    {
        // An empty reward list counts as not loaded, so event data that was missing earlier is
        // looked up again on the next call. The record is likewise fetched until one is found,
        // then kept.
        if (eventLoginData2 is null || eventLoginRewardData.Count == 0)
        {
            eventLoginData2 = DynamicDataLoader.EventData?.eventLoginData2;
            eventLoginRewardData = eventLoginData2?.listEventLoginReward ?? [];
        }
        userDataEventLogin2 ??= _game.dataAccount?.dataEventLogin2;
    }

    public void SetDataView()
    {
        // The cells must exist before the loop below, which divides by their count. They are also
        // made when there is no record, in which case they stay unfilled.
        InitListDay();
        if (userDataEventLogin2 is not { } record)
        {
            return;
        }
        // The login count starts at 0, so a count of 0 is shown as day 1.
        totalDay.Text = Localize.GetFormatedLocalizedString("event_login_days_total", record.numberDayLogin + 1);
        var level = GetLevelAcount();
        // A missing list is created and stored in the record itself, so later readers of the
        // record find the same list.
        var claimed = record.allRewardLoginReceived ??= [];
        // The rows run in brackets of seven; i counts the skipped rows too, so a bracket lands on cells 0-6.
        for (var i = 0; i < eventLoginRewardData.Count; i++)
        {
            var row = eventLoginRewardData[i];
            if (!Login2Claims.InBracket(row, level))
            {
                continue;
            }
            var wasClaim = claimed.Contains(row.day);
            // With seven rows to a bracket, the second bracket is rows 7 to 13, and 7 % 7 = 0 up
            // to 13 % 7 = 6 puts them on cells 0 to 6. A table with a bracket of another length
            // would shift the days. A login count of 2 makes days 0, 1 and 2 claimable unless
            // taken, so an earlier unclaimed day stays open.
            _cells[i % _cells.Count].GeneralReward(row, wasClaim, !wasClaim && record.numberDayLogin >= row.day);
        }
    }

    public int GetLevelAcount() => HeroLevels.Highest(_game);

    private void InitListDay()
    {
        // Each refresh calls this method, so the guard keeps a second set of cells from being
        // added.
        if (_cells.Count > 0)
        {
            return;
        }
        for (var i = 0; i < Days - 1; i++)
        {
            _cells.Add(new EventLoginElement2(groupDay, Transform, _game, "Day" + (i + 1).ToString(CultureInfo.InvariantCulture), _cell, last: false));
        }
        // The large cell is added last so that it has index 6, where the seventh row of a bracket
        // lands. It takes its size from the holder, 336 by 464.
        _cells.Add(new EventLoginElement2(day7Holder, Transform, _game, "Day7", day7Holder.SizeDelta, last: true));
    }

    public static void OnClickInfo() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("event_login_title"), "<align=left>" + Localize.GetLocalizedString("login_event_rule_2"));
}
