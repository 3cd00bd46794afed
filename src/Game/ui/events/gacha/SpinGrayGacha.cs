using Game.App;
using Engine.Ui;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Services;
using Game.Ui.Events.Spin;
using Game.Ui.MainMenu;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events.Gacha;

/// <summary>
/// The gray gacha's board: the ring of slots, their frames, and a roll shown on it. The roll itself is made before
/// the ring turns; this only shows it, then the reward window half a second after the ring stops.
/// </summary>
public sealed class SpinGrayGacha : BaseTabContent
{
    private GameManager _game = null!;

    public const float RewardDelay = 0.5f;

    private SpinLanding _landing = null!;

    public ControlUITabLimitedEventGrayGacha controlUITabLimitedEventGrayGacha { get; private set; } = null!;
    public SpinWheel2 spin { get; private set; } = null!;
    public ItemUISpin[] itemSpins { get; private set; } = [];
    public ItemSpinGrayGacha[] itemGrays { get; private set; } = [];
    public IReadOnlyList<EventGrayGachaData> dataGrayGacha { get; private set; } = [];
    public List<ItemGroup> dataSpins { get; private set; } = [];
    public int indexRandom => _landing.Index;

    /// <summary>A roll is on the ring or waiting for its reward window.</summary>
    public bool isRolling => _landing.IsSpinning;

    public override bool IsNotification => false;

    public void Bind(ControlUITabLimitedEventGrayGacha tab, SpinRing ring, ItemSpinGrayGacha[] frames, UiNode blocker, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        controlUITabLimitedEventGrayGacha = tab;
        spin = ring.Wheel;
        itemSpins = ring.Cells;
        itemGrays = frames;
        _landing = new SpinLanding(this, spin, blocker, RewardDelay, IsCanClose, Reward);
    }

    public override void Init() { }

    public override void Refresh() { }

    protected override void OnDestroy()
    {
        _landing?.Unbind();
    }

    /// <summary>The running pack's slots in the cells; a pack shorter than the board leaves the rest blank.</summary>
    public void SetUp()
    {
        dataGrayGacha = GrayGachaRules.Slots(_game, DynamicDataLoader.EventData);
        dataSpins = [.. dataGrayGacha.Select(static s => new ItemGroup(s.bundleRoll))];
        if (dataSpins.Count < itemSpins.Length)
        {
            Engine.Diagnostics.Log.Warning("events", $"{LimitedEventType.EventGrayGacha}: {dataSpins.Count} slots for {itemSpins.Length} cells.");
        }
        RefreshFrames();
    }

    public void RefreshFrames()
    {
        var record = Record;
        for (var i = 0; i < itemSpins.Length; i++)
        {
            itemSpins[i].Init(i < dataSpins.Count ? dataSpins[i] : new ItemGroup());
            // A cell past the pack's slots stays blank.
            if (i < itemGrays.Length && i < dataGrayGacha.Count)
            {
                itemGrays[i].Init(dataGrayGacha[i].colorId, record?.IsContains(i) == true);
            }
        }
    }

    /// <summary>Shows a roll already made: the ring runs to its slot, and the hub stays open until the reward shows.</summary>
    public void OnRotateServer(int index) => _landing.Start(index);

    public void IsCanClose(bool can) => controlUITabLimitedEventGrayGacha.controller?.isCanClose = can;

    private void Reward(int index)
    {
        var bundle = index < dataSpins.Count ? dataSpins[index] : new ItemGroup();
        var received = Localize.GetLocalizedString("notification_recieved");
        this.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = [.. bundle.allItem],
            isShowSkinOfAllHero = true,
            title = received,
            descriptions = received,
            isKeepParent = false,
        });
        controlUITabLimitedEventGrayGacha.ShowItem();
    }

    private Save.UserDataEventGrayGacha? Record => _game.dataAccount?.dataEventGrayGacha;
}
