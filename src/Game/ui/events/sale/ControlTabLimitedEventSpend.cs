using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Services;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;

namespace Game.Ui.Events.Sale;

/// <summary>
/// The spend event's tab: the shared spend bar of the event's kind over a sideways list of tier cells, centred one
/// at a time with next and back. A claim on either side records once and redraws the other.
/// </summary>
public sealed class ControlTabLimitedEventSpend : Behaviour, ILimitedEventTab, IListenerCallBackAccumulateSpend
{
    private GameManager _game = null!;

    private readonly List<ItemUIEventSpend> _allSpendStep = [];
    private Func<int, ItemUIEventSpend> _newCell = null!;
    private StepStrip _strip = null!;
    private IDisposable? _spent;

    public UiNode Root { get; private set; } = null!;

    /// <summary>The spend bar; none for a pack of fewer than two tiers, which it cannot space.</summary>
    public UIAccumulateSpend? accumulateSpendProgress { get; private set; }

    public Button nextBtn { get; private set; } = null!;

    public Button backbtn { get; private set; } = null!;

    public IReadOnlyList<ItemUIEventSpend> allSpendStep => _allSpendStep;

    public int numberChild { get; private set; }

    public int indexCurrentChild => _strip.Index;

    public ControlUILimitedEvent? controller { get; private set; }

    public IListenerCallBackAccumulateSpend? listener { get; private set; }

    public void Bind(UiNode root, UIAccumulateSpend? progress, Func<int, ItemUIEventSpend> newCell, CenterOnChild centre, Button next, Button back)
    {
        Root = root;
        accumulateSpendProgress = progress;
        _newCell = newCell;
        _strip = new StepStrip(centre, back, next);
        nextBtn = next;
        backbtn = back;
        next.Clicked += Next;
        back.Clicked += Back;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        controller = hub;
        _spent = EventDispatcher.Instance.RegisterListener(EventID.SpendMoney, (_, _) => Refresh());
        if (accumulateSpendProgress is { } bar)
        {
            bar.InitListener(this);
            listener = bar;
            bar.Focus = (_, position) => CenterIndex(position);
            bar.windows = hub?.controllerPanel;
        }
    }

    public void ShowItem() => Refresh();

    public static List<AccumulateSpendData> Tiers(int pack)
    {
        var packs = DynamicDataLoader.EventData?.eventSpendData;
        return packs is { Count: > 0 } ? packs[pack >= 0 && pack < packs.Count ? pack : 0].data : [];
    }

    public void Refresh()
    {
        if (_game.dataAccount is not { } account)
        {
            return;
        }
        var record = account.dataEventSpend;
        var tiers = Tiers(record.packCurrent);
        numberChild = tiers.Count;
        foreach (var cell in _allSpendStep)
        {
            cell.Root.Visible = false;
        }
        for (var i = 0; i < tiers.Count; i++)
        {
            while (_allSpendStep.Count <= i)
            {
                _allSpendStep.Add(_newCell(_allSpendStep.Count));
            }
            var tier = tiers[i];
            _allSpendStep[i].FillData(this, tier, record.rewardedIds.Contains(tier.id), record.currentMoney >= tier.requireLocal, record.overrideItem.Contains(tier.id));
            _allSpendStep[i].Root.Visible = true;
        }
        accumulateSpendProgress?.Refresh();
        _strip.Reset(Math.Min(numberChild, _allSpendStep.Count), i => _allSpendStep[i].Root);
    }

    public void RefreshAfterClaimFromOther(int id)
    {
        Refresh();
        controller?.UpdateNotification(LimitedEventType.EventSpend);
    }

    public void InitListener(IListenerCallBackAccumulateSpend listener) => this.listener = listener;

    /// <summary>A cell's claim: recorded once, saved, and the bar and the list redrawn.</summary>
    /// <summary>The claim is already written by the tier's claim; the tab and the bar show it.</summary>
    public void ReceiveAndCallRefreshToOther(int id)
    {
        listener?.RefreshAfterClaimFromOther(id);
        Refresh();
        controller?.UpdateNotification(LimitedEventType.EventSpend);
    }

    public void OnCenter(UiNode? centred) => _strip.OnCenter(centred);

    public void Next() => _strip.Next();

    public void Back() => _strip.Back();

    public void CenterIndex(int position) => _strip.CenterIndex(position);

    protected override void OnDestroy() => _spent?.Dispose();
}
