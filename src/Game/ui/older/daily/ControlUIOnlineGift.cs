using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy.Gifts;
using Game.Save;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Daily;

/// <summary>
/// The online-gift window: one cell per gift in table order. The next gift counts down the seconds of play it still
/// needs and can be claimed once they are in; a claim draws from the first chest-rate row and starts the count again.
/// </summary>
public sealed class ControlUIOnlineGift : AnimatorPanel
{
    private readonly List<ItemOnlineGift> _cells = [];
    private Func<UiNode, Transform, ItemOnlineGift> _template = null!;
    private UiNode _grid = null!;
    private CountToTimeController? _ownTimers;
    private bool _filled;

    public IReadOnlyList<ItemOnlineGift> allListItem => _cells;

    public void Bind(OlderPopupFrame frame, UiNode grid, Func<UiNode, Transform, ItemOnlineGift> template, Button close)
    {
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.OnlineGift;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _grid = grid;
        _template = template ?? throw new ArgumentNullException(nameof(template));
        close.Clicked += Close;
    }

    private static List<DataOnlineGift> Rows => ObjectDataManager.Instance?.onlinegiftData?.listDataOnlineGift ?? [];

    private UserDataOnlineGift? Record => game.dataAccount?.dataOnlineGift;

    protected override void OnOpen()
    {
        if (!_filled)
        {
            _filled = true;
            FillData();
            var timers = SceneMainMenu.controls?.controlsTimes ?? OwnTimers();
            timers.RegisterOrAddCallBack(KeyCountTime.OnlineGift, new CountTimeData(TypeCountTime.Server_GMT_0, DateTime.MaxValue, _ => Tick()), isCallInit: false);
        }
        Refresh();
        Tick();
    }

    public void FillData()
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            var cell = _template(_grid, Transform);
            cell.Item.SetItem(rows[i].reward);
            cell.id = i;
            cell.actionClaim = Claim;
            _cells.Add(cell);
        }
        Refresh();
    }

    public void Refresh()
    {
        if (Record is not { } record)
        {
            return;
        }
        var rows = Rows;
        for (var i = 0; i < _cells.Count && i < rows.Count; i++)
        {
            var cell = _cells[i];
            var look = OnlineGiftRules.Look(i, record.idOnlineGiftCurent, record.timeInGameFromLastReceive, rows[i].TimeRequired);
            cell.tick.Visible = look == OnlineGiftLook.Claimed;
            cell.buttonClaim.Visible = look == OnlineGiftLook.Ready;
            if (look != OnlineGiftLook.Waiting)
            {
                cell.description.Visible = false;
            }
        }
    }

    /// <summary>Once a second: the time left on the next gift, or a refresh once it is due.</summary>
    public void Tick()
    {
        if (Record is not { } record || record.idOnlineGiftCurent >= _cells.Count || record.idOnlineGiftCurent >= Rows.Count)
        {
            return;
        }
        var current = record.idOnlineGiftCurent;
        var remaining = Rows[current].TimeRequired - record.timeInGameFromLastReceive;
        if (remaining < 0)
        {
            Refresh();
            return;
        }
        var label = _cells[current].description;
        label.Visible = true;
        label.Text = OnlineGiftRules.TimeLeft(remaining);
    }

    public void Claim(int index)
    {
        // Tested again here: only the current gift, and only once its time is in, so a double tap claims once.
        if (Record is { } record && index == record.idOnlineGiftCurent && index < Rows.Count && record.timeInGameFromLastReceive >= Rows[index].TimeRequired)
        {
            OnClickOpenChest(index);
        }
        Refresh();
    }

    public void OnClickOpenChest(int index)
    {
        var chest = ObjectDataManager.Instance?.accessoriesData?.chestItemRateData is [var first, ..] ? first : null;
        new OnlineGiftClaim(game, Rows, chest).Claim(index, RandNumber.Random(0f, 1f));
    }

    private CountToTimeController OwnTimers()
    {
        if (_ownTimers is null)
        {
            _ownTimers = GameObject.AddComponent<CountToTimeController>();
            _ownTimers.Init();
        }
        return _ownTimers;
    }
}
