using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Noel;
using Game.Events.Weekend;
using Game.Foundation;
using Game.Services;
using Game.Ui.Events.Gacha;
using Game.Ui.Events.Spin;
using Game.Ui.Framework;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events.Weekend;

/// <summary>
/// The weekend offer's wheel: one free spin a window over the pack's bundles, weighted by their rates, each shown
/// as the row it would sell (an owned bundle as its override). The spin lands, and a second later the offer shows.
/// </summary>
public sealed class SpinWeekendOffer : BaseTabContent
{
    public const float RevealDelay = 1f;

    private readonly Action _onFinish;
    private readonly List<EventWeekendOfferData> _offered = [];
    private readonly List<bool> _overridden = [];
    private RoutineHandle? _reveal;

    public SpinWeekendOffer()
    {
        _onFinish = RewardSpin;
    }

    public ControlUITabLimitedEventWeekendOffer controlUITabLimitedEventWeekendOffer { get; private set; } = null!;
    public UiNode Root { get; private set; } = null!;
    public SpinWheel2 spin { get; private set; } = null!;
    public Button btnRotate { get; private set; } = null!;
    public UiNode block { get; private set; } = null!;
    public Label txtCoin { get; private set; } = null!;
    public ItemUISpin[] items { get; private set; } = [];
    public int indexRandom { get; private set; } = -1;
    public List<ItemGroup> dataSpins { get; } = [];
    public IReadOnlyList<EventWeekendOfferData> dataWeenkendOffers { get; private set; } = [];
    public IReadOnlyList<EventWeekendOfferData> dataWeenkendOffersTruely => _offered;
    public bool isSpinning { get; private set; }
    public bool isInit { get; private set; }

    public override bool IsNotification => false;

    public void Bind(ControlUITabLimitedEventWeekendOffer tab, UiNode root, SpinRing ring, Button rotate, Label coin, UiNode blocker)
    {
        controlUITabLimitedEventWeekendOffer = tab;
        Root = root;
        spin = ring.Wheel;
        items = ring.Cells;
        btnRotate = rotate;
        txtCoin = coin;
        block = blocker;
        block.Visible = false;
        rotate.Clicked += OnClickSpin;
        spin.finishSpin += _onFinish;
    }

    public override void Init() { }

    public override void Refresh() { }

    protected override void OnDestroy()
    {
        spin?.finishSpin -= _onFinish;
    }

    /// <summary>Each time the page shows: the pack's bundles, each as the row it would sell, on the wheel's slots.</summary>
    public void SetUp()
    {
        isInit = true;
        RefreshCoinCount();
        if (Record is not { } record || WeekendOfferRules.IsBought(record) || isSpinning)
        {
            return;
        }
        var data = DynamicDataLoader.EventData;
        dataWeenkendOffers = WeekendOfferRules.Pack(data, record);
        _offered.Clear();
        _overridden.Clear();
        dataSpins.Clear();
        foreach (var row in dataWeenkendOffers)
        {
            var (offered, isOverride) = WeekendOfferRules.Offered(row, data);
            _offered.Add(offered);
            _overridden.Add(isOverride);
            dataSpins.Add(new ItemGroup(offered.bundleBuy));
        }
        if (dataSpins.Count != items.Length)
        {
            Engine.Diagnostics.Log.Warning("events", $"{LimitedEventType.EventWeekendOffer}: {dataSpins.Count} bundles for {items.Length} slots.");
        }
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Init(i < dataSpins.Count ? dataSpins[i] : new ItemGroup());
        }
        btnRotate.Enabled = dataSpins.Count > 0;
    }

    public void OnClickSpin()
    {
        if (isSpinning || Record is not { } record || record.idBundleSpin >= 0 || dataWeenkendOffers.Count == 0)
        {
            return;
        }
        if (ControlUITabLimitedEventGrayGacha.FullSlot() is { } full)
        {
            this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = full });
            return;
        }
        // The free spin shares the winter spin's counter, which prices that spin.
        NoelSpin.NumberSpin++;
        RefreshCoinCount();
        Rotate();
    }

    private void Rotate()
    {
        btnRotate.Enabled = false;
        block.Visible = true;
        controlUITabLimitedEventWeekendOffer.IsCanClose(false);
        // Slots past the wheel's cells cannot be shown, so the draw stays on the cells.
        var slots = Math.Min(dataWeenkendOffers.Count, items.Length);
        indexRandom = Math.Min(WeekendOfferRules.Draw(dataWeenkendOffers, RandNumber.Random01()), slots - 1);
        spin.RotateIndex(indexRandom);
        isSpinning = true;
    }

    public void RefreshCoinCount() =>
        txtCoin.Text = Heroes.ShownText.Icon(TypeResourcesValue.EventCoin) + " " + UtilityGame.ConvertKMT(GameManager.Current.Wallet.GetResourceEventCoin());

    private void RewardSpin() => _reveal = this.RestartRoutine(_reveal, Reveal());

    private IEnumerator Reveal()
    {
        yield return new WaitForSeconds(RevealDelay);
        if (Record is { } record && indexRandom >= 0 && indexRandom < _offered.Count)
        {
            controlUITabLimitedEventWeekendOffer.SpinComplete(_offered[indexRandom], _overridden[indexRandom]);
            record.idBundleSpin = dataWeenkendOffers[indexRandom].id;
            GameManager.Current.SaveDataAccount();
        }
        block.Visible = false;
        isSpinning = false;
        controlUITabLimitedEventWeekendOffer.IsCanClose(true);
    }

    private static Save.UserDataEventWeekendOffer? Record => WeekendOfferRules.Record;
}
